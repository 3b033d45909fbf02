namespace Korvane.Helpers.Events;

/// <summary>An event that carries a point or an offset on the screen.</summary>
public sealed class VemtoEventVector2 : Signal<Vector2>;
