namespace Game;

/// <summary>The random draws that the salon's people and timers share.</summary>
static class Draws
{
    /// <summary>A value between the range's X and Y.</summary>
    public static float Draw(this Vector2 range) => Chance.Range(range.X, range.Y);

    /// <summary>A level offset of up to one unit along each axis.</summary>
    public static Vector3 LevelOffset() => new(Chance.Range(-1f, 1f), 0, Chance.Range(-1f, 1f));
}
