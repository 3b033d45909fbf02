namespace Korvane.Helpers.Events;

/// <summary>An event that carries a number.</summary>
public sealed class VemtoEventFloat : Signal<float>;
