namespace Engine.Animation;

/// <summary>A way from one state, or from any, to another.</summary>
sealed record Transition(string? From, string To, When[] Conditions);
