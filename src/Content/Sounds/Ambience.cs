/*
 * Synthesises the background loops once, when the type is initialised, and keeps them as clips.
 * Each layers a continuous bed with events at fixed times, then folds the result to its loop
 * length. Motor is shared with the bus effect.
 */
using static Content.Sounds.Instruments;
using static Engine.Audio.Sound;

namespace Content.Sounds;

/// <summary>The loops that run beneath everything else.</summary>
static class Ambience
{
    /// <summary>
    /// Beds made this many seconds longer than their loop fade in and out over the same time, so
    /// the end can cross into the start without a click.
    /// </summary>
    const float Overlap = 1;

    public static AudioClip Salon { get; } =
        Arrange([
                (0, Chatter(12, voices: 4).Muffled(900)),
                (6.5f, Noise(4).Around(1300, 0.8f).Faded(0.8f, 1.2f).Gain(0.22f)),
                .. new[] { 1.2f, 1.45f, 1.7f, 4.1f, 4.32f, 10.6f, 10.85f }.Select(at => (at, Snip())),
            ])
            .InRoom(0.5f, 0.7f)
            .Looped(12)
            .ToClip("salon", 0.16f);

    public static AudioClip Street { get; } =
        Arrange([
                (0, Noise(16 + Overlap).Muffled(380).Faded(Overlap, Overlap)),
                (3, PassingCar(seed: 1)),
                (10.5f, PassingCar(seed: 2)),
                .. new[] { 1f, 6.4f, 7.3f, 13.6f }.Select((at, bird) => (at, Birdsong(bird))),
            ])
            .Looped(16)
            .ToClip("street", 0.11f);

    // Faint, since it idles for as long as the player leaves the car waiting.
    public static AudioClip Limousine { get; } =
        Motor(2 + Overlap, pitch: 48).Faded(Overlap, Overlap).Looped(2).ToClip("limousine", 0.04f);

    /// <summary>
    /// The loudness swings between 0.7 and 1.3 twelve times a second. At pitch 48, tones and swing
    /// complete whole cycles in the limousine's two seconds, so they meet in step at the seam.
    /// </summary>
    public static Sound Motor(float seconds, float pitch) =>
        Together([
                .. Enumerable.Range(1, 5).Select(n => Tone(n * pitch, seconds).Gain(0.4f / n)),
                Noise(seconds).Muffled(260),
            ])
            .Shaped(time => 1 + 0.3f * float.SinPi(24 * time));

    static Sound Snip() => Noise(0.05f).Around(5200, 3).Struck(0.01f).Gain(1.2f);

    static Sound PassingCar(int seed) => Noise(4, seed).Around(480, 0.9f).Muffled(1100).Faded(2.2f, 1.8f).Gain(1.1f);

    static Sound Birdsong(int bird) =>
        Arrange(
            from chirp in Enumerable.Range(0, 3 + bird % 2)
            let pitch = 2600 + 900 * Scatter(bird * 10 + chirp)
            select (chirp * 0.13f, Blip(pitch, pitch * 1.3f, 0.08f).Gain(0.09f))
        );
}
