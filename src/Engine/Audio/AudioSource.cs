namespace Engine.Audio;

/// <summary>Plays a clip in real time, whatever the time scale. It falls silent when disabled.</summary>
public sealed class AudioSource : Component
{
    [Authored]
    float volume = 1;

    double startedAt;
    AudioClip? playing;

    [Authored]
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Scalar.Clamp01(value);
    }

    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public bool PlayWhenEnabled { get; set; }

    /// <summary>From 0, as loud everywhere, to 1, fading with the distance from the listener.</summary>
    [Authored]
    public float SpatialBlend { get; set; }

    /// <summary>Up to here a spatial sound is at its full volume.</summary>
    [Authored]
    public float MinDistance { get; set; } = 1;

    /// <summary>From here on it grows no fainter.</summary>
    [Authored]
    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying => playing is not null && (Loop || Clock.UnscaledTime - startedAt < playing.Length);

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (!IsRunning || Clip is null)
            return;
        (playing, startedAt) = (Clip, Clock.UnscaledTime);
        Mixer.Current.Start(this, Clip);
    }

    public void Stop()
    {
        if (playing is not null)
            Mixer.Current.Stop(this);
        playing = null;
    }

    protected override void WhenEnabled()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void WhenDisabled() => Stop();

    internal float LoudnessAt(Vector3 listener)
    {
        if (SpatialBlend == 0)
            return volume;
        var distance = Math.Clamp(Vector3.Distance(listener, Transform.Position), MinDistance, MaxDistance);
        return volume * float.Lerp(1, MinDistance / distance, SpatialBlend);
    }
}
