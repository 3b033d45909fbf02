/*
 * Builds an arrow and a star through one shared routine, which layers the mesh, makes it a
 * camera-facing child and gives the parent a looping animation.
 */
using Game.Customers;
using static Engine.Modelling.Shapes;

namespace Content.Models.Outdoors;

/// <summary>Bobbing signs that ask for a tap. They start hidden.</summary>
public static class Beacons
{
    /// <summary>
    /// The clip addresses the mesh by this name, so the child and both animation tracks must use
    /// the same one.
    /// </summary>
    const string Sign = "Sign";

    public static SceneObject UpgradeArrow(float height) =>
        Bobbing(
            "Upgrade arrow",
            Outline.Of((-0.2f, -0.45f), (0.2f, -0.45f), (0.2f, 0), (0.48f, 0), (0, 0.55f), (-0.48f, 0), (-0.2f, 0)),
            Palette.Mint,
            height
        );

    public static SceneObject Star(float height) => Bobbing("Star", Outline.Star(0.7f), Palette.Gold, height);

    static SceneObject Bobbing(string name, Outline figure, Colour colour, float height)
    {
        // The white backing is wider but only 0.1 deep against 0.22, so the coloured figure stands
        // out in front of its border.
        var sign = Model
            .Of(
                Extrusion(figure.Grown(0.16f).Rounded(0.12f), 0.1f, Palette.White),
                Extrusion(figure.Grown(0.06f).Rounded(0.07f), 0.22f, colour, 0.04f)
            )
            .Glowing(0.7f)
            .ToObject(Sign, y: height, castsShadow: false)
            .With(new LookToCamera());
        var bob = AnimationClip.Loop(1.1f).Move(Sign, y: Curve.Swing(0, 0.3f)).Scale(Sign, Curve.Swing(1, 1.08f));
        var beacon = new SceneObject(name).With(sign).With(new Animator(new StateMachine().State("Bob", bob)));

        beacon.SetActive(false);
        return beacon;
    }
}
