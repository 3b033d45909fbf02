namespace Content.Models.Rooms;

/// <summary>A place on a floor plan and the way a thing faces there: by default towards the open front.</summary>
readonly record struct Spot(float X, float Z, float Yaw = 180)
{
    public Model Holding(Model model) => Model.Of(model).Turned(Yaw).At(x: X, z: Z);

    /// <summary>A spot that is given as seen from this one.</summary>
    public Spot Then(Spot local)
    {
        var (sin, cos) = float.SinCosPi(Yaw / 180);
        return new(X + local.X * cos + local.Z * sin, Z + local.Z * cos - local.X * sin, Yaw + local.Yaw);
    }
}
