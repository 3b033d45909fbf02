namespace Engine.Graphics;

/// <summary>One live particle, drawn as a square that faces the camera.</summary>
public struct Particle
{
    /// <summary>In the world.</summary>
    public Vector3 Position { get; internal set; }

    /// <summary>The side of the square, in world units.</summary>
    public float Size { get; internal set; }

    /// <summary>In degrees.</summary>
    public float Roll { get; internal set; }

    public Colour Colour { get; internal set; }

    internal Vector3 Velocity { get; set; }

    internal float Spin { get; init; }

    internal float Age { get; set; }

    internal float Lifetime { get; init; }

    internal float FullSize { get; init; }

    internal Colour OwnColour { get; init; }
}
