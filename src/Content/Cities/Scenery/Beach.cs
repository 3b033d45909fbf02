/*
 * Builds the view across the street as one scene object that runs past the world's sides by a
 * margin: boards, sand, water, foam, boats and groups of beach props. Distances run towards -z,
 * from the kerb to the sand, the tideline and the open sea. Build assembles the layers and adds an
 * animator, whose clip finds the foam and the fleet by object name. The bands of water take their
 * edges from one shore curve, so neighbours meet without a gap.
 */
using Content.Models;
using Content.Models.Outdoors;
using static Content.Cities.Areas;
using static Engine.Modelling.Shapes;

namespace Content.Cities;

/// <summary>The far side of a seaside street: promenade, sand, surf, a pier and boats.</summary>
static class Beach
{
    const float Kerb = -1.5f * Streets.LaneWidth;
    const float SandEdge = Kerb - Streets.PavementWidth;
    const float Tideline = -13;
    const float Stretch = 12;
    const float Margin = 24;
    const float PierX = -17;
    /// <summary>
    /// The clip moves objects by name, so clip and scene object have to use the same constant.
    /// </summary>
    const string Surf = "Surf";
    const string Boats = "Boats";

    static readonly Rect Extent = Area(
        Streets.World.X - Margin,
        Streets.World.Y - Margin,
        Streets.World.Max.X + Margin,
        Kerb
    );

    public static SceneObject Build()
    {
        var swell = AnimationClip
            .Loop(5)
            .Move(Surf, z: Curve.Swing(0, 0.55f))
            .Move(Boats, y: Curve.Swing(0, -0.05f, times: 2));
        return new SceneObject("Beach")
            .With(Ground().ToObject("Ground", castsShadow: false), Foam().ToObject(Surf, castsShadow: false))
            .With(new SceneObject(Boats).With(Fleet()))
            .With(
                Seaside.Pier(12).ToObject("Pier", PierX, 0, SandEdge - 6),
                Seaside.Lighthouse().ToObject("Lighthouse", -32, 0, -17)
            )
            .With(Stretches())
            .With(new Animator(new StateMachine().State("Swell", swell)));
    }

    /// <summary>The water between two distances from the wavy tideline.</summary>
    static Outline Band(float from, float to)
    {
        float[] along = [.. Enumerable.Range(0, (int)(Extent.Width / 1.5f) + 1).Select(i => Extent.X + i * 1.5f)];
        // A positive offset lies out to sea, and it also shifts the second wave, so edges at
        // different offsets differ in shape. Equal offsets give equal curves: 2.2 ends one band
        // and begins the next. At x 0, offset 0 gives z -13 and offset 2.2 about -15.
        static Vector2 Shore(float x, float offset) =>
            new(x, Tideline - offset + 0.6f * MathF.Sin(x * 0.3f) + 0.25f * MathF.Sin(x * 0.75f + offset));
        // The second edge runs backwards, so that the outline goes round as a ring without
        // crossing itself.
        return Outline.Of([.. along.Select(x => Shore(x, from)), .. along.Reverse().Select(x => Shore(x, to))]);
    }

    /// <summary>
    /// The sand runs on to z -14, past the furthest the shore curve swings out at offset 0, -13.85,
    /// so there is sand under the whole water's edge. The last band's offset, Tideline - Extent.Y,
    /// takes it out to the far side of the extent. Boards 0.54 wide at every 0.6 leave gaps of
    /// 0.06.
    /// </summary>
    static Model Ground() =>
        Model.Of(
            Box(Extent.Width, 0.1f, Streets.PavementWidth, Palette.Oak)
                .At(Extent.Centre.X, -0.055f, (Kerb + SandEdge) / 2),
            Plate(0.54f, Streets.PavementWidth - 0.2f, Palette.Birch)
                .Row((int)(Extent.Width / 0.6f), x: 0.6f)
                .At(Extent.Centre.X, 0, (Kerb + SandEdge) / 2),
            Plate(Extent.Width, SandEdge - Tideline + 1, Palette.Sand)
                .At(Extent.Centre.X, -0.04f, (SandEdge + Tideline - 1) / 2),
            Flat(Band(-1, 0.5f), Palette.Sand.Shaded(0.07f)).At(y: -0.035f),
            Flat(Band(0, 2.2f), Seaside.Shallows).At(y: -0.03f),
            Flat(Band(2.2f, 6), Palette.Water).At(y: -0.03f),
            Flat(Band(6, Tideline - Extent.Y), Colour.Lerp(Palette.Water, Palette.DeepWater, 0.55f)).At(y: -0.03f)
        );

    static Model Foam()
    {
        var ripple = Flat(Outline.Ellipse(1.3f, 0.14f, 6), Palette.Mirror);
        // The rectangle keeps its far edge and ends at z -17, 4 short of the tideline, so that
        // ripples stay off the beach even when jittered.
        var ripples = (Extent with { Height = Tideline - 4 - Extent.Y })
            .Cells(5)
            .Select(cell => Variety.Jittered(cell, 2));
        return Model
            .Of(ripples.Select(at => ripple.At(at.X, 0, at.Y)))
            .With(Flat(Band(-0.1f, 0.6f), Palette.White))
            .At(y: -0.02f);
    }

    /// <summary>
    /// Build hangs these under one parent, so a single track bobs the whole fleet. Besides the
    /// scattered boats, two lie 2.7 to either side of the pier's x.
    /// </summary>
    static IEnumerable<SceneObject> Fleet()
    {
        Model[] boats =
        [
            Seaside.Sailboat(Palette.Coral).Turned(110),
            Seaside.FishingBoat(Palette.Cherry).Turned(250),
            Seaside.Sailboat(Palette.Gold).Turned(300),
            Seaside.Buoy(),
        ];
        return Area(-72, -60, 60, -19)
            .Cells(13)
            .Select(cell => (Boat: boats.Pick(cell), At: Variety.Jittered(cell, 3.5f)))
            .Append((Boat: Seaside.FishingBoat(Palette.Teal), At: new Vector2(PierX + 2.7f, -17)))
            .Append((Boat: Seaside.Sailboat(Palette.Rose), At: new Vector2(PierX - 2.7f, -17.4f)))
            .Select(mooring => mooring.Boat.ToObject("Boat", mooring.At.X, 0, mooring.At.Y, castsShadow: false));
    }

    static IEnumerable<SceneObject> Stretches()
    {
        Model[] kinds =
        [
            Model.Of(
                Seaside.Sunbathing(Palette.Coral).At(-3, 0, 0),
                Seaside.Sunbathing(Palette.Teal).At(2, 0, 0.4f),
                Greenery.Palm.At(5.2f, 0, -1)
            ),
            Model.Of(
                Seaside.BeachHut(Palette.Rose).At(-3),
                Seaside.BeachHut(Palette.Gold),
                Seaside.BeachHut(Palette.Sky).At(3),
                Seaside.Rock(0.6f).At(5, 0, 2.4f)
            ),
            Model.Of(
                Seaside.Sunbathing(Palette.Gold).At(-1, 0, 0.3f),
                Greenery.Palm.Turned(120).At(-4.6f, 0, -1),
                Seaside.Sunbathing(Palette.Violet).At(3.4f)
            ),
        ];
        Model[] facingTheSea = [.. kinds.Select(kind => kind.Turned(Prop.Front))];
        // Index 0 is left to the pier, and the shift of 4 narrows the gap there: 1 and -1 land at
        // x -9 and -25, 8 to either side of it, while further neighbours stay 12 apart. Adding 6
        // starts the remainder at 0, as a negative one would fall outside the array.
        return Enumerable
            .Range(-6, 15)
            .Where(i => i != 0)
            .Select(i =>
                facingTheSea[(i + 6) % kinds.Length]
                    .ToObject("Sands", PierX + i * Stretch - Math.Sign(i) * 4, -0.04f, SandEdge - 2.2f)
            );
    }
}
