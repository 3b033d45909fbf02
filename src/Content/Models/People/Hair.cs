/*
 * Makes hair from a hairdo and a colour, and keeps each finished model for later calls. Template
 * has Locks shape the hair in white, colours it as a whole, then adds ties and sheen, which keep
 * their own colours. Most shapes start from Cap, which takes a profile of (radius, height) points
 * from the bottom up and a hem of (degrees, height) points from the front at 0 to the back at 180.
 * The static arrays build on one another, so they must stay in this order.
 */
using static Content.Models.People.Hems;
using static Engine.Modelling.Shapes;

namespace Content.Models.People;

/// <summary>Heads of hair, modelled about the centre of the head.</summary>
static class Hair
{
    /// <summary>
    /// Filled by Template on first use and never emptied, so it holds at most one model for each
    /// pair. It has no lock, so calls must not overlap.
    /// </summary>
    static readonly Dictionary<(Hairdo, HairColour), Model> Made = [];

    /// <summary>
    /// Stays outside the skull, whose radii are 0.31 across and 0.28 up. Rounding and the profiles
    /// below pick its points by index, so adding or moving one changes them too.
    /// </summary>
    static readonly (float, float)[] Crown =
    [
        (0.34f, 0.02f),
        (0.325f, 0.14f),
        (0.265f, 0.245f),
        (0.15f, 0.315f),
        (0, 0.335f),
    ];

    // Points of the crown that only round it off, left out where the hair is drawn small.
    static readonly (float, float)[] Rounding = [Crown[1], Crown[3]];

    /// <summary>
    /// Its lowest height, -0.21, is also that of Nape, the back of the hems it is used with. Cap
    /// drops the Rounding points by value, so drawn small it keeps 5 of its 7 points.
    /// </summary>
    static readonly (float, float)[] Close = [(0.24f, -0.21f), (0.315f, -0.1f), .. Crown];
    /// <summary>
    /// Leaves out the first point of the crown, which would pinch the side: at height 0.02 this
    /// line is about 0.351 wide, and the crown only 0.34.
    /// </summary>
    static readonly (float, float)[] Full = [(0.3f, -0.28f), (0.37f, -0.21f), (0.375f, -0.09f), .. Crown[1..]];
    /// <summary>
    /// Narrows to 0.335 at the neck and flares again below. It ends at -0.56, the lowest point of
    /// the hem in Long.
    /// </summary>
    static readonly (float, float)[] Flowing =
    [
        (0.27f, -0.56f),
        (0.37f, -0.44f),
        (0.335f, -0.26f),
        (0.36f, -0.06f),
        .. Crown[1..],
    ];

    /// <summary>
    /// The back of the hem, shared by several hairdos. It rises to 0.03 at 86 degrees to clear the
    /// ear, whose top is at -0.035 + 0.055 = 0.02. Points put before it must stay below 78 degrees
    /// to keep the angles rising.
    /// </summary>
    static readonly (float, float)[] Nape =
    [
        (78, -0.05f),
        (86, 0.03f),
        (104, 0),
        (118, -0.15f),
        (148, -0.2f),
        (180, -0.21f),
    ];
    static readonly (float, float)[] Parted = Even([(0, 0.225f), (18, 0.165f), (42, 0.105f), (64, 0.03f), .. Nape]);
    /// <summary>
    /// One side climbs to 0.215 while the other falls away, which gives a side parting. Both start
    /// at 0.15 and end in Nape, so they meet at the front and the back.
    /// </summary>
    static readonly (float, float)[] Swept = Uneven(
        [(0, 0.15f), (22, 0.215f), (34, 0.16f), (60, 0.06f), .. Nape],
        [(0, 0.15f), (20, 0.115f), (42, 0.085f), (64, 0.03f), .. Nape]
    );
    /// <summary>
    /// Level up to 24 degrees, which leaves a broad, bare forehead.
    /// </summary>
    static readonly (float, float)[] High = Even([(0, 0.185f), (24, 0.185f), (48, 0.165f), (66, 0.08f), .. Nape]);

    extension(HairColour colour)
    {
        // The last arm takes every value not named above it, so a new colour gets that shade until
        // it has an arm of its own.
        public Colour Shade =>
            Colour.Hex(
                colour switch
                {
                    HairColour.Chestnut => 0x8A4F32,
                    HairColour.Raven => 0x4E3F5C,
                    HairColour.Blonde => 0xFFD56E,
                    HairColour.Copper => 0xE2702F,
                    HairColour.Silver => 0xD9D7E8,
                    HairColour.Candy => 0xFF86B4,
                    HairColour.Lavender => 0xA883F0,
                    _ => 0x3FC2CF,
                }
            );
    }

    /// <summary>
    /// The model is shared between calls, while ToObject is called anew for each one.
    /// </summary>
    public static SceneObject Template(Hairdo hairdo, HairColour colour)
    {
        // Ties and sheen must join after the gradient, or it would colour them as hair. Curls and
        // quiffs get no sheen, as their lumps cover the part of the crown where it would lie.
        if (!Made.TryGetValue((hairdo, colour), out var model))
            Made[(hairdo, colour)] = model = Locks(hairdo)
                .Gradient(Deepened(colour.Shade), colour.Shade.Lighter(0.12f))
                .With(
                    Ties(hairdo),
                    hairdo is Hairdo.Curls or Hairdo.Quiff ? Model.Empty : Sheen(colour.Shade.Lighter(0.36f))
                );
        return model.ToObject($"{colour} {hairdo}", coarseWhenSmall: true);
    }

    // Multiplying a colour by itself darkens it without turning it muddy.
    static Colour Deepened(Colour shade) => Colour.Lerp(shade, shade * shade, 0.45f).Shaded(0.06f);

    /// <summary>
    /// All shapes are white, ready for the gradient in Template. The last arm makes the beehive,
    /// and also any hairdo not named.
    /// </summary>
    static Model Locks(Hairdo hairdo) =>
        hairdo switch
        {
            Hairdo.Ponytail => Cap(Close, Swept)
                .With(
                    Tress(0.14f, 0.62f).Tilted(14).Rolled(24).At(0.12f, 0.42f, -0.25f),
                    Ball(0.11f, 8).At(0.1f, 0.35f, -0.21f)
                ),
            Hairdo.Bob => Bob(),
            Hairdo.Bun => Cap(Close, Parted).With(Ball(0.155f).At(y: 0.4f, z: -0.1f)),
            Hairdo.Crop => Crop(),
            Hairdo.Long => Long(),
            Hairdo.Bunches => Cap(Close, Swept).With(Tress(0.12f, 0.48f).Rolled(17).At(0.35f, 0.27f, -0.07f).Paired()),
            Hairdo.Quiff => Quiff(),
            Hairdo.Plaits => Cap(Close, Parted).With(Plait().Paired()),
            Hairdo.Curls => Curls(),
            _ => Cap(Close, Swept).With(Ellipsoid(0.46f, 0.52f, 0.46f, Palette.White, 16).At(y: 0.36f, z: -0.07f)),
        };

    /// <summary>
    /// The places follow from the shapes in Locks, so move both together. The band of a plait sits
    /// 0.39 down it: tilted by -18 degrees, that is 0.37 lower and 0.12 forward of its top at
    /// (-0.11, 0.01), hence y -0.48 and z 0.13. The beehive's band has a radius of 0.236 to stand
    /// just outside hair of 0.23.
    /// </summary>
    static Model Ties(Hairdo hairdo) =>
        hairdo switch
        {
            Hairdo.Ponytail => Bow(Palette.Rose).Tilted(-25).Rolled(-16).At(0.08f, 0.32f, -0.1f),
            Hairdo.Bun => Band(0.135f, Palette.Gold).Tilted(-16).At(y: 0.3f, z: -0.075f),
            Hairdo.Bunches => Ball(0.055f, 6).Painted(Palette.Gold).At(0.28f, 0.24f, 0.02f).Paired(),
            Hairdo.Plaits => Band(0.05f, Palette.Cherry).At(0.275f, -0.48f, 0.13f).Paired(),
            Hairdo.Beehive => Band(0.236f, Palette.Teal).Tilted(-12).At(y: 0.29f, z: -0.058f),
            Hairdo.Bob => Face.Decal(Outline.Star(0.06f), Palette.Gold)
                .Tilted(-32)
                .Turned(42)
                .At(0.215f, 0.19f, 0.205f),
            _ => Model.Empty,
        };

    /// <summary>A long and a short dab of light on the crown.</summary>
    static Model Sheen(Colour colour) => Model.Of(Dab(0.13f, -26), Dab(0.045f, 2)).Painted(colour).Scaled(z: 0.94f);

    /// <summary>
    /// Tilting by -47 degrees lifts the dab to a height of 0.368 * sin 47 = 0.27, at 0.25 from the
    /// axis. The crown is about 0.23 wide there, so the dab lies just clear of it. Sheen flattens z
    /// as Cap does, to keep it so.
    /// </summary>
    static Model Dab(float width, float degrees) =>
        Model.Of(Face.Patch(width, 0.04f, Palette.White).At(z: 0.368f)).Tilted(-47).Turned(degrees);

    /// <summary>
    /// The jump to 0.16 at 19 degrees cuts a notch in the fringe. Between 50 and 60 degrees the hem
    /// drops from 0.09 to -0.24, which frames the face, and then runs level at the lowest height of
    /// Full.
    /// </summary>
    static Model Bob() =>
        Cap(
            Full,
            Even(
                (0, 0.115f),
                (14, 0.11f),
                (19, 0.16f),
                (24, 0.108f),
                (50, 0.09f),
                (60, -0.24f),
                (84, -0.28f),
                (108, -0.28f),
                (132, -0.28f),
                (156, -0.28f),
                (180, -0.28f)
            )
        );

    /// <summary>
    /// Drops from 0 to -0.42 between 58 and 66 degrees to frame the face, then swings between -0.4
    /// and -0.56 for a wavy end.
    /// </summary>
    static Model Long() =>
        Cap(
            Flowing,
            Even(
                (0, 0.23f),
                (18, 0.16f),
                (40, 0.095f),
                (58, 0),
                (66, -0.42f),
                (88, -0.4f),
                (112, -0.5f),
                (134, -0.56f),
                (157, -0.5f),
                (180, -0.56f)
            )
        );

    /// <summary>
    /// The front of the hem goes up and down for a ragged fringe. Each tress, rolled by 112
    /// degrees, points sideways and a little up, and the three step back over the crown: z 0.13,
    /// 0.03 and -0.07, turned by 25, -3 and -31 degrees.
    /// </summary>
    static Model Crop() =>
        Cap(Close, Even([(0, 0.12f), (13, 0.185f), (27, 0.115f), (40, 0.175f), (54, 0.09f), (66, 0.1f), .. Nape]))
            .With(
                Model.Of(3, i =>
                    Tress(0.1f, 0.34f).Rolled(112).Turned(25 - 28 * i).At(-0.13f, 0.235f + 0.012f * i, 0.13f - 0.1f * i)
                )
            );

    /// <summary>
    /// Both lumps reach down into the cap, so no gap shows under them, and the smaller one sits in
    /// front, over the bare forehead that High leaves.
    /// </summary>
    static Model Quiff() =>
        Cap(Close, High)
            .With(
                Ellipsoid(0.4f, 0.22f, 0.42f, Palette.White, 12).Tilted(-22).Rolled(-8).At(0.01f, 0.3f, 0.12f),
                Ellipsoid(0.3f, 0.17f, 0.2f, Palette.White, 8).Rolled(-14).At(-0.04f, 0.33f, 0.25f)
            );

    /// <summary>Drawn small, two plaited bumps stand for four.</summary>
    static Model Plait() =>
        Model.Of(
            Lathe(
                    Palette.White,
                    [
                        (0, -0.5f),
                        (0.055f, -0.44f),
                        (0.035f, -0.37f),
                        (0.075f, -0.31f),
                        (0.05f, -0.245f),
                        (0.085f, -0.18f),
                        (0.06f, -0.11f),
                        (0.09f, -0.03f),
                        (0, 0.08f),
                    ],
                    7
                )
                .DrawnSmallAs(
                    Lathe(
                        Palette.White,
                        [(0, -0.5f), (0.055f, -0.44f), (0.04f, -0.37f), (0.08f, -0.27f), (0.09f, -0.03f), (0, 0.08f)],
                        4
                    )
                )
                .Tilted(-18)
                .At(0.275f, -0.11f, 0.01f)
        );

    /// <summary>Drawn small, fewer and larger curls keep the bumps of its outline.</summary>
    static Model Curls() =>
        Cap(Close, High)
            .With(
                Model
                    .Of(
                        Ball(0.17f, 8).At(y: 0.28f, z: -0.03f),
                        Ball(0.135f, 7).At(y: 0.235f).Ring(6, 0.205f).At(z: -0.03f),
                        Model.Of(5, i => Model.Of(Ball(0.14f, 6).At(y: 0.04f, z: 0.27f)).Turned(88 + 46 * i))
                    )
                    .DrawnSmallAs(
                        Model.Of(
                            Ball(0.17f, 4).At(y: 0.28f, z: -0.03f),
                            Ball(0.135f, 4).At(y: 0.235f).Ring(4, 0.205f).Turned(45).At(z: -0.03f),
                            Model.Of(4, i => Model.Of(Ball(0.14f, 4).At(y: 0.04f, z: 0.27f)).Turned(88 + 184f / 3 * i))
                        )
                    )
            );

    /// <summary>Drawn small, the crown keeps the points that hold the skull inside it, and the hem every other one.</summary>
    static Model Cap((float, float)[] profile, (float, float)[] hem) =>
        Drape(Palette.White, profile, hem)
            .DrawnSmallAs(Drape(Palette.White, [.. profile.Except(Rounding)], [.. hem.Where((_, i) => i % 2 == 0)]))
            .Scaled(z: 0.94f)
            .At(z: -0.008f);

    /// <summary>
    /// Small balls pass fewer sides, since each side costs detail that would hardly show.
    /// </summary>
    static Model Ball(float radius, int sides = 12) => Sphere(radius, Palette.White, sides);

    /// <summary>A lock that hangs from the origin, swells and ends in a point.</summary>
    static Model Tress(float radius, float length) =>
        Lathe(
            Palette.White,
            [
                (0, -length),
                (0.55f * radius, -0.75f * length),
                (radius, -0.38f * length),
                (0.75f * radius, -0.1f * length),
                (0, 0),
            ],
            7
        );

    /// <summary>
    /// The profile has a wall and a lid but no floor, so the band must sit on hair that hides its
    /// open underside.
    /// </summary>
    static Model Band(float radius, Colour colour) => Lathe(colour, [(radius, 0), (radius, 0.05f), (0, 0.06f)], 12);

    /// <summary>
    /// Rolled by 105 degrees, the cone points inward, and the shift of (0.135, 0.04) brings its tip
    /// to about the origin. The mirrored copy meets it there, and the two make the knot.
    /// </summary>
    static Model Bow(Colour colour) => Cone(0.075f, 0.15f, colour, sides: 5).Rolled(105).At(0.135f, 0.04f).Paired();
}
