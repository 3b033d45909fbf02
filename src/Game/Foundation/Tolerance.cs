namespace Default;

/// <summary>Where the rules draw the line between an amount and nothing.</summary>
public static class Tolerance
{
    public const float Epsilon = 1f / 4096;
}
