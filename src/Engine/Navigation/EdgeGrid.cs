/*
 * Buckets directed border edges once, in the constructor, then answers two queries from the cells:
 * whether a segment crosses an edge, and which island holds a point. Filling and crossing tests
 * pick cells through the same RowsUnder and CellsUnder, so a segment and an edge that cross meet
 * in a shared cell. An edge may sit in several cells and be tested repeatedly, which changes
 * neither answer.
 */
namespace Engine.Navigation;

/// <summary>The edges of a border sorted into square cells, so that a query meets only those near it.</summary>
sealed class EdgeGrid
{
    const float CellSize = 2;

    readonly Vector2 origin;
    readonly int columns;
    readonly int rows;
    readonly FloorEdge[][] cells;

    public EdgeGrid(FloorEdge[] edges)
    {
        Edges = edges;
        // Both folds start from zero, so the grid also spans the world's origin, and no edges
        // still give one empty cell. Looking at From alone suffices for closed rings, where each
        // To is another edge's From.
        origin = edges.Aggregate(Vector2.Zero, (least, edge) => Vector2.Min(least, edge.From));
        var extent = edges.Aggregate(Vector2.Zero, (most, edge) => Vector2.Max(most, edge.From)) - origin;
        columns = (int)(extent.X / CellSize) + 1;
        rows = (int)(extent.Y / CellSize) + 1;

        var lists = new List<FloorEdge>?[columns * rows];
        foreach (var edge in edges)
        {
            var (firstRow, lastRow) = RowsUnder(edge.From, edge.To);
            for (var row = firstRow; row <= lastRow; row++)
            {
                var (first, last) = CellsUnder(edge.From, edge.To, row);
                for (var cell = first; cell <= last; cell++)
                    (lists[cell] ??= []).Add(edge);
            }
        }
        cells = [.. lists.Select(list => list?.ToArray() ?? [])];
    }

    public FloorEdge[] Edges { get; }

    public bool AnyCrosses(Vector2 start, Vector2 end)
    {
        var (firstRow, lastRow) = RowsUnder(start, end);
        for (var row = firstRow; row <= lastRow; row++)
        {
            var (first, last) = CellsUnder(start, end, row);
            for (var cell = first; cell <= last; cell++)
                foreach (var edge in cells[cell])
                    if (edge.Crosses(start, end))
                        return true;
        }
        return false;
    }

    /// <summary>The island that holds the point, told by the first edge to its right; none outside the border.</summary>
    public int? IslandAt(Vector2 point)
    {
        var rowStart = Row(point.Y) * columns;
        var nearestX = float.PositiveInfinity;
        int? island = null;
        for (var column = Column(point.X); column < columns; column++)
        {
            foreach (var edge in cells[rowStart + column])
            {
                // Counting only one end as above skips level edges, which XAt could not divide by.
                // With the floor on an edge's left, a rising edge has it towards the point, a
                // falling one beyond.
                var rises = edge.To.Y > point.Y;
                if (rises == edge.From.Y > point.Y)
                    continue;

                var x = XAt(edge.From, edge.To, point.Y);
                if (x >= point.X && x < nearestX)
                    (nearestX, island) = (x, rises ? edge.Island : null);
            }
            // An edge listed here may cross further right: with origin 0, a crossing at 2.5 found
            // in column 0 must still be compared with column 1.
            if (nearestX < origin.X + (column + 1) * CellSize)
                break;
        }
        return island;
    }

    (int First, int Last) RowsUnder(Vector2 start, Vector2 end) =>
        (Row(MathF.Min(start.Y, end.Y)), Row(MathF.Max(start.Y, end.Y)));

    (int First, int Last) CellsUnder(Vector2 start, Vector2 end, int row)
    {
        const float Margin = 0.01f;
        var (a, b) = (start.X, end.X);
        if (MathF.Abs(end.Y - start.Y) > Margin)
        {
            // Only the stretch within this row counts: from (0, 0) to (6, 6) with origin 0, row 1
            // spans x 1.98 to 4.02, columns 0 to 2.
            var bottom = origin.Y + row * CellSize;
            (a, b) = (XAt(start, end, bottom - Margin), XAt(start, end, bottom + CellSize + Margin));
        }
        return (row * columns + Column(MathF.Min(a, b) - Margin), row * columns + Column(MathF.Max(a, b) + Margin));
    }

    static float XAt(Vector2 start, Vector2 end, float y) =>
        start.X + (end.X - start.X) * Math.Clamp((y - start.Y) / (end.Y - start.Y), 0, 1);

    /// <summary>
    /// Clamping gives points beyond the grid a border cell, so queries need no bounds check.
    /// </summary>
    int Column(float x) => Math.Clamp((int)((x - origin.X) / CellSize), 0, columns - 1);

    int Row(float y) => Math.Clamp((int)((y - origin.Y) / CellSize), 0, rows - 1);
}
