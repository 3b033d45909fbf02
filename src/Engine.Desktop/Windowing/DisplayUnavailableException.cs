namespace Engine.Desktop.Windowing;

/// <summary>The machine cannot show the game. The message is one line, fit to be shown to the player.</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message);
