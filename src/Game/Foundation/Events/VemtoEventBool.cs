namespace Korvane.Helpers.Events;

/// <summary>An event that carries a flag.</summary>
public sealed class VemtoEventBool : Signal<bool>;
