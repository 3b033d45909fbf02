namespace Engine.Graphics;

/// <summary>The range from which each particle draws a value. Write it as <c>0.5f</c> or <c>(0.3f, 0.7f)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Chance.Range(Min, Max);
}
