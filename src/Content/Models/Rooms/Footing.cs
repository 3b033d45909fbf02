namespace Content.Models.Rooms;

/// <summary>A rectangle of floor that a piece of furniture takes up.</summary>
readonly record struct Footing(float X, float Z, float Width, float Depth);
