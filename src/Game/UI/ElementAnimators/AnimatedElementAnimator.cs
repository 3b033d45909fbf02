namespace Korvane.Windows.ElementAnimators;

/// <summary>Leaves the effect to the animator on its object. It reports no end and never deactivates the object.</summary>
public sealed class AnimatedElementAnimator : AbstractElementAnimator
{
    /// <summary>A bool parameter of the animator.</summary>
    [Authored]
    internal string isActiveParameterName = "IsActive";

    /// <summary>The state to jump to on an instant show or hide, if any.</summary>
    [Authored]
    internal string instantAnimationState = "";

    Animator? animator;

    public override bool IsActive => animator?.GetBool(isActiveParameterName) ?? false;

    public override void Init()
    {
        animator = Find<Animator>();
        if (animator is null)
            Log.Info("Missed Animator Component");
    }

    public override void Show() => Set(true);

    public override void Hide() => Set(false);

    public override void InstantShow() => Jump(true);

    public override void InstantHide() => Jump(false);

    void Set(bool active)
    {
        if (animator is null)
            Init();
        animator?.SetBool(isActiveParameterName, active);
    }

    void Jump(bool active)
    {
        Set(active);
        if (!string.IsNullOrEmpty(instantAnimationState))
            animator?.Play(instantAnimationState);
    }
}
