namespace Engine.Physics;

/// <summary>Where a ray enters a collider, and how far that is from the ray's origin.</summary>
public readonly record struct RaycastHit(BoxCollider Collider, Vector3 Point, float Distance);
