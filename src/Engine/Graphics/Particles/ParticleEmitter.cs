using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>Sends out particles, which then move through the world on their own. They vanish when it is disabled.</summary>
public sealed class ParticleEmitter : Component
{
    readonly List<Particle> particles = [];
    float time;
    float owed;
    bool burstDue;

    [Authored]
    public ParticleStyle Style { get; set; } = new();

    /// <summary>The emitters that are enabled and active in the scene.</summary>
    public static ReadOnlySpan<ParticleEmitter> Active => CollectionsMarshal.AsSpan(Simulator.Emitters);

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public Sprite? Sprite => Style.Sprite;

    public bool Additive => Style.Additive;

    /// <summary>Whether more particles are to come.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether this emitter, or one below it, is playing or still has live particles.</summary>
    public bool HasLifeLeft
    {
        get
        {
            foreach (var emitter in Active)
                if ((emitter.IsPlaying || emitter.particles.Count > 0) && emitter.Transform.IsWithin(Transform))
                    return true;
            return false;
        }
    }

    static ParticleSimulator Simulator => Runtime.Current.Get<ParticleSimulator>();

    /// <summary>Starts from the beginning.</summary>
    public void Play() => (IsPlaying, burstDue, time, owed) = (true, true, -Style.Delay, 0);

    /// <summary>Sends out no more particles, and lets the live ones run their course.</summary>
    public void Stop() => IsPlaying = false;

    protected override void WhenEnabled()
    {
        Simulator.Emitters.Add(this);
        Play();
    }

    protected override void WhenDisabled()
    {
        Simulator.Emitters.Remove(this);
        Stop();
        particles.Clear();
    }

    internal void Advance(float seconds)
    {
        if (IsPlaying)
            Emit(seconds);

        var live = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in live)
            if (Style.Advance(ref particle, seconds))
                live[kept++] = particle;
        CollectionsMarshal.SetCount(particles, kept);
    }

    void Emit(float seconds)
    {
        var before = time;
        time += seconds;
        if (time < 0)
            return;

        var emittingUntil = Style.Loops ? time : MathF.Min(time, Style.Duration);
        owed += (burstDue ? Style.Burst : 0) + Style.Rate * (emittingUntil - MathF.Max(before, 0));
        for (; owed >= 1; owed--)
            if (particles.Count < Style.MaxParticles)
                particles.Add(Style.Spawn(Transform));

        var over = time >= Style.Duration;
        burstDue = over;
        if (over)
            time -= Style.Duration;
        IsPlaying = Style.Loops || (!over && Style.Rate > 0);
    }
}
