namespace Content.Cities;

/// <summary>A model standing somewhere. People walk round it, unless it lies flat on the ground.</summary>
public sealed record Prop(Model Model, float X, float Z, float Yaw = Prop.Front)
{
    /// <summary>The yaws at which a model shows the player its face: towards -z, towards -x, and square on.</summary>
    public const float Front = 180,
        Side = 270,
        Square = 225;

    public Model Placed => Model.Of(Model).Turned(Yaw).At(X, 0, Z);
}
