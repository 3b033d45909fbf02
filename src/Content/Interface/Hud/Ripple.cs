/*
 * Builds a square, endlessly looping ring animation: a state machine scales and fades the child
 * named "Rings", a name the clip and the piece must share.
 */
namespace Content.Interface.Hud;

/// <summary>Rings that spread from the place to tap.</summary>
static class Ripple
{
    public const float Seconds = 1.1f;

    const float Thickness = 4;

    public static Animator Build(float size)
    {
        // Alpha is 0 at both ends of the loop, so the jump from full scale back to 0.25 is not
        // seen.
        var spread = AnimationClip
            .Loop(Seconds)
            .Scale("Rings", [(0, 0.25f), (1, 1, Ease.OutQuad)])
            .Drive<GroupAlpha>("Rings", [(0, 0), (0.1f, 1), (0.5f, 1), (1, 0)], (group, alpha) => group.Alpha = alpha);
        var ring = Skins.Outline(size / 2, Thickness);
        var rings = Shape(ring, Tone.Gold.Face).Named("Rings").Stretched().Untouchable();
        return Area(rings.Holding(Shape(ring, Colour.White).Stretched(Thickness)))
            .Sized(size)
            .Named("Ripple")
            .As(Performer(new StateMachine().State("Spread", spread)));
    }
}
