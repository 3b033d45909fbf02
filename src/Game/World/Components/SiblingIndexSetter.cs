namespace Default;

/// <summary>Notes the place that an object is meant to have among its siblings.</summary>
public sealed class SiblingIndexSetter : Component
{
    [Authored]
    public int index;
}
