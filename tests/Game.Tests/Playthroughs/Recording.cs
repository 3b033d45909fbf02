using Korvane.Sound;
using Playtest.Robot;

namespace Game.Tests.Playthroughs;

/// <summary>What the speakers would have been given while something was played. Levels are decibels below full scale.</summary>
sealed class Recording
{
    const float Silence = 1e-6f;

    readonly List<float[]> frames = [];

    public float Peak => frames.Max(frame => frame.Max(Math.Abs));

    /// <summary>The level of a middling frame, which a passing effect does not move.</summary>
    public double UsualLevel => frames.Select(frame => LevelOf(frame)).Order().ElementAt(frames.Count / 2);

    public double LoudestLevel => frames.Max(frame => LevelOf(frame));

    public static double LevelOf(IEnumerable<float> samples) =>
        20 * Math.Log10(Math.Sqrt(samples.Average(sample => sample * sample)) + Silence);

    /// <summary>Holds the effects, and of the running loops only those given, each from its beginning.</summary>
    public static Recording Of(Session game, Action play, params AudioSource[] loops)
    {
        var effects = Resources.Load<SoundList>(SoundList.ResourcePath)!;
        AudioClip[] clips =
        [
            .. effects.AudioClips,
            .. effects.ButtonClickAudioClips,
            .. loops.Select(loop => loop.Clip!),
        ];
        Task.WaitAll(clips.Select(clip => clip.Samples));

        var recording = new Recording();
        Mixer.Current.IsHeard = true;
        Array.ForEach(loops, loop => loop.Play());
        game.Runtime.Drawing += MixFrame;
        play();
        game.Runtime.Drawing -= MixFrame;
        Mixer.Current.IsHeard = false;

        // Whatever still sounds would otherwise open the next recording.
        Stage.FindAll<AudioSource>().ForEach(source => source.Stop());
        Mixer.Current.Mix(new float[1]);
        return recording;

        void MixFrame()
        {
            recording.frames.Add(new float[(int)(AudioClip.SampleRate * game.Options.FrameSeconds)]);
            Mixer.Current.ListenFrom(Camera.Main!.Transform.Position);
            Mixer.Current.Mix(recording.frames[^1]);
        }
    }
}
