namespace Korvane.Helpers.Attributes;

/// <summary>Tells a designer the limits of a field that holds a range.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeMinMaxAttribute(float min, float max) : Attribute
{
    public float Min => min;
    public float Max => max;
}
