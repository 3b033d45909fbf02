/*
 * Listens to a control's state changes and tweens its own object's scale down on entering Pressed
 * and back to 1 on leaving it.
 */
namespace Content.Interface;

/// <summary>Shrinks a flat control a little while it is held.</summary>
public sealed class PressDip : Component
{
    const float PressedScale = 0.94f;
    const float Seconds = 0.08f;

    [Authored]
    internal Selectable control = null!;

    Tween? dip;
    bool isDown;

    protected override void WhenCreated() => control.StateChanged += Show;

    void Show(SelectionState state)
    {
        // A change between two unpressed states, such as highlighted to normal, starts no tween.
        if (isDown == (state == SelectionState.Pressed))
            return;

        isDown = !isDown;
        dip?.Kill();
        dip = Transform.TweenScale(new Vector3(isDown ? PressedScale : 1), Seconds).Unscaled();
    }
}
