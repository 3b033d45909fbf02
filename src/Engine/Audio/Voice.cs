namespace Engine.Audio;

/// <summary>One playing of a clip. Its loudness glides across each buffer, since a jump would click.</summary>
sealed class Voice(AudioSource source, Task<float[]> rendering)
{
    int position;
    float? loudness;
    float? wantedLoudness;
    bool loops;

    public AudioSource Source => source;

    /// <summary>Stopped by its source: it fades out over the next buffer.</summary>
    public bool IsReleased { get; set; }

    public bool HasEnded { get; private set; }

    public void ListenFrom(Vector3 listener)
    {
        if (!IsReleased)
            (wantedLoudness, loops) = (source.LoudnessAt(listener), source.Loop);
    }

    public void AddTo(Span<float> buffer)
    {
        HasEnded = IsReleased;
        if (!rendering.IsCompletedSuccessfully || wantedLoudness is not { } wanted)
            return;

        var samples = rendering.Result;
        var target = IsReleased ? 0 : wanted;
        var from = loudness ?? target;
        loudness = target;
        for (var i = 0; i < buffer.Length; i++)
        {
            if (position == samples.Length && loops)
                position = 0;
            if (position == samples.Length)
            {
                HasEnded = true;
                return;
            }
            buffer[i] += samples[position++] * float.Lerp(from, target, (float)i / buffer.Length);
        }
    }
}
