namespace Engine.Animation;

/// <summary>Where a state stands: its clip's length in seconds, and how many times it has been played.</summary>
public readonly record struct StateInfo(string Name, float Length, float NormalisedTime);
