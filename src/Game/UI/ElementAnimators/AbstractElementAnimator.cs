namespace Korvane.Windows.ElementAnimators;

/// <summary>Brings one element of the interface in and out.</summary>
public abstract class AbstractElementAnimator : Component
{
    /// <summary>Called whenever a show ends, until it is replaced.</summary>
    public Action? OnShow { get; set; }

    /// <summary>Called whenever a hide ends, until it is replaced.</summary>
    public Action? OnHide { get; set; }

    /// <summary>Whether the element is shown or on its way in.</summary>
    public abstract bool IsActive { get; }

    public abstract void Init();

    public abstract void Show();

    public abstract void Hide();

    public abstract void InstantShow();

    public abstract void InstantHide();

    public void Show(Action? onShow)
    {
        OnShow = onShow;
        Show();
    }

    public void Hide(Action? onHide)
    {
        OnHide = onHide;
        Hide();
    }
}
