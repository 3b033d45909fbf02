/*
 * Runs particle emitters for a set time and checks how many particles are born, how one changes
 * with age and when an effect is over. Each test builds its emitters through Emitter, moves time
 * on with Runtime.StepFor and then reads the emitter's state.
 */
namespace Engine.Tests.Graphics;

public sealed class ParticleEmitterTests : EngineTest
{
    /// <summary>
    /// The cases fit an effect one second long. A looping burst of 2 fires at 0, 1 and 2 seconds,
    /// which makes 6. A rate of 10.1 after a delay of 1 runs for 1.5 seconds, giving 15 whole
    /// particles. A burst of 500 stops at 128. A lifetime of 9 keeps any from dying before the
    /// count.
    /// </summary>
    [Theory]
    [InlineData(10, 0, false, 0, 10)]
    [InlineData(0, 10.5f, false, 0, 10)]
    [InlineData(2, 0, true, 0, 6)]
    [InlineData(0, 10.1f, true, 1, 15)]
    [InlineData(500, 0, false, 0, 128)]
    public void Bursts_rates_loops_and_delays_add_up(int burst, float rate, bool loops, float delay, int born)
    {
        var emitter = Emitter(
            new()
            {
                Burst = burst,
                Rate = rate,
                Loops = loops,
                Delay = delay,
                Lifetime = 9,
            }
        );
        Runtime.StepFor(2.5);

        Assert.Equal(born, emitter.Particles.Length);
    }

    [Fact]
    public void A_particle_flies_falls_grows_and_fades()
    {
        var emitter = Emitter(
            new()
            {
                Burst = 1,
                Lifetime = 2,
                Direction = Vector3.UnitX,
                Angle = 0,
                Speed = 3,
                Gravity = 2,
                Size = 2,
                SizeOverLife = [0, 1],
                ColourOverLife = [Colour.White, Colour.Clear],
            }
        );
        Runtime.StepFor(1);

        var particle = emitter.Particles[0];
        // After one second the particle has gone 3 across and fallen 2 · 1² / 2 = 1. That is half
        // its life, so its size is 2 · 0.5 and its alpha 0.5.
        Assert.True(Vector3.Distance(new(3, -1, 0), particle.Position) < 0.05f);
        Assert.Equal(1, particle.Size, tolerance: 0.01f);
        Assert.Equal(0.5f, particle.Colour.A, tolerance: 0.01f);
    }

    [Fact]
    public void An_effect_lives_as_long_as_its_children_and_plays_again_when_shown_again()
    {
        var parent = Emitter(new() { Burst = 1, Lifetime = 0.5f });
        Emitter(new() { Burst = 1, Lifetime = 2 }).Transform.SetParent(parent.Transform);
        // This emitter loops for ever but is no child of the parent, so it must not keep the
        // parent alive.
        Emitter(new() { Rate = 5, Loops = true });
        Runtime.StepFor(1.9);
        // The parent's own particle died at 0.5 seconds; the child's, which lives for 2, still
        // counts at 1.9 but no longer at 2.1.
        Assert.True(parent.HasLifeLeft);
        Runtime.StepFor(0.2);
        Assert.False(parent.HasLifeLeft);

        parent.SceneObject.SetActive(false);
        parent.SceneObject.SetActive(true);
        Assert.True(parent.HasLifeLeft);
    }

    static ParticleEmitter Emitter(ParticleStyle style) =>
        Stage.Create("Effect").Add(new ParticleEmitter { Style = style });
}
