/*
 * Builds the clips for standing, sitting and walking by chaining the words of Joints onto a looped
 * base. Stand underlies the other standing clips and Sit the other seated ones, so a change to
 * either carries into what is built on it, also in Gestures and WorkClips. The properties build
 * their clip anew at every read. Repertoires turns the results into animator states.
 */
using Content.Models.People;
using static Content.Animations.Joints;
using static Engine.Animation.AnimationClip;
using static Engine.Animation.Curve;

namespace Content.Animations;

/// <summary>Walking, waiting and sitting.</summary>
static class EverydayClips
{
    public static AnimationClip Stand =>
        Loop(3).Breathing(1).Body(sway: Swing(-1.5f, 1.5f)).Head(tilt: Swing(3, -3)).Arms(spread: Swing(2, 6));

    public static AnimationClip LookAround =>
        Stand
            .Head(turn: [(0, 0), (0.2f, 42), (0.4f, 42), (0.6f, -42), (0.8f, -42), (1, 0)])
            .Body(twist: [(0, 0), (0.3f, 10), (0.7f, -10), (1, 0)]);

    /// <summary>
    /// The right foot lifts six times in the 3 seconds taken over from Stand, once every half
    /// second, while the left leg stays at 0.
    /// </summary>
    public static AnimationClip TapFoot =>
        Stand.Arms(raise: Held(52), inward: Held(58)).Legs(Swing(0, 20, 6), 0).Head(tilt: Held(9));

    /// <summary>
    /// Held begins and ends at 0: the arms reach 125 after 0.6 seconds and sink again from 2.4, so
    /// the clip can follow Stand and lead back to it without a jump.
    /// </summary>
    public static AnimationClip Stretch =>
        Stand
            .Arms(spread: Held(125))
            .Body(lean: Held(-6), sway: [(0.2f, 0), (0.4f, 7), (0.65f, -7), (0.85f, 0)])
            .Head(nod: Held(-10))
            .EyesShut();

    public static AnimationClip CheckPhone =>
        Stand.RightArm(raise: Held(72), inward: Held(25)).Head(nod: Held(5), turn: Held(10)).Holding(HandTools.Phone);

    public static AnimationClip Sit =>
        Loop(3.4f).Seated().Breathing(1).Arms(raise: 38, inward: 22).Head(turn: Swing(-16, 16), tilt: Swing(3, -3));

    public static AnimationClip SitReading =>
        Sit.Arms(raise: Swing(62, 66), inward: 18).Head(nod: 3, turn: Swing(-9, 9, 2)).Holding(HandTools.Magazine);

    public static AnimationClip SitTexting =>
        Sit.RightArm(raise: Swing(70, 74, 4), inward: 26).Head(nod: Swing(1, 5, 2), turn: 10).Holding(HandTools.Phone);

    /// <summary>Two steps, timed so that the feet keep up with the ground at that speed.</summary>
    public static AnimationClip Walk(float speed) =>
        Loop(1 / speed)
            .Legs(Swing(36, -36), Swing(-36, 36))
            .RightArm(raise: Swing(-38, 42), spread: 6)
            .LeftArm(raise: Swing(42, -38), spread: 6)
            .Shift(up: Swing(-0.025f, 0.035f, 2))
            .Body(lean: 3, twist: Swing(6, -6), sway: [(0, 0), (0.25f, 2.5f), (0.75f, -2.5f), (1, 0)])
            .Head(nod: Swing(-1, -5, 2), turn: Swing(-5, 5));
}
