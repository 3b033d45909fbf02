using Korvane.Helpers.Extensions;

namespace Korvane.Sound;

/// <summary>The game's clips, each known by its name.</summary>
public sealed class SoundList : Asset
{
    public const string ResourcePath = "Korvane/SoundManager/SoundList";

    static readonly Dictionary<string, AudioClip> sounds = [];
    static SoundList? loaded;

    /// <summary>One of the click clips, picked anew each time.</summary>
    public static AudioClip? ButtonClick
    {
        get
        {
            Init();
            return loaded?.ButtonClickAudioClips.GetRandom();
        }
    }

    public AudioClip[] AudioClips { get; init; } = [];
    public AudioClip[] ButtonClickAudioClips { get; init; } = [];

    public static void Init()
    {
        if (loaded is not null)
            return;
        loaded = Resources.Load<SoundList>(ResourcePath);
        foreach (var clip in loaded?.AudioClips ?? [])
            sounds.TryAdd(clip.Name, clip);
    }

    public static List<string> GetSoundNames()
    {
        Init();
        return [.. sounds.Keys];
    }

    public static AudioClip? GetSound(string name)
    {
        Init();
        return sounds.GetValueOrDefault(name);
    }
}
