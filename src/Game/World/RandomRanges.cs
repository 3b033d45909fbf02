namespace Game;

/// <summary>Draws from a range that is authored as a vector of its two ends.</summary>
static class RandomRanges
{
    public static float Draw(this Vector2 range) => Chance.Range(range.X, range.Y);
}
