namespace Engine.Audio;

/// <summary>Pitches by name.</summary>
public static class Note
{
    const string Letters = "C D EF G A B";

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb3".</summary>
    public static float Hertz(string name)
    {
        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var fromA4 = Letters.IndexOf(name[0]) + accidental + 12 * (name[^1] - '4') - Letters.IndexOf('A');
        return 440 * MathF.Pow(2, fromA4 / 12f);
    }
}
