using Korvane.Windows.ElementAnimators;

namespace Korvane.Windows;

/// <summary>A window that is brought in and out by the element animator on its own object, and by any others.</summary>
public class BaseWindowWithAnimation : BaseWindow
{
    [Authored]
    internal AbstractElementAnimator?[] additionalAnimators = [];

    // The first one decides when a hidden window's object is deactivated.
    List<AbstractElementAnimator> animators = [];

    public override void InstantShow()
    {
        base.InstantShow();
        foreach (var animator in animators)
            animator.InstantShow();
    }

    public override void InstantHide()
    {
        base.InstantHide();
        foreach (var animator in animators)
            animator.InstantHide();
    }

    internal override void Init()
    {
        animators = [.. additionalAnimators.Prepend(Find<AbstractElementAnimator>()).OfType<AbstractElementAnimator>()];
        foreach (var animator in animators)
            animator.Init();
        base.Init();
    }

    protected override void ShowAnimation()
    {
        base.ShowAnimation();
        foreach (var animator in animators)
            animator.Show();
    }

    protected override void HideAnimation()
    {
        if (animators is [var first, ..])
            first.OnHide = WhenHidden;
        else
            WhenHidden();
        foreach (var animator in animators)
            animator.Hide();
    }

    /// <summary>The end of the hide animation, when the window's object is deactivated.</summary>
    protected virtual void WhenHidden() => base.HideAnimation();
}
