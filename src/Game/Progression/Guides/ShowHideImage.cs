namespace Game.Tutorial;

/// <summary>An element that fades in and out, also while game time stands still, and can be tapped.</summary>
public class ShowHideImage : Component
{
    [Authored]
    internal float showTime = 0.5f;

    [Authored]
    internal float hideTime = 0.5f;

    Tween? animationTween;
    Action? onClick;
    bool isActive;

    GroupAlpha Group => field ??= SceneObject.FindOrAdd<GroupAlpha>();

    public void Show(Action? onShowEnd = null, Action? onClick = null)
    {
        SceneObject.SetActive(true);
        this.onClick = onClick;
        if (isActive)
            EndShow(onShowEnd);
        else
            FadeTo(1, showTime, () => EndShow(onShowEnd));
    }

    public void Hide(Action? onHideEnd = null)
    {
        isActive = false;
        FadeTo(0, hideTime, () =>
        {
            InstantHide();
            onHideEnd?.Invoke();
        });
    }

    public void InstantShow() => Snap(shown: true);

    public void InstantHide() => Snap(shown: false);

    /// <summary>For the template to bind to the element's button.</summary>
    public void Click() => onClick?.Invoke();

    void EndShow(Action? onShowEnd)
    {
        InstantShow();
        onShowEnd?.Invoke();
    }

    void Snap(bool shown)
    {
        animationTween?.Kill();
        isActive = shown;
        Group.Alpha = shown ? 1 : 0;
        SceneObject.SetActive(shown);
    }

    void FadeTo(float alpha, float seconds, Action onEnd)
    {
        animationTween?.Kill();
        animationTween = Tween
            .Value(Group.Alpha, alpha, seconds, value => Group.Alpha = value)
            .Unscaled()
            .OwnedBy(this)
            .OnComplete(onEnd);
    }
}
