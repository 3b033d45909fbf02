/*
 * Builds the game's sound list and a scene object that carries the sound manager and its music
 * source.
 */
using Korvane.Sound;

namespace Content.Sounds;

/// <summary>The list of named sounds, and the manager that plays them over the music.</summary>
static class SoundResources
{
    const float MusicVolume = 0.8f;

    /// <summary>
    /// Both methods are handed over uncalled, so the catalogue decides when each object is built.
    /// </summary>
    public static void AddTo(ResourceCatalogue resources) => resources.Add(SoundList.ResourcePath, List).Add(Manager);

    static SoundList List() =>
        new() { AudioClips = SoundEffects.Named(), ButtonClickAudioClips = SoundEffects.Clicks() };

    public static SoundManager Manager()
    {
        var root = new SceneObject(nameof(SoundManager));
        // Add returns what was added, so this is the audio source.
        var music = root.Add(new SceneObject("Music"))
            .Add(new AudioSource { Clip = Music.Theme, Volume = MusicVolume });
        return root.Add(new SoundManager { MusicSource = music });
    }
}
