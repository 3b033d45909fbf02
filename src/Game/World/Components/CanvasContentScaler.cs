/*
 * Adds up additionHeight and the SizeDelta heights of the direct children in every late step, so
 * nobody has to report a change.
 */
namespace Default;

/// <summary>Makes an element as tall as its children put together.</summary>
public sealed class CanvasContentScaler : Component
{
    [Authored]
    internal int additionHeight;

    protected override void StepLate()
    {
        if (Transform is not UiRect own)
            return;
        float height = additionHeight;
        for (var i = 0; i < own.Children.Count; i++)
            height += (own.Children[i] as UiRect)?.SizeDelta.Y ?? 0;
        // Written only when different, which leaves a settled layout untouched.
        if (own.SizeDelta.Y != height)
            own.SizeDelta = own.SizeDelta with { Y = height };
    }
}
