namespace Engine.Graphics;

/// <summary>The light of a scene. The defaults are a warm afternoon, in which a sunlit floor shows its own colour.</summary>
public sealed class Lighting : Component
{
    /// <summary>The sun's height above the horizon, in degrees.</summary>
    [Authored]
    public float SunPitch { get; set; } = 52;

    /// <summary>The heading in which its light travels, and shadows fall, in degrees.</summary>
    [Authored]
    public float SunYaw { get; set; } = 74;

    [Authored]
    public Colour Sun { get; set; } = new(0.31f, 0.29f, 0.13f);

    /// <summary>The light that reaches what faces up, even in shadow.</summary>
    [Authored]
    public Colour Sky { get; set; } = new(0.77f, 0.76f, 0.88f);

    /// <summary>The light that the ground throws back on what faces down.</summary>
    [Authored]
    public Colour Bounce { get; set; } = new(0.84f, 0.75f, 0.73f);

    /// <summary>What the deepest corner between a floor and a wall is multiplied by.</summary>
    [Authored]
    public Colour Corner { get; set; } = new(0.62f, 0.54f, 0.64f);

    public Quaternion SunRotation => Rotations.FromEuler(SunPitch, SunYaw, 0);

    public Vector3 SunDirection => Vector3.Transform(Vector3.UnitZ, SunRotation);

    protected override void WhenEnabled() => Roster<Lighting>.Current.Add(this);

    protected override void WhenDisabled() => Roster<Lighting>.Current.Remove(this);
}
