namespace Engine.Interface;

/// <summary>Lays its children over one another, each filling the room unless its size is fixed.</summary>
public sealed class StackLayout : LayoutGroup
{
    private protected override SizeHint Measure(List<UiRect> children, int axis) => Largest(children, axis);

    private protected override void Arrange(List<UiRect> children, int axis, float room)
    {
        foreach (var child in children)
        {
            var length = SizeHint.Of(child, axis) is { IsFixed: true } hint ? hint.Preferred : room;
            child.Place(axis, Start(axis, room - length), length);
        }
    }
}
