namespace Engine.Audio;

/// <summary>Sums the playing sources into one stream for whoever has speakers. Without them it keeps nothing.</summary>
public sealed class Mixer
{
    // Below this level the sum passes unchanged; above it, it is bent so that it never reaches full scale.
    const float Knee = 0.7f;
    const float Ceiling = 0.98f;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();

    public static Mixer Current => Runtime.Current.Get<Mixer>();

    /// <summary>Set by a host that is going to call <see cref="Mix"/>.</summary>
    public bool IsHeard { get; set; }

    /// <summary>Notes how loud every source is at the given place. Main thread only; a new sound waits for it.</summary>
    public void ListenFrom(Vector3 listener)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.ListenFrom(listener);
        }
    }

    /// <summary>Fills the buffer with the next samples. It touches no scene object, so any thread may call it.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(buffer);
            voices.RemoveAll(static voice => voice.HasEnded);
        }
        foreach (ref var sample in buffer)
            sample = Limit(sample);
    }

    internal void Start(AudioSource source, AudioClip clip)
    {
        if (!IsHeard)
            return;
        lock (gate)
            voices.Add(new Voice(source, clip.Samples));
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsReleased |= voice.Source == source;
        }
    }

    static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0
            ? sample
            : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }
}
