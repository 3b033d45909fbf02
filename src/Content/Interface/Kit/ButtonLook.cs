/*
 * Listens for the control's state changes and redraws the face sprite, content padding and label
 * effects to match; enabling redraws as well, since the event reports only changes.
 */
namespace Content.Interface;

/// <summary>Shows a control's state on a lipped button: pressed in while held, grey while disabled.</summary>
public sealed class ButtonLook : Component
{
    [Authored]
    internal Selectable control = null!;

    [Authored]
    internal Image face = null!;

    [Authored]
    internal RowLayout content = null!;

    [Authored]
    internal Tone tone = Tone.Mint;

    protected override void WhenCreated() => control.StateChanged += Show;

    protected override void WhenEnabled() => Show(control.State);

    void Show(SelectionState state)
    {
        var shown = state == SelectionState.Disabled ? Tone.Grey : tone;
        var sunk = state == SelectionState.Pressed ? Skins.PressDepth : 0;
        face.Sprite = Skins.Lipped(shown, pressed: sunk > 0);
        // The top gains what the bottom loses: together they stay 4 + LipHeight, so the content
        // sinks without changing the height.
        content.Padding = content.Padding with { Top = 2 + sunk, Bottom = 2 + Skins.LipHeight - sunk };
        // Labels with no effects, or outlined in Ink, keep their look.
        foreach (var label in FindAllInChildren<Label>(includeInactive: true))
            if (label.Effects != default && label.Effects.OutlineColour != Theme.Ink)
                label.Effects = shown.TextEffects;
    }
}
