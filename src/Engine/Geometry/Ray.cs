namespace Engine.Geometry;

/// <summary>A half-line; its direction has length one.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at that height, if it does.</summary>
    public Vector3? AtHeight(float height)
    {
        var distance = (height - Origin.Y) / Direction.Y;
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}
