using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Keeps the sound device a little ahead, frame by frame, with what the <see cref="Mixer"/> makes.</summary>
public sealed unsafe class Speakers : IDisposable
{
    // Enough to ride out a slow frame, and short enough that a click still sounds with its press.
    const int LeadSamples = AudioClip.SampleRate / 10;
    const int BlockSamples = 512;

    readonly Runtime runtime;
    readonly SDL_AudioStream* stream;
    readonly float[] block = new float[BlockSamples];

    Speakers(Runtime runtime, SDL_AudioStream* stream)
    {
        this.runtime = runtime;
        this.stream = stream;
        Mixer.Current.IsHeard = true;
        runtime.Drawing += Feed;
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
        runtime.Drawing -= Feed;
        SDL_DestroyAudioStream(stream);
    }

    void Feed()
    {
        var listener = Camera.Main?.Transform.Position ?? default;
        for (
            var queued = SDL_GetAudioStreamQueued(stream) / sizeof(float);
            queued < LeadSamples;
            queued += BlockSamples
        )
        {
            Mixer.Current.Mix(block, listener);
            fixed (float* samples = block)
                SDL_PutAudioStreamData(stream, (nint)samples, BlockSamples * sizeof(float));
        }
    }
}
