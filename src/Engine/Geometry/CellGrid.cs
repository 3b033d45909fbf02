namespace Engine.Geometry;

/// <summary>
/// Things at points of the ground plane, sorted into square cells, so that those near a point are found without
/// looking at every one. The cells wrap around and so cover any world: things that share a cell from afar are for the
/// caller to pass over by their distance. What one cell holds is laid out side by side at the first look after a
/// change, so that a look reads along memory instead of hopping about it.
/// </summary>
public sealed class CellGrid<T>(float cellSize)
{
    const int CellsAcross = 64;

    readonly List<(T Item, Vector2 Point, int Cell)> added = [];
    readonly List<int> occupied = [];
    readonly int[] counts = new int[CellsAcross * CellsAcross];

    // Where each occupied cell's run begins among the laid-out things.
    readonly int[] starts = new int[CellsAcross * CellsAcross];
    (T Item, Vector2 Point)[] laidOut = [];
    bool isLaidOut = true;

    public int Count => added.Count;

    /// <summary>In the order they were added.</summary>
    public T this[int index] => added[index].Item;

    public void Clear()
    {
        foreach (var cell in occupied)
            counts[cell] = 0;
        occupied.Clear();
        added.Clear();
        isLaidOut = true;
    }

    public void Add(T item, Vector2 point)
    {
        var (column, row) = CellOf(point);
        var cell = Index(column, row);
        if (counts[cell]++ == 0)
            occupied.Add(cell);
        added.Add((item, point, cell));
        isLaidOut = false;
    }

    /// <summary>
    /// Everything in the point's cell and in those around it as far as <paramref name="reach"/> goes, and so some
    /// things beyond it: row by row, and in each cell the latest first.
    /// </summary>
    public Neighbourhood Near(Vector2 point, float reach)
    {
        var (column, row) = CellOf(point);
        var rings = (int)MathF.Ceiling(reach / cellSize);
        var across = Math.Min(2 * rings + 1, CellsAcross);
        return new(LaidOut(), column - rings, row - rings, across, across);
    }

    /// <summary>
    /// Of what <see cref="Near(Vector2, float)"/> finds, only that in the cells which reach into the box from
    /// <paramref name="least"/> to <paramref name="most"/>, in the same order.
    /// </summary>
    public Neighbourhood Near(Vector2 point, float reach, Vector2 least, Vector2 most)
    {
        var (column, row) = CellOf(point);
        var rings = (int)MathF.Ceiling(reach / cellSize);
        var (firstColumn, firstRow) = CellOf(least);
        var (lastColumn, lastRow) = CellOf(most);
        (firstColumn, lastColumn) = (Math.Max(firstColumn, column - rings), Math.Min(lastColumn, column + rings));
        (firstRow, lastRow) = (Math.Max(firstRow, row - rings), Math.Min(lastRow, row + rings));
        return new(
            LaidOut(),
            firstColumn,
            firstRow,
            Math.Clamp(lastColumn - firstColumn + 1, 0, CellsAcross),
            Math.Clamp(lastRow - firstRow + 1, 0, CellsAcross)
        );
    }

    CellGrid<T> LaidOut()
    {
        if (isLaidOut)
            return this;
        isLaidOut = true;

        if (laidOut.Length < added.Count)
            laidOut = new (T, Vector2)[Math.Max(added.Count, 2 * laidOut.Length)];
        var end = 0;
        foreach (var cell in occupied)
            starts[cell] = end += counts[cell];
        // Each run is filled from its end, so that the latest comes first and its start is where the filling stops.
        foreach (var (item, point, cell) in added)
            laidOut[--starts[cell]] = (item, point);
        return this;
    }

    (int Column, int Row) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Y / cellSize));

    static int Index(int column, int row) => (row & CellsAcross - 1) * CellsAcross + (column & CellsAcross - 1);

    /// <summary>A rectangle of cells, walked row by row without allocating.</summary>
    public struct Neighbourhood
    {
        readonly CellGrid<T> grid;
        readonly int firstColumn;
        readonly int firstRow;
        readonly int across;
        readonly int cells;
        int cellsBegun;
        int index;
        int end;

        internal Neighbourhood(CellGrid<T> grid, int firstColumn, int firstRow, int across, int down) =>
            (this.grid, this.firstColumn, this.firstRow, this.across, cells) = (
                grid,
                firstColumn,
                firstRow,
                across,
                across * down
            );

        public readonly (T Item, Vector2 Point) Current => grid.laidOut[index];

        public readonly Neighbourhood GetEnumerator() => this;

        public bool MoveNext()
        {
            if (++index < end)
                return true;
            while (cellsBegun < cells)
            {
                var cell = Index(firstColumn + cellsBegun % across, firstRow + cellsBegun / across);
                cellsBegun++;
                if (grid.counts[cell] > 0)
                {
                    (index, end) = (grid.starts[cell], grid.starts[cell] + grid.counts[cell]);
                    return true;
                }
            }
            return false;
        }
    }
}
