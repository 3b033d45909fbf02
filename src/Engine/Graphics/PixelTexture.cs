namespace Engine.Graphics;

/// <summary>A picture held in memory: premultiplied RGBA bytes, row by row from the top.</summary>
public sealed class PixelTexture(int width, int height) : Texture
{
    // The version at which each row last changed, so that a copy of the picture can catch up on just those rows.
    readonly int[] rowVersions = new int[height];

    public override int Width => width;

    public override int Height => height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Grows with every change, so that a renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => MarkChanged(0, height);

    /// <summary>Tells that only some rows, counted from the top, have changed.</summary>
    public void MarkChanged(int top, int rows)
    {
        Version++;
        rowVersions.AsSpan(top, rows).Fill(Version);
    }

    /// <summary>The band of rows, from the top, that holds every change made after the given version.</summary>
    public (int Top, int Rows) ChangedSince(int version)
    {
        var rows = rowVersions.AsSpan();
        var top = rows.IndexOfAnyInRange(version + 1, int.MaxValue);
        return top < 0 ? (0, 0) : (top, rows.LastIndexOfAnyInRange(version + 1, int.MaxValue) - top + 1);
    }
}
