namespace Korvane.Helpers.Events;

/// <summary>An event with one argument.</summary>
public sealed class VemtoEventConcrete<T> : Signal<T>;

/// <summary>An event with two arguments.</summary>
public sealed class VemtoEventConcrete<T0, T1> : Signal<T0, T1>;
