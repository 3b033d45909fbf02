namespace Engine.Interface;

/// <summary>Reads an alignment as a position.</summary>
public static class AlignmentExtensions
{
    /// <summary>The aligned point as a fraction of a rectangle: (0, 0) is bottom left, (1, 1) top right.</summary>
    public static Vector2 ToFraction(this Alignment alignment)
    {
        var (row, column) = Math.DivRem((int)alignment, 3);
        return new(column / 2f, 1 - row / 2f);
    }
}
