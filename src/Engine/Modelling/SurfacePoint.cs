namespace Engine.Modelling;

/// <summary>A point of a surface and the way the surface faces there.</summary>
readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal);
