/*
 * Plays clips of a few samples through the current Mixer and compares what it writes with exact
 * values. Rendered makes a clip whose samples are ready, Play starts a source with it, and Mix
 * places the listener and fills the buffer.
 */
namespace Engine.Tests.Audio;

public sealed class MixerTests : EngineTest
{
    /// <summary>
    /// Each Mix overwrites and returns this same array, so a result must be checked before the next
    /// call.
    /// </summary>
    readonly float[] buffer = new float[8];

    [Fact]
    public void A_clip_ends_or_loops_and_a_disabled_source_falls_silent()
    {
        var clip = Rendered(0.1f, 0.2f, 0.3f);
        Play(clip);
        Assert.Equal([0.1f, 0.2f, 0.3f, 0, 0, 0, 0, 0], Mix());

        // The first clip has ended by now, so the loop is heard alone.
        var looping = Play(clip, loop: true);
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f, 0.2f], Mix());

        looping.SceneObject.SetActive(false);
        // What is mixed right after the source is disabled goes unchecked; the next buffer must be
        // all zeros.
        Mix();
        Assert.All(Mix(), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_sound_plays_on_while_no_frame_comes()
    {
        Play(Rendered(0.5f), loop: true);
        Mix();

        // Called without the helper, and so without a new ListenFrom.
        Mixer.Current.Mix(buffer);

        Assert.All(buffer, sample => Assert.Equal(0.5f, sample));
    }

    [Fact]
    public void Many_loud_sounds_never_clip()
    {
        var clip = Rendered(1, -1);
        for (var i = 0; i < 20; i++)
            Play(clip);

        // Twenty sources add up to 20 and -20, which must come out below 1 but still loud. The
        // clip has two samples, so only those are checked.
        Assert.All(Mix()[..2], sample => Assert.InRange(Math.Abs(sample), 0.9f, 0.99f));
    }

    static AudioSource Play(AudioClip clip, bool loop = false)
    {
        Mixer.Current.IsHeard = true;
        return Stage
            .Create("source")
            .Add(
                new AudioSource
                {
                    Clip = clip,
                    Loop = loop,
                    PlayWhenEnabled = true,
                }
            );
    }

    static AudioClip Rendered(params float[] samples)
    {
        var clip = new AudioClip(1, () => samples);
        clip.Samples.Wait();
        return clip;
    }

    float[] Mix()
    {
        Mixer.Current.ListenFrom(default);
        Mixer.Current.Mix(buffer);
        return buffer;
    }
}
