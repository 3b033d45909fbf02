namespace Engine.Modelling;

/// <summary>A point of a flat line that is swept into a surface, and the way the line faces there.</summary>
readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal);
