/*
 * Adds a change of scale to what the base button shows for each state. ShowState and ClearState
 * call the base first and then ScaleTo, which does nothing unless additionTransition is Scale.
 */
namespace Korvane.Windows.Tools;

/// <summary>A button that can also change its scale with its state.</summary>
public sealed class OverridedButton : Button
{
    [Authored]
    internal AdditionTransition additionTransition;

    [Authored]
    internal ScaleBlock scaleBlock = new();

    Tween? scaling;

    public enum AdditionTransition
    {
        None,
        Scale,
    }

    protected override void ShowState(SelectionState state, bool instant)
    {
        base.ShowState(state, instant);
        ScaleTo(ScaleIn(state), instant ? 0 : scaleBlock.fadeDuration);
    }

    protected override void ClearState()
    {
        base.ClearState();
        ScaleTo(1, seconds: 0);
    }

    float ScaleIn(SelectionState state) =>
        state switch
        {
            SelectionState.Highlighted => scaleBlock.HighlightedScale,
            SelectionState.Pressed => scaleBlock.PressedScale,
            SelectionState.Selected => scaleBlock.SelectedScale,
            SelectionState.Disabled => scaleBlock.DisabledScale,
            _ => scaleBlock.NormalScale,
        };

    /// <summary>
    /// Zero seconds, from an instant change or a fadeDuration of 0, sets the scale at once;
    /// otherwise it is tweened on unscaled time.
    /// </summary>
    void ScaleTo(float scale, float seconds)
    {
        if (additionTransition != AdditionTransition.Scale)
            return;
        // A tween left from the previous state would keep writing the scale over the new one.
        scaling?.Kill();
        if (seconds > 0)
            scaling = Transform.TweenScale(scale, seconds).Eased(Ease.Linear).Unscaled();
        else
            Transform.LocalScale = new(scale);
    }
}
