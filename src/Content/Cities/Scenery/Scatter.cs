namespace Content.Cities;

/// <summary>Variety that depends only on place, so that a city looks the same on every visit.</summary>
static class Scatter
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Share(Vector2 place, int salt = 0)
    {
        var hash = (uint)((int)(place.X * 8) * 73_856_093 ^ (int)(place.Y * 8) * 19_349_663 ^ salt * 83_492_791);
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return (hash >> 8) / (float)(1 << 24);
    }

    public static T Pick<T>(this T[] choices, Vector2 place) => choices[(int)(Share(place) * choices.Length)];

    public static Vector2 Jittered(Vector2 place, float reach) =>
        place + reach * (2 * new Vector2(Share(place, 1), Share(place, 2)) - Vector2.One);
}
