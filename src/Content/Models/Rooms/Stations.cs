/*
 * Assembles the furniture of a workplace from plain shapes and from parts that the RoomDesign
 * styles. Of looks up the trade's StationPose, builds the seat or bed around the customer at the
 * origin, and adds the Backdrop, pushed back to the wall. Backdrop has its own space, with the
 * wall at z = 0 and the room towards +z. Counter, Shelf and Trolley lift their goods to their top
 * surface, so goods are modelled standing on y = 0. Most positions are constants here, while the
 * obstacles for walkers are in StationPose.Blocked, so furniture that moves may need both changed.
 */
using Content.Models.Rooms.Designs;
using static Content.Models.Palette;
using static Content.Models.Props.Cosmetics;
using static Engine.Modelling.Shapes;

namespace Content.Models.Rooms;

/// <summary>The furniture of one workplace, laid out as its <see cref="StationPose"/> says.</summary>
static class Stations
{
    const float CounterHeight = 0.78f;
    const float CounterDepth = 0.42f;

    /// <summary>What hangs on the wall clears the wall's own ornaments by this much.</summary>
    const float Standoff = 0.045f;

    public static Model Of(RoomDesign design)
    {
        var pose = StationPose.Of(design.Trade);
        // The last arm takes any trade not named above it. Backdrop and StationPose.Of end the
        // same way, so a new trade gets the lash furniture and layout until all three switches
        // have an arm for it.
        var workplace = design.Trade switch
        {
            Trade.Hair => StylingChair(design, pose),
            Trade.Nails => ManicureTable(design, pose),
            Trade.MakeUp => MakeUpChair(design),
            Trade.Spa => TreatmentBed(design),
            _ => LashLounger(design),
        };
        // For Hair the wall is at z = -1.75. The standoff and the counter's depth then put the
        // counter from -1.705 to -1.285, behind the stylist at -0.68.
        return workplace.With(Backdrop(design).At(z: -pose.WallDistance));
    }

    /// <summary>The counter, mirror and shelves, against a wall at z = 0.</summary>
    public static Model Backdrop(RoomDesign design) =>
        (
            design.Trade switch
            {
                Trade.Hair => HairCounter(design),
                Trade.Nails => PolishRack(design),
                Trade.MakeUp => DressingTable(design),
                Trade.Spa => TowelCounter(design),
                _ => LashCounter(design),
            }
        ).At(z: Standoff);

    /// <summary>
    /// The round platform is as high as WorkerLift, the same 0.12 by which Staffing raises the
    /// stylist, so the feet meet its top. Changing the height here alone would sink the worker or
    /// leave a gap.
    /// </summary>
    static Model StylingChair(RoomDesign design, StationPose pose) =>
        Model.Of(
            design.Armchair(backHeight: 0.42f),
            Tube(
                0.022f,
                design.Trim,
                [(-0.16f, 0.3f, 0.2f), (-0.16f, 0.14f, 0.34f), (0.16f, 0.14f, 0.34f), (0.16f, 0.3f, 0.2f)],
                sides: 4
            ),
            pose.Worker.Holding(Cylinder(0.33f, pose.WorkerLift, design.Fabric.Lighter(0.45f), sides: 12)),
            Trolley(design, HairDryer(design.Accent).Turned(40)).At(x: 0.64f, z: -0.6f)
        );

    static Model HairCounter(RoomDesign design) =>
        Model.Of(
            Counter(
                design,
                1.3f,
                Bottle(Teal).At(x: 0.5f),
                Bottle(Gold).At(x: 0.36f),
                Spray(Violet).At(x: -0.5f),
                Jar(design.Accent).At(x: -0.32f)
            ),
            design.WallMirror(0.98f, 1.28f).At(y: 1.56f)
        );

    /// <summary>
    /// The stool stands at the worker's spot from the pose. The inner group is raised to the table
    /// top as a whole, so its y values count from there: the cushion, 0.04 thick and centred at
    /// 0.02, rests on the table.
    /// </summary>
    static Model ManicureTable(RoomDesign design, StationPose pose) =>
        Model.Of(
            design.Chair(backHeight: 0.56f),
            pose.Worker.Holding(design.Stool()),
            design.Table(0.86f, StationPose.TableHeight, 0.5f, rounding: 0.12f).At(x: 0.03f, z: 0.57f),
            Model
                .Of(
                    RoundedBox(0.4f, 0.04f, 0.16f, design.Accent.Lighter(0.4f)).At(y: 0.02f, z: 0.43f),
                    Model.Of(3, i => Polish(Rainbow[i + 2]).At(x: 0.12f * i - 0.14f, z: 0.74f)),
                    CuringLamp().Turned(-90).At(x: 0.34f, z: 0.62f)
                )
                .At(y: StationPose.TableHeight)
        );

    /// <summary>
    /// The violet block is 0.01 longer than the white arch, so their end faces do not coincide and
    /// flicker.
    /// </summary>
    static Model CuringLamp() =>
        Model.Of(
            Extrusion(Outline.Arch(0.24f, 0.14f), 0.17f, White).At(y: 0.07f),
            Extrusion(Outline.Rectangle(0.15f, 0.07f), 0.18f, Violet).Glowing().At(y: 0.04f)
        );

    /// <summary>
    /// The upper tier starts three colours further on, so no bottle has its own colour below it:
    /// the lower row takes colours 0 to 4, the upper 3, 4, 5, 0, 1. The remainder by 6 needs at
    /// least six colours in Rainbow.
    /// </summary>
    static Model PolishRack(RoomDesign design) =>
        Model.Of(
            Counter(design, 1.2f, Jar(Blossom).At(x: 0.4f), RolledTowel(design.Accent.Lighter(0.4f)).At(x: -0.4f)),
            design.WallMirror(0.6f, 0.62f).At(y: 1.98f),
            Model.Of(2, tier =>
                Shelf(
                        design,
                        1.1f,
                        Model.Of(5, i => Polish(Rainbow[(i + 3 * tier) % 6]).Scaled(1.3f).At(x: 0.2f * (i - 2)))
                    )
                    .At(y: 1.05f + 0.34f * tier)
            )
        );

    static Model MakeUpChair(RoomDesign design) =>
        Model.Of(
            design.Armchair(backHeight: 0.6f),
            Trolley(design, Model.Of(ShadowCase().At(z: 0.04f))).At(x: 0.66f, z: -0.42f)
        );

    /// <summary>
    /// The strips of bulbs stand at x = 0.61 and, through Paired, at its mirror image. Each is 0.1
    /// wide, so its inner edge at 0.56 clears the mirror, whose half width is 0.5.
    /// </summary>
    static Model DressingTable(RoomDesign design)
    {
        // The bulb reaches back to z = 0.02 while the strip's face is at 0.025, so it sits
        // slightly sunk in the strip rather than floating before it.
        var bulb = Sphere(0.06f, LampLight, sides: 5).Glowing().At(z: 0.08f);
        return Model.Of(
            Counter(
                design,
                1.4f,
                BrushPot(design.Accent).At(x: -0.52f),
                Lipstick(Cherry).At(x: 0.56f),
                Lipstick(Rose).At(x: 0.44f),
                Perfume(Blossom).At(x: -0.3f)
            ),
            design.WallMirror(1, 1.2f).At(y: 1.55f),
            Model.Of(Box(0.1f, 1.06f, 0.05f, design.Worktop), bulb.Row(4, y: 0.28f)).At(0.61f, 1.45f, 0.025f).Paired()
        );
    }

    /// <summary>
    /// The bed is built around its own middle and then moved back by 1.08, which leaves its near
    /// edge at z = -0.205, just behind the customer's place at the origin.
    /// </summary>
    static Model TreatmentBed(RoomDesign design)
    {
        // Heights are taken down from the lying surface. The support ends at 0.34 and the
        // mattress, 0.16 thick and centred at 0.42, fills the rest up to 0.5, so a change to
        // BedHeight carries the bedding with it.
        const float Top = StationPose.BedHeight;
        return Model.Of(
            Model
                .Of(
                    design.Support(0.8f, Top - 0.16f, 1.7f),
                    RoundedBox(0.82f, 0.16f, 1.75f, design.Fabric, radius: 0.07f).At(y: Top - 0.08f),
                    RoundedBox(0.85f, 0.13f, 0.5f, White, radius: 0.05f).At(y: Top - 0.055f, z: 0.42f),
                    Model
                        .Of(
                            RoundedBox(0.76f, 0.12f, 0.9f, design.Fabric.Lighter(0.15f)).At(z: -0.45f),
                            RoundedBox(0.5f, 0.07f, 0.3f, White).At(y: 0.07f, z: -0.68f)
                        )
                        .Tilted(14)
                        .At(y: Top - 0.07f, z: 0.05f),
                    design.Backrest(0.8f, 0.45f).At(y: Top - 0.1f, z: -0.9f)
                )
                .At(z: -1.08f),
            Model.Of(design.Table(0.34f, 0.42f, 0.34f, rounding: 0.17f), Cairn().At(y: 0.42f)).At(x: 0.66f, z: -1.55f)
        );
    }

    static Model TowelCounter(RoomDesign design) =>
        Model.Of(
            Counter(
                design,
                1.3f,
                Towels(design.Accent).At(x: 0.42f),
                Candle().At(x: -0.5f),
                Candle(0.2f).At(x: -0.37f)
            ),
            design.WallMirror(0.8f, 0.9f).At(y: 1.72f)
        );

    /// <summary>
    /// The pillow is grouped with the backrest and tilted before the move, so both lean back
    /// together about the backrest's foot. Tilting after At would swing them about the floor at the
    /// origin instead.
    /// </summary>
    static Model LashLounger(RoomDesign design) =>
        Model.Of(
            design.Seat(0.62f, 0.9f).At(z: 0.12f),
            design.Armrest().At(x: 0.36f).Paired(),
            Model
                .Of(design.Backrest(0.62f, 0.8f), RoundedBox(0.4f, 0.2f, 0.08f, White).At(y: 0.66f, z: 0.08f))
                .Tilted(-46)
                .At(y: 0.33f, z: -0.3f),
            TaskLamp(design).Turned(-35).At(x: 0.55f, z: -1.02f)
        );

    /// <summary>A lamp on an arm that reaches over the lounger.</summary>
    static Model TaskLamp(RoomDesign design) =>
        Model.Of(
            Stub(0.16f, 0.05f, design.Trim, sides: 8),
            Tube(0.028f, design.Trim, [(0, 0, 0), (0, 1.45f, -0.04f), (0, 1.9f, 0.16f), (0, 1.86f, 0.46f)], sides: 4),
            Model
                .Of(
                    Dome(0.17f, design.Fabric, sides: 10),
                    Cylinder(0.18f, 0.04f, LampLight, sides: 10).Glowing().At(y: -0.04f)
                )
                .Tilted(12)
                .At(y: 1.72f, z: 0.46f)
        );

    /// <summary>
    /// The shelf's three cards stand at x = -0.35, 0 and 0.35, with the white one in the middle.
    /// </summary>
    static Model LashCounter(RoomDesign design) =>
        Model.Of(
            Counter(
                design,
                1.3f,
                Mascara(Rose).At(x: -0.52f),
                Mascara(Gold).At(x: -0.42f),
                LashCard(Blush).At(x: 0.42f),
                Jar(design.Accent).At(x: 0.1f)
            ),
            design.WallMirror(0.72f, 0.74f).At(y: 1.9f),
            Shelf(design, 1.1f, Model.Of(3, i => LashCard(i == 1 ? White : Blush).Scaled(1.25f).At(x: 0.35f * (i - 1))))
                .At(y: 1.2f)
        );

    /// <summary>
    /// The shift by half the depth brings the cabinet's back to the wall plane at z = 0. The goods
    /// move with it, so a z of 0 on one of them means the middle of the counter top.
    /// </summary>
    static Model Counter(RoomDesign design, float width, params Model[] wares) =>
        Model
            .Of(design.Cabinet(width, CounterHeight, CounterDepth), Model.Of(wares).At(y: CounterHeight))
            .At(z: CounterDepth / 2);

    /// <summary>
    /// The board hangs below y = 0, so the height at which a caller places the shelf is that of the
    /// surface the goods stand on. As with Counter, half the depth of 0.18 puts the back edge on
    /// the wall plane.
    /// </summary>
    static Model Shelf(RoomDesign design, float width, Model wares) =>
        Model.Of(Box(width, 0.045f, 0.18f, design.Worktop).At(y: -0.022f), wares).At(z: 0.09f);

    /// <summary>
    /// The posts end at 0.62, inside the top board, which spans 0.575 to 0.625, so they do not poke
    /// through. The load starts at 0.625, on the board's surface.
    /// </summary>
    static Model Trolley(RoomDesign design, Model load) =>
        Model.Of(
            Box(0.03f, 0.62f, 0.03f, design.Trim).At(y: 0.31f).Grid(2, 2, 0.32f, 0.3f),
            Model.Of(2, i => Box(0.3f, 0.13f, 0.3f, design.Fabric.Lighter(0.3f + 0.25f * i)).At(y: 0.2f + 0.19f * i)),
            RoundedBox(0.4f, 0.05f, 0.38f, design.Worktop).At(y: 0.6f),
            load.At(y: 0.625f)
        );
}
