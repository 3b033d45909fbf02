using static Engine.Audio.Sound;

namespace Content.Sounds;

/// <summary>The voices that the effects and the music are played with.</summary>
static class Instruments
{
    public static Sound Bell(string note, float ring = 0.16f) =>
        Partials(note, ring, (1, 1), (2, 0.3f), (2.76f, 0.16f), (5.4f, 0.06f));

    public static Sound Marimba(string note) => Partials(note, 0.09f, (1, 1), (4, 0.28f), (9.2f, 0.05f));

    public static Sound Vibraphone(string note) =>
        Partials(note, 0.36f, (1, 1), (4, 0.14f)).Shaped(time => 1 + 0.16f * float.SinPi(9 * time));

    public static Sound Piano(string note) => Partials(note, 0.3f, (1, 1), (2, 0.35f), (3, 0.12f), (7, 0.02f));

    public static Sound Bass(string note) => Partials(note, 0.2f, (1, 1), (2, 0.5f), (3, 0.18f));

    public static Sound Shaker { get; } = Noise(0.09f).Around(7500, 1.5f).Faded(0.02f, 0.07f);

    public static Sound Rim { get; } = Together(Tone(1650, 0.06f), Tone(480, 0.06f)).Struck(0.007f);

    /// <summary>A quick slide from one pitch to another, like a drop or a bubble.</summary>
    public static Sound Blip(float from, float to, float seconds) =>
        Glide(time => float.Lerp(from, to, time / seconds), seconds).Struck(seconds / 3);

    /// <summary>A reedy note, for horns.</summary>
    public static Sound Horn(string note, float seconds) =>
        Together(Enumerable.Range(1, 6).Select(n => Tone(n * Note.Hertz(note), seconds).Gain(1f / n)))
            .Faded(0.015f, 0.05f);

    /// <summary>The notes, separated by spaces, one after another.</summary>
    public static Sound Run(Func<string, Sound> instrument, float step, string notes) =>
        Arrange(notes.Split(' ').Select((note, index) => (index * step, instrument(note))));

    /// <summary>A crowd too far off to be understood: syllables of vowels at many pitches.</summary>
    public static Sound Chatter(float seconds, int voices) =>
        Arrange(
            from voice in Enumerable.Range(0, voices)
            from beat in Enumerable.Range(0, (int)(seconds / 0.19f))
            let key = voice * 1000 + beat
            where Scatter(voice * 1000 + beat / 5) > 0.35f
            select (
                0.19f * (beat + Scatter(voice) + 0.3f * Scatter(key)),
                Syllable(170 + 130 * Scatter(voice + 7), key)
            )
        );

    /// <summary>A fixed number from 0 to 1 for every key, so that a sound is the same on every start.</summary>
    public static float Scatter(int key)
    {
        var bits = (uint)(key + 1) * 2654435761;
        bits = (bits ^ bits >> 15) * 2246822519;
        return (bits ^ bits >> 13) % 10_000 / 10_000f;
    }

    static Sound Syllable(float pitch, int key)
    {
        var (start, bend) = (pitch * (0.9f + 0.25f * Scatter(key + 1)), 2 * Scatter(key + 2) - 1);
        var buzz = Together(Enumerable.Range(1, 5).Select(n => Glide(time => n * start * (1 + bend * time), 0.16f)));
        return buzz.Around(400 + 500 * Scatter(key + 3), 2).Faded(0.04f, 0.08f);
    }

    // Overtones die sooner the higher they are, which is what makes a note sound struck.
    static Sound Partials(string note, float halfLife, params (float Ratio, float Gain)[] partials) =>
        Together(
            from partial in partials
            let pitch = partial.Ratio * Note.Hertz(note)
            where pitch < AudioClip.SampleRate / 3
            let life = halfLife / MathF.Sqrt(partial.Ratio)
            select Tone(pitch, 6 * life).Struck(life).Gain(partial.Gain)
        );
}
