/*
 * Builds the clips for workers' hands at a treatment, for ringing up and paying, and for the
 * customer being treated. Worker clips start from Busy when standing or AtTable when seated, which
 * set the enlarged arms and the sway of body and head, and then add their own arm movements.
 * Treatment clips show no tools, because Repertoires adds those of the treatment, while RingUp and
 * Pay show their banknote themselves. Served picks the customer's pose, built on Sit or on
 * Resting.
 */
using Content.Models.People;
using static Engine.Animation.AnimationClip;
using static Engine.Animation.Curve;

namespace Content.Animations;

/// <summary>The movements of workers, who reach straight ahead, and of the customers in their hands.</summary>
static class WorkClips
{
    /// <summary>
    /// Six swings in 2.4 seconds make one snip of the right hand every 0.4 seconds, while the left
    /// moves only twice.
    /// </summary>
    public static AnimationClip Snip =>
        Busy(2.4f)
            .RightArm(raise: Swing(110, 128, 6), inward: Swing(-26, -6))
            .LeftArm(raise: Swing(128, 104, 2), inward: -16);

    public static AnimationClip Waft =>
        Busy(2)
            .RightArm(raise: Swing(106, 124, 3), inward: Swing(-40, -14, 2))
            .LeftArm(raise: Swing(128, 102, 2), inward: -16);

    /// <summary>
    /// The arms run through the same ranges in opposite directions, so one hand rises as the other
    /// sinks and they seem to cross. Both need the same count of swings to stay opposed.
    /// </summary>
    public static AnimationClip Weave =>
        Busy(2)
            .RightArm(raise: Swing(100, 130, 3), inward: Swing(-24, 4, 3))
            .LeftArm(raise: Swing(130, 100, 3), inward: Swing(4, -24, 3));

    public static AnimationClip Stroke =>
        Busy(2.2f)
            .RightArm(raise: Swing(122, 100, 3), inward: Swing(-4, 22, 2))
            .LeftArm(raise: Swing(66, 72), inward: -22);

    /// <summary>
    /// The right hand starts low and turned inwards, reaches out at 0.15, dabs three times with
    /// peaks at 0.15, 0.39 and 0.63, and is back at 0.8 for a small dip. In 2.6 seconds the dabbing
    /// runs from about 0.4 to 1.6. Both curves end on the value they start with, so the loop has no
    /// jump.
    /// </summary>
    public static AnimationClip Dab =>
        Busy(2.6f)
            .RightArm(
                raise:
                [
                    (0, 70),
                    (0.15f, 112),
                    (0.27f, 100),
                    (0.39f, 114),
                    (0.51f, 100),
                    (0.63f, 114),
                    (0.8f, 70),
                    (0.9f, 62),
                    (1, 70),
                ],
                inward: [(0, 55), (0.15f, 18), (0.63f, 24), (0.8f, 55)]
            )
            .LeftArm(raise: 72, inward: -10);

    /// <summary>
    /// The height is fixed and only the inward angle swings, five times in 1.8 seconds, so the hand
    /// rubs sideways.
    /// </summary>
    public static AnimationClip Buff => AtTable(1.8f).RightArm(raise: 72, inward: Swing(4, 38, 5));

    public static AnimationClip Varnish => AtTable(2.4f).RightArm(raise: Swing(62, 80, 4), inward: Swing(10, 30));

    /// <summary>
    /// The arms push in turn, as their ranges are reversed, while the body leans in twice per loop.
    /// </summary>
    public static AnimationClip Knead =>
        Busy(2.4f)
            .Body(lean: Swing(2, 9, 2), sway: Swing(-4, 4))
            .RightArm(raise: Swing(80, 106, 3), inward: 16)
            .LeftArm(raise: Swing(106, 80, 3), inward: 16);

    public static AnimationClip Smooth =>
        Busy(2.6f)
            .Body(lean: Swing(2, 7), twist: Swing(-9, 9))
            .RightArm(raise: Swing(98, 114, 4), inward: Swing(2, 36, 2))
            .LeftArm(raise: 68, inward: -18);

    /// <summary>
    /// The keys of the lean share their times with the hand in Dab: the body bends forwards from
    /// 0.15 to 0.63, while the hand works, and is back at 0.8. If the times in Dab change, these
    /// must follow.
    /// </summary>
    public static AnimationClip Pick =>
        Dab.Body(lean: [(0, -5), (0.15f, 2), (0.63f, 3), (0.8f, -5)]).Head(nod: -2, tilt: Swing(-10, 10));

    /// <summary>
    /// Takes Reaching by itself instead of starting from Busy, and so leaves out the step back that
    /// Busy makes.
    /// </summary>
    public static AnimationClip RingUp =>
        Loop(1.6f)
            .Reaching()
            .Body(lean: Swing(2, 6), twist: Swing(-7, 7))
            .Head(nod: Swing(8, -4), tilt: Swing(-4, 4))
            .LeftArm(raise: Swing(62, 82, 4), inward: 14)
            .RightArm(raise: Swing(55, 92), inward: Swing(30, 6))
            .Holding(HandTools.Banknote)
            .Grinning();

    public static AnimationClip Pay =>
        Loop(1.6f)
            .Body(lean: Swing(1, 5))
            .Head(tilt: Swing(5, -5))
            .RightArm(raise: Swing(100, 80), inward: 12)
            .Holding(HandTools.Banknote)
            .Grinning();

    /// <summary>The poses match the furniture of each trade's station.</summary>
    public static AnimationClip Served(Trade trade) =>
        trade switch
        {
            Trade.Hair => EverydayClips.Sit.Arms(raise: 22, inward: 20).Head(nod: Swing(-2, 3, 2), tilt: Swing(-4, 4)),
            Trade.Nails => EverydayClips
                .Sit.Body(lean: 7)
                .Arms(raise: 70, inward: 16)
                .Head(nod: Swing(-6, 2), tilt: Swing(-6, 6)),
            Trade.MakeUp => EverydayClips.Sit.Arms(raise: 22, inward: 20).Head(nod: -7, turn: Swing(-7, 7)).BareFaced(),
            Trade.Spa => Resting
                .Shift(up: 0.14f, forward: -0.8f)
                .Reclined(70)
                .Head(nod: 26, tilt: Swing(-2, 2))
                .Arms(raise: 8, spread: 8)
                .HairTuckedAway(),
            _ => Resting.Shift(up: 0.04f).Reclined(40).Arms(raise: 22, inward: 20),
        };

    /// <summary>
    /// The base for customers who lie back, with eyes shut and eyewear off. Served adds Reclined,
    /// which raises the legs by 90 less the lean: 70 degrees back needs legs at 20, and 40 back
    /// needs 50, so that they stay level.
    /// </summary>
    static AnimationClip Resting => Loop(4).Breathing(1).Head(nod: 14, tilt: Swing(-2, 2)).BareFaced();

    // A step back leaves room between two large heads.
    static AnimationClip Busy(float seconds) =>
        Loop(seconds)
            .Reaching()
            .Shift(up: Swing(0, 0.025f, 2), forward: -0.11f)
            .Body(twist: Swing(-8, 8), sway: Swing(4, -4))
            .Head(nod: -2, tilt: Swing(7, -7));

    /// <summary>
    /// The left arm holds still at 70 and the lean stays between 5 and 9 degrees, so a clip built
    /// on this has only the right arm to add.
    /// </summary>
    static AnimationClip AtTable(float seconds) =>
        Loop(seconds)
            .Reaching()
            .Seated()
            .Body(lean: Swing(5, 9), twist: Swing(-3, 3, 2))
            .Head(nod: -4, tilt: Swing(-7, 7))
            .LeftArm(raise: 70, inward: 14);
}
