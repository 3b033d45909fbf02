using System.Diagnostics.CodeAnalysis;

namespace Game.Tutorial;

/// <summary>An element that fades in and out, also while game time stands still, and can be tapped.</summary>
public class ShowHideImage : Component
{
    [Authored]
    internal float showTime = 0.5f;

    [Authored]
    internal float hideTime = 0.5f;

    GroupAlpha? canvasGroup;
    Tween? animationTween;
    Action? onClick;
    bool isActive;

    [MemberNotNull(nameof(canvasGroup))]
    public void Init() => canvasGroup ??= SceneObject.FindOrAdd<GroupAlpha>();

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
        Init();
        animationTween?.Kill();
        isActive = shown;
        canvasGroup.Alpha = shown ? 1 : 0;
        SceneObject.SetActive(shown);
    }

    void FadeTo(float alpha, float seconds, Action onEnd)
    {
        Init();
        animationTween?.Kill();
        animationTween = Tween
            .Value(canvasGroup.Alpha, alpha, seconds, value => canvasGroup.Alpha = value)
            .Unscaled()
            .OwnedBy(this)
            .OnComplete(onEnd);
    }
}
