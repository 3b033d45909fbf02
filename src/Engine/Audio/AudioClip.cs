namespace Engine.Audio;

/// <summary>A mono sound. Its samples are made when it is first heard, so a silent run never pays for them.</summary>
public sealed class AudioClip(float seconds, Func<float[]> render) : Asset
{
    public const int SampleRate = 44_100;

    readonly Lazy<Task<float[]>> rendering = new(() => Task.Run(render));

    /// <summary>In seconds.</summary>
    public float Length => seconds;

    /// <summary>From -1 to 1. They are made on a worker thread, so that a long piece never holds up a frame.</summary>
    public Task<float[]> Samples => rendering.Value;
}
