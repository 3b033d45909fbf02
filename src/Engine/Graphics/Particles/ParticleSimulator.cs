/*
 * Steps the particle emitters, which add themselves when enabled and leave when disabled.
 */
namespace Engine.Graphics;

/// <summary>Advances every running emitter once a frame.</summary>
sealed class ParticleSimulator : FrameSystem
{
    public List<ParticleEmitter> Emitters { get; } = [];

    protected internal override FramePhase Phase => FramePhase.Animation;

    protected internal override void Run()
    {
        // Enabling or disabling an emitter during this loop changes the list, and the enumeration
        // throws.
        foreach (var emitter in Emitters)
            emitter.Advance(Clock.DeltaTime);
    }
}
