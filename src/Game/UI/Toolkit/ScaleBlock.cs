/*
 * Holds the target scales and the duration that OverridedButton reads whenever its state changes.
 */
namespace Korvane.Windows.Tools;

/// <summary>A control's scale in each of its states, and the seconds a change takes.</summary>
public sealed record ScaleBlock
{
    /// <summary>
    /// Builds a new block on each read, so changing the returned one does not alter what the next
    /// reader gets.
    /// </summary>
    public static ScaleBlock defaultScaleBlock =>
        new()
        {
            NormalScale = 1,
            HighlightedScale = 0.9f,
            PressedScale = 0.8f,
            SelectedScale = 0.9f,
            DisabledScale = 1,
            fadeDuration = 0.1f,
        };

    [Authored]
    public float NormalScale { get; set; }

    [Authored]
    public float HighlightedScale { get; set; }

    [Authored]
    public float PressedScale { get; set; }

    [Authored]
    public float SelectedScale { get; set; }

    [Authored]
    public float DisabledScale { get; set; }

    /// <summary>
    /// At 0 OverridedButton sets the scale without a tween.
    /// </summary>
    [Authored]
    public float fadeDuration { get; set; }
}
