using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>
/// Keeps the sound device a little ahead with what the <see cref="Mixer"/> makes. A thread of its own does that, so the
/// music plays on through a slow frame or the loading of a scene.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    // Enough to ride out a garbage collection, and short enough that a click still sounds with its press.
    const int LeadSamples = AudioClip.SampleRate / 10;
    const int BlockSamples = 512;
    const int FeedMilliseconds = 10;

    readonly Runtime runtime;
    readonly SDL_AudioStream* stream;
    readonly float[] block = new float[BlockSamples];
    readonly Mixer mixer = Mixer.Current;

    // Not the slim kind: that yields before it sleeps, which on a busy machine costs more than the whole lead.
    readonly ManualResetEvent closing = new(false);
    readonly Thread feeder;

    Speakers(Runtime runtime, SDL_AudioStream* stream)
    {
        this.runtime = runtime;
        this.stream = stream;
        mixer.IsHeard = true;
        runtime.Drawing += Listen;
        feeder = new(Feed) { Name = nameof(Speakers), IsBackground = true };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>None when the machine has no sound device; the game then runs silent.</summary>
    public static Speakers? TryOpen(Runtime runtime)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new Speakers(runtime, stream);

        Log.Warning($"There is no sound: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        runtime.Drawing -= Listen;
        closing.Set();
        feeder.Join();
        closing.Dispose();
        SDL_DestroyAudioStream(stream);
    }

    void Listen() => mixer.ListenFrom(Camera.Main?.Transform.Position ?? default);

    void Feed()
    {
        while (!closing.WaitOne(FeedMilliseconds))
        {
            if (!runtime.IsPaused)
                TopUp();
        }
    }

    void TopUp()
    {
        for (
            var queued = SDL_GetAudioStreamQueued(stream) / sizeof(float);
            queued < LeadSamples;
            queued += BlockSamples
        )
        {
            mixer.Mix(block);
            fixed (float* samples = block)
                SDL_PutAudioStreamData(stream, (nint)samples, BlockSamples * sizeof(float));
        }
    }
}
