namespace Engine.Geometry;

/// <summary>
/// Things at points of the ground plane, sorted into square cells, so that those near a point are found without
/// looking at every one. The cells wrap around and so cover any world: things that share a cell from afar are for the
/// caller to pass over by their distance.
/// </summary>
public sealed class CellGrid<T>(float cellSize)
{
    const int CellsAcross = 64;
    const int Nobody = -1;

    readonly int[] firstInCell = [.. Enumerable.Repeat(Nobody, CellsAcross * CellsAcross)];
    readonly List<Entry> entries = [];

    /// <summary>A thing where it was added, linked to the one added before it to the same cell.</summary>
    readonly record struct Entry(T Item, Vector2 Point, int Cell, int Next);

    public int Count => entries.Count;

    /// <summary>In the order they were added.</summary>
    public T this[int index] => entries[index].Item;

    public void Clear()
    {
        foreach (var entry in entries)
            firstInCell[entry.Cell] = Nobody;
        entries.Clear();
    }

    public void Add(T item, Vector2 point)
    {
        var (column, row) = CellOf(point);
        var cell = Index(column, row);
        entries.Add(new(item, point, cell, firstInCell[cell]));
        firstInCell[cell] = entries.Count - 1;
    }

    /// <summary>
    /// Everything in the point's cell and in those around it as far as <paramref name="reach"/> goes, and so some
    /// things beyond it: row by row, and in each cell the latest first.
    /// </summary>
    public Neighbourhood Near(Vector2 point, float reach)
    {
        var (column, row) = CellOf(point);
        var rings = (int)MathF.Ceiling(reach / cellSize);
        return new(this, column - rings, row - rings, Math.Min(2 * rings + 1, CellsAcross));
    }

    (int Column, int Row) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Y / cellSize));

    static int Index(int column, int row) => (row & CellsAcross - 1) * CellsAcross + (column & CellsAcross - 1);

    /// <summary>A square of cells, walked without allocating.</summary>
    public struct Neighbourhood
    {
        readonly CellGrid<T> grid;
        readonly int firstColumn;
        readonly int firstRow;
        readonly int across;
        int cellsBegun;
        int entry;

        internal Neighbourhood(CellGrid<T> grid, int firstColumn, int firstRow, int across) =>
            (this.grid, this.firstColumn, this.firstRow, this.across, entry) = (
                grid,
                firstColumn,
                firstRow,
                across,
                Nobody
            );

        public readonly (T Item, Vector2 Point) Current => (grid.entries[entry].Item, grid.entries[entry].Point);

        public readonly Neighbourhood GetEnumerator() => this;

        public bool MoveNext()
        {
            if (entry != Nobody)
                entry = grid.entries[entry].Next;
            while (entry == Nobody)
            {
                if (cellsBegun == across * across)
                    return false;
                var cell = Index(firstColumn + cellsBegun % across, firstRow + cellsBegun / across);
                entry = grid.firstInCell[cell];
                cellsBegun++;
            }
            return true;
        }
    }
}
