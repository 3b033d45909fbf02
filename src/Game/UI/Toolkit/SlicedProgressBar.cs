namespace Korvane.Windows.Tools;

/// <summary>A bar that resizes its fill by the anchors, so that a sliced image keeps its shape.</summary>
public sealed class SlicedProgressBar : Component
{
    /// <summary>The child named "Fill" unless set.</summary>
    [Authored]
    public UiRect? FillRect;

    [Authored]
    internal Direction direction;

    [Authored]
    internal float fillValue;

    public enum Direction
    {
        LeftToRight,
        RightToLeft,
        DownToTop,
        TopToDown,
    }

    public float fillAmount
    {
        get => fillValue;
        set
        {
            fillValue = value > 0 ? MathF.Min(value, 1) : 0;
            FillRect ??= Transform.FindChild("Fill") as UiRect;
            if (FillRect is not null)
                Resize(FillRect);
        }
    }

    /// <summary>Gives the fill's graphic the size of the whole bar, for a fill that clips it.</summary>
    public void RefreshFIllImageSize()
    {
        if (FillRect?.FindInChildren<Graphic>()?.Transform is not UiRect graphic)
            return;
        graphic.Pivot = graphic.AnchorMin = graphic.AnchorMax = new(0, 0.5f);
        graphic.LocalPosition = Vector3.Zero;
        graphic.SizeDelta = ((UiRect)Transform).SizeDelta;
    }

    void Resize(UiRect fill)
    {
        var axis = direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;
        var start = direction is Direction.LeftToRight or Direction.DownToTop ? 0 : 1 - fillValue;
        fill.AnchorMin = fill.AnchorMin.WithElement(axis, start);
        fill.AnchorMax = fill.AnchorMax.WithElement(axis, start + fillValue);
        fill.SizeDelta = fill.SizeDelta.WithElement(axis, 0);
        fill.AnchoredPosition = fill.AnchoredPosition.WithElement(axis, 0);
    }
}
