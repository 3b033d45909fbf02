namespace Engine.Interface;

/// <summary>What an element asks for along one axis. Flexible elements share the spare room by their weights.</summary>
readonly record struct SizeHint(float Min, float Preferred, float Flexible = 0, bool IsFixed = false)
{
    public static SizeHint Of(UiRect element, int axis)
    {
        var own = Math.Max(0, element.OwnSize[axis]);
        var natural = element.Parts.Content?.Measure(axis) ?? new SizeHint(own, own, IsFixed: own > 0);
        return element.Parts.Size?.Adjust(natural, axis) ?? natural;
    }
}
