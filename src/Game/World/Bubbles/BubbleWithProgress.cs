/*
 * Adds a fill and a shadow that can be left out to the bubble's Show; the shorter overload turns
 * the shadow on.
 */
namespace Game.Customers;

/// <summary>A bubble with a fill that its owner drives from 0 to 1.</summary>
public abstract class BubbleWithProgress : Bubble
{
    public abstract float FillAmount { get; set; }

    public abstract void SetShadowActive(bool state);

    public override void Show(Transform target, float timer, Sprite? icon, Action? onClick, Action? onTimerEnd) =>
        Show(target, timer, icon, onClick, onTimerEnd, showProgress: true);

    public virtual void Show(
        Transform target,
        float timer,
        Sprite? icon,
        Action? onClick,
        Action? onTimerEnd,
        bool showProgress
    )
    {
        // Both are reset before the base activates the object, so a reused bubble doesn't open
        // with its last fill.
        SetShadowActive(showProgress);
        FillAmount = 0;
        base.Show(target, timer, icon, onClick, onTimerEnd);
    }
}
