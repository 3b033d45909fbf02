/*
 * Keeps a single scale tween per widget by killing the previous one at the start of every call, so
 * a show and a hide never pull the scale in opposite directions.
 */
namespace Game.UI;

/// <summary>Grows a widget out of nothing and shrinks it away again.</summary>
sealed class ScalePop(Transform widget)
{
    Tween? tween;

    public void Show(float seconds)
    {
        tween?.Kill();
        // A widget that is still shrinking is active and grows back from its present size; an
        // inactive one starts from zero.
        if (!widget.SceneObject.IsActive)
            widget.LocalScale = Vector3.Zero;
        widget.SetActive(true);
        tween = widget.TweenScale(Vector3.One, seconds);
    }

    public void Hide(float seconds, Action onHidden)
    {
        tween?.Kill();
        tween = widget.TweenScale(Vector3.Zero, seconds).OnComplete(onHidden);
    }

    public void HideInstant()
    {
        tween?.Kill();
        widget.LocalScale = Vector3.Zero;
        widget.SetActive(false);
    }
}
