namespace Engine.Physics;

/// <summary>A box in its object's own space that rays can hit while it is enabled and the object is active.</summary>
public sealed class BoxCollider : Component
{
    [Authored]
    public Vector3 Centre { get; set; }

    [Authored]
    public Vector3 Size { get; set; } = Vector3.One;

    protected override void WhenEnabled() => Roster<BoxCollider>.Current.Add(this);

    protected override void WhenDisabled() => Roster<BoxCollider>.Current.Remove(this);

    /// <summary>How far along the ray it enters the box. A ray that starts inside never does.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return null;

        // The direction keeps its scaled length, so that distances stay in world units.
        var origin = Vector3.Transform(ray.Origin, toLocal) - Centre;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (toLow, toHigh) = ((-Size / 2 - origin) / direction, (Size / 2 - origin) / direction);
        var (entries, exits) = (Vector3.Min(toLow, toHigh), Vector3.Max(toLow, toHigh));
        var entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        var exit = MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
        return entry >= 0 && entry <= exit ? entry : null;
    }
}
