namespace Engine.Timing;

/// <summary>The one seeded source of randomness.</summary>
public static class Chance
{
    const int Grain = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Runtime.Current.Random.Next(Grain + 1) / (float)Grain;

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>The upper end excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Runtime.Current.Random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
