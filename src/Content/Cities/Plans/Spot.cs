namespace Content.Cities;

/// <summary>A place on the ground and the way something there faces: yaw 0 is +z, yaw 90 is +x.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public Vector3 Position => new(X, 0, Z);

    public Spot Ahead(float distance)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Yaw));
        return new(X + sin * distance, Z + cos * distance, Yaw);
    }

    public Spot Facing(float yaw) => this with { Yaw = yaw };
}
