namespace Engine.Desktop.Rendering;

/// <summary>A renderer in view. Sightings sort by order, and then from the greatest key down.</summary>
readonly record struct Sighting(Renderer Renderer, int Order, float Key) : IComparable<Sighting>
{
    public int CompareTo(Sighting other) =>
        Order != other.Order ? Order.CompareTo(other.Order) : other.Key.CompareTo(Key);
}
