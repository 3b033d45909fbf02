namespace Engine.Audio;

/// <summary>
/// A recipe for samples. Start from a tone or noise, shape it, and lay the pieces together; nothing is computed
/// until the clip is heard. Times are seconds and pitches hertz.
/// </summary>
public sealed class Sound
{
    const int Rate = AudioClip.SampleRate;
    const float EdgeSeconds = 0.004f;

    // Delays of no common divisor, so that the echoes do not ring at one pitch.
    static readonly int[] EchoDelays = [1423, 1777, 2131, 2633];

    readonly Func<float[]> render;

    Sound(float seconds, Func<float[]> render) => (Seconds, this.render) = (seconds, render);

    public float Seconds { get; }

    public static Sound Tone(float pitch, float seconds) => Glide(_ => pitch, seconds);

    /// <summary>A sine whose pitch follows a function of time.</summary>
    public static Sound Glide(Func<float, float> pitch, float seconds) => new(seconds, () =>
        {
            var phase = 0f;
            return Generate(seconds, time => float.SinPi(2 * (phase = (phase + pitch(time) / Rate) % 1)));
        });

    public static Sound Noise(float seconds, int seed = 0) => new(seconds, () =>
        {
            var random = new Random(seed);
            return Generate(seconds, _ => 2 * random.NextSingle() - 1);
        });

    public static Sound Together(params IEnumerable<Sound> sounds) => Arrange(sounds.Select(sound => (0f, sound)));

    /// <summary>Each sound at its time. One that is used many times is computed once.</summary>
    public static Sound Arrange(params IEnumerable<(float At, Sound Sound)> parts)
    {
        var uses = parts.ToLookup(part => part.Sound, part => part.At);
        var seconds = uses.Max(use => use.Max() + use.Key.Seconds);
        return new(seconds, () =>
        {
            var sum = new float[Count(seconds)];
            foreach (var use in uses)
            {
                var samples = use.Key.render();
                foreach (var at in use)
                    Add(samples, sum.AsSpan(Count(at)));
            }
            return sum;
        });
    }

    public Sound Gain(float factor) => Shaped(_ => factor);

    /// <summary>Multiplies the loudness by a function of time.</summary>
    public Sound Shaped(Func<float, float> loudness) =>
        Processed(samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= loudness((float)i / Rate);
        });

    /// <summary>Rises from silence and returns to it.</summary>
    public Sound Faded(float rise, float fall) =>
        Shaped(time => Math.Min(1, Math.Min(time / rise, (Seconds - time) / fall)));

    /// <summary>Starts at once and halves again and again, as anything struck does.</summary>
    public Sound Struck(float halfLife) => Shaped(time => float.Exp2(-time / halfLife)).Faded(EdgeSeconds, Seconds / 4);

    /// <summary>Keeps what lies below the pitch.</summary>
    public Sound Muffled(float pitch) => Filtered(pitch, damping: 1.4f, keepBand: false);

    /// <summary>Keeps what lies around the pitch; the sharper, the less.</summary>
    public Sound Around(float pitch, float sharpness = 1) => Filtered(pitch, 1 / sharpness, keepBand: true);

    /// <summary>Adds the echoes of a room, which take the given time to die away.</summary>
    public Sound InRoom(float wet, float tail) => new(Seconds + tail, () =>
        {
            var dry = render();
            Array.Resize(ref dry, Count(Seconds + tail));
            var sum = dry.ToArray();
            foreach (var delay in EchoDelays)
            {
                var (line, smoothed) = (new float[delay], 0f);
                var feedback = MathF.Pow(0.001f, delay / (tail * Rate));
                for (var i = 0; i < sum.Length; i++)
                {
                    smoothed = float.Lerp(smoothed, line[i % delay], 0.45f);
                    line[i % delay] = dry[i] + smoothed * feedback;
                    sum[i] += smoothed * wet / EchoDelays.Length;
                }
            }
            return sum;
        });

    /// <summary>Cuts the sound to length and lays what sticks out over its beginning, so that it repeats unbroken.</summary>
    public Sound Looped(float seconds) => new(seconds, () =>
        {
            var loop = new float[Count(seconds)];
            foreach (var lap in render().Chunk(loop.Length))
                Add(lap, loop);
            return loop;
        });

    /// <summary>The finished clip, scaled so that its loudest sample is at the given level.</summary>
    public AudioClip ToClip(string name, float peak) =>
        new(
            Seconds,
            Processed(samples =>
            {
                var factor = peak / samples.Max(Math.Abs);
                foreach (ref var sample in samples.AsSpan())
                    sample *= factor;
            }).render
        )
        {
            Name = name,
        };

    static int Count(float seconds) => (int)(seconds * Rate);

    static float[] Generate(float seconds, Func<float, float> sampleAt)
    {
        var samples = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = sampleAt((float)i / Rate);
        return samples;
    }

    static void Add(ReadOnlySpan<float> samples, Span<float> sum)
    {
        for (var i = 0; i < Math.Min(samples.Length, sum.Length); i++)
            sum[i] += samples[i];
    }

    // A state-variable filter in the trapezoidal form, which is stable at every pitch.
    Sound Filtered(float pitch, float damping, bool keepBand) =>
        Processed(samples =>
        {
            var g = float.TanPi(pitch / Rate);
            var (first, second) = (0f, 0f);
            foreach (ref var sample in samples.AsSpan())
            {
                var band = (first + g * (sample - second)) / (1 + g * (g + damping));
                var low = second + g * band;
                (first, second) = (2 * band - first, 2 * low - second);
                sample = keepBand ? band * damping : low;
            }
        });

    Sound Processed(Action<float[]> process) => new(Seconds, () =>
        {
            var samples = render();
            process(samples);
            return samples;
        });
}
