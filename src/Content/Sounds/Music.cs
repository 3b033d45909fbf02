/*
 * Turns the note table into one looping clip. Compose walks the bars once for each lead
 * instrument, and its local Play adds sounds to the score at times reckoned from the shared bar
 * counter. Section wraps an instrument with its level and reuses the notes it has made.
 */
using static Content.Sounds.Instruments;
using static Engine.Audio.Sound;

namespace Content.Sounds;

/// <summary>The salon's tune: an easy bossa nova in F, played through twice with a change of lead.</summary>
static class Music
{
    /// <summary>
    /// Seconds in an eighth note at 104 beats a minute, about 0.288.
    /// </summary>
    const float Eighth = 60f / 104 / 2;
    const int EighthsInBar = 8;

    // A melody has one word for every eighth; a dot is a rest.
    static readonly Bar[] Bars =
    [
        new("F2 C3", "A3 C4 E4 G4", "A4 . . C5 . . E5 ."),
        new("D2 A2", "A3 C4 E4 F4", "D5 . C5 A4 . . . ."),
        new("G2 D3", "Bb3 D4 F4 A4", "Bb4 . . D5 . . F5 ."),
        new("C3 G2", "Bb3 D4 E4 A4", "E5 . D5 C5 . . . ."),
        new("A2 E2", "G3 C4 E4 G4", "C5 . . E5 . . G5 ."),
        new("D2 A2", "F#3 C4 D4 A4", "F#5 . E5 D5 . . A4 ."),
        new("G2 D3", "Bb3 D4 F4 A4", "Bb4 . D5 . . A4 . G4"),
        new("C3 G2", "Bb3 D4 E4 A4", ". . . . . . A4 C5"),
        new("Bb2 F2", "A3 D4 F4 A4", "D5 . . F5 . A5 . ."),
        new("Bb2 F2", "G3 Db4 F4 G4", "G5 . F5 Db5 . . . ."),
        new("A2 E2", "G3 C4 E4 G4", "C5 . . E5 . G5 . ."),
        new("D2 A2", "A3 C4 E4 F4", "F5 . E5 D5 . . . ."),
        new("G2 D3", "Bb3 D4 F4 A4", "Bb4 . D5 . F5 . . A5"),
        new("C3 G2", "Bb3 D4 E4 A4", ". G5 . E5 . D5 . E5"),
        new("F2 C3", "A3 C4 E4 G4", "F5 . . . . . . ."),
        new("C3 C2", "Bb3 D4 F4 G4", ". . . . C5 . G4 ."),
    ];

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below Bars, which
    /// Compose reads.
    /// </summary>
    public static AudioClip Theme { get; } = Compose().ToClip("theme", 0.3f);

    static Sound Compose()
    {
        var (bass, piano) = (Section(Bass, 0.55f), Section(Piano, 0.16f));
        Func<string, Sound>[] leads = [Section(Vibraphone, 0.5f), Section(Marimba, 0.62f)];
        var (shake, accent, rim) = (Shaker.Gain(0.07f), Shaker.Gain(0.13f), Rim.Gain(0.07f));
        var score = new List<(float, Sound)>();
        var bars = 0;
        foreach (var lead in leads)
        {
            foreach (var bar in Bars)
            {
                // The bass text must hold two notes, root then fifth, or the indexing throws.
                var (root, fifth) = (bar.Bass.Split(' ')[0], bar.Bass.Split(' ')[1]);
                Play(bass(root), 0, 3);
                Play(bass(fifth), 4, 7);
                // Chords and rim alternate between two patterns in a cycle of two bars. The count
                // runs on through both leads, and as the table has 16 bars, the second pass starts
                // on the same pattern as the first.
                foreach (var note in bar.Chord.Split(' '))
                    Play(piano(note), bars % 2 == 0 ? [0, 3, 6] : [2, 5]);
                // A word's position is its eighth, so dots must be kept: "A4 . . C5" plays at 0
                // and 3.
                foreach (var (eighth, note) in bar.Melody.Split(' ').Index().Where(word => word.Item != "."))
                    Play(lead(note), eighth);
                Play(shake, 0, 1, 3, 4, 5, 7);
                Play(accent, 2, 6);
                Play(rim, bars % 2 == 0 ? [0, 3, 6] : [2, 5]);
                // Play reads this counter, so it may rise only after the whole bar is scored.
                bars++;
            }
        }
        // By now bars is 32, which makes the loop about 73.8 seconds long.
        return Arrange(score).InRoom(0.45f, 1.3f).Looped(bars * EighthsInBar * Eighth);

        void Play(Sound sound, params int[] eighths) =>
            score.AddRange(eighths.Select(eighth => ((bars * EighthsInBar + eighth) * Eighth, sound)));
    }

    /// <summary>An instrument at its level in the mix, with one sound for each note however often it is played.</summary>
    static Func<string, Sound> Section(Func<string, Sound> instrument, float level)
    {
        // The note name suffices as key, because each call of Section has its own dictionary for
        // one instrument and level.
        var notes = new Dictionary<string, Sound>();
        return note => notes.TryGetValue(note, out var sound) ? sound : notes[note] = instrument(note).Gain(level);
    }

    /// <summary>One bar of the three voices, each as note names.</summary>
    sealed record Bar(string Bass, string Chord, string Melody);
}
