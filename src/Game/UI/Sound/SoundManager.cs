using Korvane.Helpers.Extensions;
using Korvane.Helpers.Singletons;

namespace Korvane.Sound;

/// <summary>Plays effects on a pool of sources, plays the music, and keeps the player's volumes.</summary>
public sealed class SoundManager : SingletonBehaviour<SoundManager>
{
    const string SoundLevelKey = "soundLevel";
    const string MusicLevelKey = "musicLevel";
    const string VibrationKey = "vibration";
    const int InitialSources = 20;
    const float MinDistance = 10;
    const float MaxDistance = 1000;
    const float ReleaseMargin = 0.1f;

    /// <summary>Holds the music, which starts with the manager. Its volume is the loudest the music gets.</summary>
    [Authored]
    public AudioSource? MusicSource;

    float maxMusicVolume = 1;

    public static Signal<float> OnMusicVolumeChange { get; } = new();
    public static Signal<float> OnSoundVolumeChange { get; } = new();

    public ListIteratorBehaivor<AudioSource> Sources { get; } = new();

    public float SoundVolume
    {
        get;
        set
        {
            field = value;
            StoredSettings.SetFloat(SoundLevelKey, value);
            foreach (var source in Sources.list)
                source.Volume = value;
            OnSoundVolumeChange.Invoke(value);
        }
    }

    public float MusicVolume
    {
        get;
        set
        {
            field = value;
            StoredSettings.SetFloat(MusicLevelKey, value);
            MusicSource?.Volume = maxMusicVolume * value;
            OnMusicVolumeChange.Invoke(value);
        }
    }

    public bool Vibration
    {
        get;
        set
        {
            field = value;
            StoredSettings.SetInt(VibrationKey, value ? 1 : 0);
        }
    }

    /// <returns>The source, which a looping sound keeps until the caller deactivates it.</returns>
    public AudioSource? Play(string name, bool loop = false) => Play(name, position: null, loop);

    /// <summary>Plays at a point of the world, or without one equally loud everywhere.</summary>
    public AudioSource? Play(string name, Vector3? position, bool loop = false)
    {
        if (SoundList.GetSound(name) is { } clip)
            return Play(clip, position, loop);
        Log.Warning($"Sound {name} doesn't exist");
        return null;
    }

    public AudioSource? Play(AudioClip? sound, bool loop = false) => Play(sound, position: null, loop);

    public AudioSource? Play(AudioClip? sound, Vector3? position, bool loop = false)
    {
        if (sound is null)
        {
            Log.Warning("AudioClip is null");
            return null;
        }
        var source = Sources.next is { IsRunning: false } free ? free : AddSource();
        if (position is { } point)
            source.Transform.Position = point;
        source.SpatialBlend = position is null ? 0 : 1;
        source.Loop = loop;
        source.Clip = sound;
        if (!loop)
            StartRoutine(DelayedCall(sound.Length + ReleaseMargin, () => source.SetActive(false)));
        source.SetActive(true);
        source.Play();
        return source;
    }

    /// <summary>Plays one of the sounds, picked at random.</summary>
    public AudioSource? Play(SoundName[]? soundNames, bool loop = false) => Play(soundNames, position: null, loop);

    public AudioSource? Play(SoundName[]? soundNames, Vector3? position, bool loop = false) =>
        soundNames?.GetRandom() is { } sound ? Play(sound.Name, position, loop) : null;

    /// <summary>Plays one of the clips, picked at random.</summary>
    public AudioSource? Play(AudioClip[]? sounds, bool loop = false) => Play(sounds, position: null, loop);

    public AudioSource? Play(AudioClip[]? sounds, Vector3? position, bool loop = false) =>
        sounds is { Length: > 0 } ? Play(sounds.GetRandom(), position, loop) : null;

    public void PlayClick() => Play(SoundList.ButtonClick);

    public void PlayMusic(string name)
    {
        MusicSource?.Clip = SoundList.GetSound(name);
        MusicSource?.Play();
    }

    public void StopMusic() => MusicSource?.Stop();

    public void Vibrate()
    {
        if (Vibration)
            Application.Vibrate();
    }

    public void LoadVolume()
    {
        SoundVolume = StoredSettings.GetFloat(SoundLevelKey, 1);
        MusicVolume = StoredSettings.GetFloat(MusicLevelKey, 1);
        Vibration = StoredSettings.GetInt(VibrationKey) == 1;
    }

    public static IEnumerator<Wait> DelayedCall(float time, Action action)
    {
        yield return Wait.RealSeconds(time);
        action();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (Instance != this)
            return;
        MusicSource ??= SceneObject.Add(new SceneObject(nameof(MusicSource))).Add(new AudioSource());
        MusicSource.Loop = true;
        maxMusicVolume = MusicSource.Volume;
        for (var i = 0; i < InitialSources; i++)
            AddSource();
        LoadVolume();
    }

    // A singleton is created ahead of its music source, which cannot play until it is enabled.
    protected override void WhenStarted()
    {
        if (MusicSource is { Clip: not null, IsPlaying: false })
            MusicSource.Play();
    }

    AudioSource AddSource()
    {
        var holder = new SceneObject($"AudioSource{Sources.count}");
        holder.SetActive(false);
        var source = holder.Add(
            new AudioSource
            {
                Volume = SoundVolume,
                MinDistance = MinDistance,
                MaxDistance = MaxDistance,
            }
        );
        SceneObject.Add(holder);
        Sources.list.Add(source);
        return source;
    }
}
