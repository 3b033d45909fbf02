namespace Engine.Graphics;

/// <summary>How an emitter's particles are born, move and look. Times are in seconds of scaled time.</summary>
public sealed record ParticleStyle
{
    /// <summary>What each particle shows; none is a soft dot.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Whether the particles add their light to what is behind them.</summary>
    public bool Additive { get; init; }

    /// <summary>From playing to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>The particles born at once at the start, and at the start of every loop.</summary>
    public int Burst { get; init; }

    /// <summary>The particles born each second of the <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public int MaxParticles { get; init; } = 128;

    public Spread Lifetime { get; init; } = 1;

    /// <summary>The radii of the ellipsoid in which particles are born: (r, 0, r) is a disc, zero a point.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The axis of the cone in which particles leave, in the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees from that axis: (0, 30) is a fountain, 90 a flat ring, (0, 180) every way.</summary>
    public Spread Angle { get; init; } = (0, 30);

    public Spread Speed { get; init; } = 1;

    /// <summary>The pull downwards; steam and bubbles have a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle: 1 takes about two thirds of its speed in a second.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 0.2f;

    /// <summary>Degrees at birth.</summary>
    public Spread Roll { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>Factors on the size, spaced evenly from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Tints, spaced evenly from birth to death. By default a particle fades out in its last third.</summary>
    public Colour[] ColourOverLife { get; init; } = [Colour.White, Colour.White, Colour.White, Colour.Clear];

    internal Particle Spawn(Transform emitter)
    {
        var colour = Colours[Chance.Range(0, Colours.Length)];
        return new Particle
        {
            Position = emitter.PointToWorld(Area * AroundForward((0, 180)) * MathF.Cbrt(Chance.Value)),
            Velocity = Vector3.TransformNormal(DrawHeading() * Speed.Draw(), emitter.LocalToWorld),
            Lifetime = Lifetime.Draw(),
            FullSize = Size.Draw() * MathF.Abs(emitter.WorldScale.X),
            Roll = Roll.Draw(),
            Spin = Spin.Draw(),
            OwnColour = colour,
        };
    }

    /// <summary>Ages and moves the particle, and says whether it still lives.</summary>
    internal bool Advance(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        if (particle.Age >= particle.Lifetime)
            return false;

        var life = particle.Age / particle.Lifetime;
        particle.Velocity = (particle.Velocity - Vector3.UnitY * Gravity * seconds) / (1 + Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Roll += particle.Spin * seconds;
        particle.Size = particle.FullSize * Blend(SizeOverLife, life, float.Lerp);
        particle.Colour = particle.OwnColour * Blend(ColourOverLife, life, Colour.Lerp);
        return true;
    }

    Vector3 DrawHeading()
    {
        var axis = Direction.Normalised();
        var side = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalised();
        var heading = AroundForward(Angle);
        return side * heading.X + Vector3.Cross(axis, side) * heading.Y + axis * heading.Z;
    }

    /// <summary>A direction at one of these angles from +z. Drawing the cosine spreads them evenly over the sphere.</summary>
    static Vector3 AroundForward(Spread degrees)
    {
        var forward = Chance.Range(float.CosPi(degrees.Min / 180), float.CosPi(degrees.Max / 180));
        var outward = MathF.Sqrt(MathF.Max(1 - forward * forward, 0));
        var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        return new(cos * outward, sin * outward, forward);
    }

    static T Blend<T>(T[] keys, float life, Func<T, T, float, T> lerp)
    {
        var place = life * (keys.Length - 1);
        var key = (int)place;
        return lerp(keys[key], keys[Math.Min(key + 1, keys.Length - 1)], place - key);
    }
}
