namespace VelvetChair;

/// <summary>The game cannot start. The message is one line, fit to be shown to the player.</summary>
public sealed class StartException(string message) : Exception(message);
