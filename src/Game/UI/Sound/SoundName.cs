namespace Korvane.Sound;

/// <summary>The name of a clip in the <see cref="SoundList"/>.</summary>
public sealed record SoundName(string Name)
{
    public static implicit operator SoundName(string name) => new(name);

    public static implicit operator string(SoundName sound) => sound.Name;
}
