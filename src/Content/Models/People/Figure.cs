/*
 * Builds the tree of scene objects that makes up one person. Build makes an empty point for each
 * BodyPart, and hangs those of hair, head and face from the skull, that of the torso from the body
 * and that of the hands from the root. The body sits at hip height and carries head, arms, legs
 * and skirt, so their positions count from the hips. Other faces, the lap and the tools are built
 * too, but start switched off.
 */
using Content.Animations;
using Game.Buildings.Customization;
using Game.Customers;

namespace Content.Models.People;

/// <summary>Joins the pieces of a look into a person whom the clips of <see cref="Joints"/> can move.</summary>
static class Figure
{
    /// <summary>
    /// Less than the skull's half height of 0.28, so the head dips 0.02 below the joint and leaves
    /// no gap at the neck.
    /// </summary>
    const float NeckToHeadCentre = 0.26f;

    // The camera looks down on everyone, and would otherwise see more hair than face.
    const float ChinLift = 14;

    /// <summary>Where a seated customer's hands meet the manicure table, from the feet.</summary>
    static readonly Vector3 TableTop = new(0, 0.66f, 0.45f);

    /// <summary>
    /// Casts by number, so the values of BodyPart must keep matching the part types of the game.
    /// </summary>
    public static HumanoidPartType Type(this BodyPart part) => new((int)part);

    public static HumanoidVisualObject Build(
        string name,
        Look look,
        SceneObject hair,
        StateMachine states,
        params IEnumerable<HandTool> tools
    )
    {
        // A new BodyPart gets a point and a PartPoint from here by itself, but must also be given
        // a parent below.
        var points = Enum.GetValues<BodyPart>().ToDictionary(part => part, part => new SceneObject($"{part} point"));
        points[BodyPart.Hair].Add(hair);
        // Dressings are modelled for a plain torso, so the point stretches them to this one: at a
        // girth of 1.1, a cape 0.37 wide becomes 0.407.
        points[BodyPart.Torso].Transform.LocalScale = new(look.Girth, look.Stature, look.Girth);
        points[BodyPart.Hands].Transform.LocalPosition = TableTop;

        var shadow = new SceneObject("Shadow").With(new BlobShadow { Size = new(0.55f * look.Girth) });
        var body = Physique
            .Torso(look)
            .ToObject("Body", y: Physique.HipHeight, coarseWhenSmall: true)
            .With(
                Head(look, points[BodyPart.Hair], points[BodyPart.Head], points[BodyPart.Face]),
                points[BodyPart.Torso]
            )
            .With(Arms(look, tools))
            .With(Legs(look));
        if (Physique.Skirt(look) is { } skirt)
            body.Add(skirt.ToObject("Skirt", coarseWhenSmall: true));

        // One array serves as both the part points and the effect points below, so a change to an
        // entry shows in both.
        HumanoidVisualObject.PartPoint[] partPoints =
        [
            .. points.Select(point => new HumanoidVisualObject.PartPoint
            {
                Type = point.Key.Type(),
                Point = point.Value.Transform,
            }),
        ];
        // The hands' point hangs from the root and not the body, so it stays at the table when the
        // body moves. Add comes last because it returns the component, where With returns the
        // scene object.
        return new SceneObject(name)
            .With(shadow, body, points[BodyPart.Hands])
            .With(new Roamer())
            .With(new Animator(states, Repertoires.Blinking))
            .Add(
                new HumanoidVisualObject
                {
                    shadow = shadow,
                    partPoints = partPoints,
                    partEffectPoints = partPoints,
                }
            );
    }

    /// <summary>
    /// The points hang from the skull, so they share its centre, about which hair and face pieces
    /// are modelled, and its lift.
    /// </summary>
    static SceneObject Head(Look look, params SceneObject[] points)
    {
        var skull = Face.Head(look)
            .ToObject("Skull", y: NeckToHeadCentre, coarseWhenSmall: true)
            .With(points)
            .With(
                Face.Eyes(look).ToObject("Eyes", coarseWhenSmall: true),
                Hidden(Face.ShutEyes.ToObject("Shut eyes", coarseWhenSmall: true)),
                Hidden(Face.Grin.ToObject("Grin", coarseWhenSmall: true)),
                Hidden(Face.Pout(look).ToObject("Pout", coarseWhenSmall: true))
            );
        if (look.Eyewear is { } eyewear)
            skull.Add(eyewear.ToObject("Eyewear", coarseWhenSmall: true));
        // The lift is on the skull alone, so the head joint rests at zero and its own turns add to
        // the lift.
        skull.Transform.LocalEulerAngles = new(-ChinLift, 0, 0);
        var head = new SceneObject("Head").With(skull);
        // Uses the same stature as the torso, to keep the neck on top of it.
        head.Transform.LocalPosition = Vector3.UnitY * (Physique.TorsoLength * look.Stature);
        return head;
    }

    static SceneObject[] Arms(Look look, IEnumerable<HandTool> tools)
    {
        var (arm, shoulder) = (Physique.Arm(look), Physique.Shoulder(look));
        var right = arm.ToObject("Right arm", shoulder.X, shoulder.Y, coarseWhenSmall: true);
        var left = arm.Mirrored().ToObject("Left arm", -shoulder.X, shoulder.Y, coarseWhenSmall: true);
        // A tool listed twice is built once, and hangs hidden from the arm that holds it.
        foreach (var tool in tools.Distinct())
        {
            var held = Hidden(
                tool.Model.ToObject(
                    tool.Name,
                    tool.IsLeftHanded ? -Physique.Hand.X : Physique.Hand.X,
                    Physique.Hand.Y,
                    coarseWhenSmall: true
                )
            );
            // Turns the tool's upright axis forward, away from the line of the hanging arm.
            held.Transform.LocalEulerAngles = new(90, 0, 0);
            (tool.IsLeftHanded ? left : right).Add(held);
        }
        return [right, left];
    }

    static SceneObject[] Legs(Look look)
    {
        // Only x is needed, as the body's origin is already at hip height.
        var (leg, x) = (Physique.Leg(look), Physique.Hip(look).X);
        return
        [
            leg.ToObject("Right leg", x, coarseWhenSmall: true),
            leg.ToObject("Left leg", -x, coarseWhenSmall: true),
            Hidden(Physique.Lap(look).ToObject("Lap", coarseWhenSmall: true)),
        ];
    }

    /// <summary>
    /// Returns the piece, so that it can be hidden in the middle of an expression.
    /// </summary>
    static SceneObject Hidden(SceneObject piece)
    {
        piece.SetActive(false);
        return piece;
    }
}
