/*
 * Builds the short effects from the voices in Instruments, the private helpers here and the motor
 * from Ambience. Clicks and Named make their clips anew at each call, and each clip carries the
 * name and level given to ToClip.
 */
using static Content.Sounds.Instruments;
using static Engine.Audio.Sound;

namespace Content.Sounds;

/// <summary>The short sounds. The tuned ones are in the music's key, F major.</summary>
static class SoundEffects
{
    public const string Open = "open";
    public const string Close = "close";

    /// <summary>
    /// Three variants of one click, each sliding up by half its pitch, such as 620 to 930.
    /// </summary>
    public static AudioClip[] Clicks() =>
        [
            .. new float[] { 620, 680, 740 }.Select(pitch =>
                Blip(pitch, pitch * 1.5f, 0.05f).ToClip($"click-{pitch}", 0.18f)
            ),
        ];

    public static AudioClip[] Named() =>
        [
            Till().ToClip("03-cash-v02.2", 0.2f),
            Blip(760, 260, 0.11f).ToClip("05-pop-v05.2", 0.3f),
            Chime(0.07f, "F5 A5 C6 F6 A6").ToClip("07-reward-v03", 0.4f),
            Arrange((0, Blip(300, 900, 0.14f)), (0.1f, Chime(0.11f, "C6 F6"))).ToClip("08-booster-v02", 0.3f),
            Arrange((0, Run(Marimba, 0.075f, "F4 A4 C5 F5")), (0.3f, Chime(0.03f, "A5 C6 F6")))
                .ToClip("11-new-v01", 0.42f),
            Bus().ToClip("12-bus-v01", 0.3f),
            Chatter(3, voices: 7).Faded(0.4f, 1.2f).InRoom(0.3f, 0.4f).ToClip("13-bus-talking-v03", 0.26f),
            Together(Swish(0.6f).Gain(1.5f), Chime(0.045f, "F4 G4 A4 C5 D5 F5 G5 A5 C6 D6 F6"))
                .ToClip("14-krugi-v03", 0.38f),
            Arrange((0, Till()), (0.15f, Chime(0.05f, "A6 F6 C7 G6 D7 A6 F7").Gain(0.6f))).ToClip("ShopBuy", 0.38f),
            Together(Swish(0.16f), Blip(330, 660, 0.12f)).ToClip(Open, 0.18f),
            Together(Swish(0.12f), Blip(560, 300, 0.1f)).ToClip(Close, 0.17f),
            Arrange((0, Run(Piano, 0.12f, "C5 C5 F5 A5")), (0.5f, Chime(0.02f, "F5 A5 C6 F6")))
                .ToClip("09-finsh-v01", 0.36f),
            Arrange(
                    (0, Swish(0.3f)),
                    (0, Run(Marimba, 0.06f, "F4 A4 C5 F5 A5 C6")),
                    (0.36f, Chime(0.05f, "F6 A6 C7 F7"))
                )
                .ToClip("prestige-up", 0.4f),
        ];

    /// <summary>
    /// Bell has an optional second parameter, so it needs a lambda to serve as a Func of one
    /// string; Marimba and Piano can be passed directly.
    /// </summary>
    static Sound Chime(float step, string notes) => Run(note => Bell(note), step, notes).InRoom(0.35f, 0.6f);

    /// <summary>
    /// The two fades add up to the full length, so the noise swells and falls with no steady part
    /// between.
    /// </summary>
    static Sound Swish(float seconds) => Noise(seconds).Around(2400).Faded(seconds * 0.6f, seconds * 0.4f).Gain(0.4f);

    /// <summary>
    /// A short click, then from 0.04 seconds two bells that ring for less than half the usual time.
    /// </summary>
    static Sound Till() =>
        Arrange((0, Noise(0.06f).Around(3200).Struck(0.012f)), (0.04f, Run(note => Bell(note, 0.07f), 0.07f, "C6 F6")));

    /// <summary>
    /// The first toot starts as the motor finishes its fade-in at 0.5. Each toot lasts 0.18, so the
    /// second, at 0.78, follows after a gap of 0.1.
    /// </summary>
    static Sound Bus()
    {
        var toot = Together(Horn("F4", 0.18f), Horn("A4", 0.18f)).Muffled(1800).Gain(0.3f);
        return Arrange((0, Ambience.Motor(2.4f, pitch: 55).Faded(0.5f, 1.2f)), (0.5f, toot), (0.78f, toot));
    }
}
