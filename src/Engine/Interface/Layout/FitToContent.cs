/*
 * Layout runs Fit on each axis before the element's own arranger, so children are placed within
 * the fitted size, and widths settle before heights are measured.
 */
namespace Engine.Interface;

/// <summary>Sizes its element to what its text or its layout asks for.</summary>
public sealed class FitToContent : LayoutComponent
{
    [Authored]
    public bool FitsWidth
    {
        get;
        set => Relayout(ref field, value);
    }

    [Authored]
    public bool FitsHeight
    {
        get;
        set => Relayout(ref field, value);
    } = true;

    /// <summary>
    /// The parent's arranger sets this size unless LayoutSize opts out, so fitting too would
    /// compete.
    /// </summary>
    bool IsSizedByParent =>
        UiRect is { Parent: UiRect { Parts.Arranger: not null }, Parts.Size: not { IsIgnored: true } };

    internal void Fit(int axis)
    {
        if ((axis == Axis.X ? FitsWidth : FitsHeight) && !IsSizedByParent)
            UiRect.Resize(axis, SizeHint.Of(UiRect, axis).Preferred);
    }
}
