namespace Engine.Interface;

/// <summary>Lays its children out in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Authored]
    public int Columns
    {
        get;
        set => Relayout(ref field, Math.Max(1, value));
    } = 1;

    /// <summary>With no width the columns share the room; with no height rows are as tall as the tallest child.</summary>
    [Authored]
    public Vector2 CellSize
    {
        get;
        set => Relayout(ref field, value);
    }

    [Authored]
    public Vector2 Spacing
    {
        get;
        set => Relayout(ref field, value);
    }

    private protected override SizeHint Measure(List<UiRect> children, int axis)
    {
        var length = Span(children, axis, Cell(children, axis));
        return new(axis == Axis.X && CellSize.X == 0 ? 0 : length, length);
    }

    private protected override void Arrange(List<UiRect> children, int axis, float room)
    {
        var cell =
            axis == Axis.X && CellSize.X == 0 ? (room - Span(children, axis, cell: 0)) / Columns : Cell(children, axis);
        var start = Start(axis, room - Span(children, axis, cell));
        for (var i = 0; i < children.Count; i++)
            children[i]
                .Place(axis, start + (axis == Axis.X ? i % Columns : i / Columns) * (cell + Spacing[axis]), cell);
    }

    float Cell(List<UiRect> children, int axis) =>
        CellSize[axis] > 0 ? CellSize[axis] : Largest(children, axis).Preferred;

    float Span(List<UiRect> children, int axis, float cell)
    {
        var count = axis == Axis.X ? Columns : (children.Count + Columns - 1) / Columns;
        return count * cell + Math.Max(0, count - 1) * Spacing[axis];
    }
}
