/*
 * Builds the clips for a manager's round, which loop until another state is called for, and the
 * short reactions to a new look, which play through and give way to rest. Repertoires gives the
 * first to Manager and the second to customers and workers through WithEmotions. The reactions
 * start and end near the resting pose, because they break into an idle state and return to it.
 */
using Content.Models.People;
using static Content.Animations.Joints;
using static Engine.Animation.AnimationClip;
using static Engine.Animation.Curve;

namespace Content.Animations;

/// <summary>What managers do on their rounds, and how people take a change of look.</summary>
static class Gestures
{
    public static AnimationClip Greet =>
        Loop(1.3f)
            .Shift(up: Swing(0, 0.1f, 2))
            .RightArm(raise: 15, spread: Swing(95, 135, 3))
            .Head(tilt: 9)
            .Body(sway: Swing(2, 6))
            .Grinning();

    /// <summary>
    /// The head stays at a nod of 8, over the clipboard, until 0.55 of the loop, about 1.9 seconds,
    /// then lifts to -5 from 0.65 to 0.9. The last key repeats the first, so the loop closes
    /// without a jerk.
    /// </summary>
    public static AnimationClip TakeNotes =>
        Loop(3.5f)
            .Breathing(1)
            .LeftArm(raise: 62, inward: 22)
            .RightArm(raise: Swing(66, 74, 8), inward: Swing(36, 52, 2))
            .Head(nod: [(0, 8), (0.55f, 8), (0.65f, -5), (0.9f, -5), (1, 8)])
            .Holding(HandTools.Clipboard, HandTools.Pen);

    public static AnimationClip Applaud =>
        Loop(1.4f)
            .Shift(up: Swing(0, 0.03f, 2))
            .Arms(raise: 82, inward: Swing(8, 40, 4))
            .Head(tilt: Swing(-6, 6))
            .Grinning();

    public static AnimationClip Direct =>
        Loop(3.2f)
            .Body(twist: Swing(-22, 22))
            .RightArm(raise: Swing(78, 108, 4), inward: -14)
            .LeftArm(raise: 55, inward: 20)
            .Head(nod: Swing(-4, 4, 4), turn: Swing(-14, 14))
            .Holding(HandTools.Clipboard);

    /// <summary>
    /// Key times are fractions of the clip, so setting Seconds to 5 slows the whole of LookAround:
    /// the first look to the side, from 0.2 to 0.4, lasts from second 1 to 2 instead of 0.6 to 1.2.
    /// A negative raise takes the arms behind the back.
    /// </summary>
    public static AnimationClip Oversee =>
        (EverydayClips.LookAround with { Seconds = 5 }).Arms(raise: -32, inward: -35).Shift(up: Swing(0, 0.025f, 3));

    public static AnimationClip Telephone =>
        Loop(3)
            .Body(twist: Swing(-12, 12))
            .RightArm(raise: 128, inward: -22)
            .LeftArm(raise: Swing(25, 65, 3), inward: -25)
            .Head(nod: Swing(-4, 4, 4), tilt: -10)
            .Holding(HandTools.Phone);

    /// <summary>Pats the new hair and shows it from both sides.</summary>
    public static AnimationClip Change =>
        Once(1.6f)
            .Body(twist: [(0, 0), (0.28f, 38), (0.68f, -38), (1, 0)])
            .Arms(raise: Held(25), spread: Held(112))
            .Head(tilt: [(0, 0), (0.28f, 9), (0.68f, -9), (1, 0)])
            .Grinning();

    /// <summary>
    /// Lift, arms and legs all swing three times in 1.5 seconds, so each hop takes half a second
    /// with its own kick. Changing one count alone would pull the kicks out of time with the hops.
    /// </summary>
    public static AnimationClip Like =>
        Once(1.5f)
            .Shift(up: Swing(0, 0.16f, 3))
            .Arms(spread: Swing(70, 130, 3))
            .Legs(Swing(0, -24, 3), Swing(0, 14, 3))
            .Head(nod: Held(-6))
            .EyesShut()
            .Grinning();

    public static AnimationClip Dislike =>
        Once(1.6f)
            .Arms(raise: Held(58), inward: Held(60))
            .Head(nod: Held(9), turn: [(0, 0), (0.2f, 24), (0.4f, -24), (0.6f, 24), (0.8f, -24), (1, 0)])
            .Pouting();

    /// <summary>A yawn.</summary>
    public static AnimationClip Inactivity => EverydayClips.Stretch.Grinning();
}
