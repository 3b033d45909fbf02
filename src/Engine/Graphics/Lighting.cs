namespace Engine.Graphics;

/// <summary>The light of a scene. The defaults are a warm afternoon, in which a sunlit floor shows its own colour.</summary>
public sealed class Lighting : Component
{
    /// <summary>The sun's height above the horizon, in degrees.</summary>
    [Authored]
    public float SunPitch { get; set; } = 54;

    /// <summary>The heading in which its light travels, and shadows fall, in degrees.</summary>
    [Authored]
    public float SunYaw { get; set; } = 105;

    [Authored]
    public Colour Sun { get; set; } = new(0.39f, 0.31f, 0.15f);

    /// <summary>The light that reaches what faces up, even in shadow.</summary>
    [Authored]
    public Colour Sky { get; set; } = new(0.70f, 0.74f, 0.86f);

    /// <summary>The light that the ground throws back on what faces down.</summary>
    [Authored]
    public Colour Bounce { get; set; } = new(0.70f, 0.60f, 0.62f);

    /// <summary>What the deepest corner between a floor and a wall is multiplied by.</summary>
    [Authored]
    public Colour Corner { get; set; } = new(0.56f, 0.50f, 0.62f);

    public Quaternion SunRotation => Rotations.FromEuler(SunPitch, SunYaw, 0);

    public Vector3 SunDirection => Vector3.Transform(Vector3.UnitZ, SunRotation);

    protected override void WhenEnabled() => RenderScene.Current.Lightings.Add(this);

    protected override void WhenDisabled() => RenderScene.Current.Lightings.Remove(this);
}
