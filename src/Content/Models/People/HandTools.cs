/*
 * Builds the tools and props from simple shapes, with the grip at the origin. Each property is
 * made once, when the class is first used, and the same instance is then shared by whoever reads
 * it. Brush makes the long tools that differ only in colours and tip, Bottle the flasks and Pans
 * the dots of colour on the palette. The order of the calls matters throughout: a turn before At
 * spins a shape in place, while a turn after At swings it about the grip.
 */
using static Engine.Modelling.Shapes;

namespace Content.Models.People;

/// <summary>What people hold. All of it is larger than life, to be made out from across the salon.</summary>
static class HandTools
{
    /// <summary>
    /// One blade with its handle is rolled 20 degrees and then mirrored, which makes the two cross.
    /// Tilting comes after Paired so that both lean forward together, and the last At moves the
    /// finished pair off the grip.
    /// </summary>
    public static HandTool Scissors { get; } =
        new(
            "Scissors",
            Model.Of(
                Model
                    .Of(
                        Box(0.045f, 0.28f, 0.025f, Palette.Slate).At(y: 0.08f),
                        Sphere(0.04f, Palette.Gold, 6).At(y: -0.08f)
                    )
                    .Rolled(20)
                    .Paired()
                    .Tilted(45)
                    .Scaled(1.15f)
                    .At(y: 0.08f, z: 0.08f)
            )
        );

    /// <summary>
    /// The five teeth are set out along the spine before the tilt, so spine and teeth lean as one
    /// piece.
    /// </summary>
    public static HandTool Comb { get; } =
        new(
            "Comb",
            Model
                .Of(
                    Box(0.035f, 0.3f, 0.025f, Palette.Gold).At(y: 0.12f),
                    Box(0.08f, 0.018f, 0.02f, Palette.Gold).Row(5, y: 0.035f).At(0.04f, 0.19f)
                )
                .Tilted(45),
            IsLeftHanded: true
        );

    /// <summary>
    /// The barrel is tilted and turned about its own origin and only then lifted onto the handle;
    /// lifting it first would swing it away from the handle's top. Its profile starts and ends at
    /// radius 0, which closes both ends.
    /// </summary>
    public static HandTool Dryer { get; } =
        new(
            "Dryer",
            Model.Of(
                Box(0.05f, 0.16f, 0.06f, Palette.Plum).At(y: 0.06f),
                Lathe(Palette.Violet, [(0, -0.11f), (0.075f, -0.08f), (0.075f, 0.03f), (0.045f, 0.2f), (0, 0.2f)], 8)
                    .Tilted(80)
                    .Turned(-50)
                    .At(y: 0.18f)
            )
        );

    public static HandTool TintBrush { get; } = Brush("Tint brush", Palette.Plum, Palette.Violet, 0.055f);

    public static HandTool Tongs { get; } = Brush("Tongs", Palette.Rose, Palette.Chrome, 0.035f);

    /// <summary>
    /// The white cylinder is thinner but 0.06 taller than the can, so it shows only above it, as
    /// the nozzle.
    /// </summary>
    public static HandTool Spray { get; } =
        new(
            "Spray",
            Cylinder(0.055f, 0.2f, Palette.Gold, sides: 8)
                .With(Cylinder(0.03f, 0.26f, Palette.White, sides: 6))
                .At(y: -0.03f, z: 0.04f)
        );

    public static HandTool NailFile { get; } =
        new("Nail file", Box(0.055f, 0.015f, 0.3f, Palette.Sky).Turned(-30).At(x: -0.05f, z: 0.13f));

    public static HandTool FineBrush { get; } = Brush("Fine brush", Palette.Gold, Palette.Cherry, 0.025f);

    public static HandTool Polish { get; } = new("Polish", Bottle(Palette.Cherry), IsLeftHanded: true);

    /// <summary>
    /// One arm is angled by 6 degrees and set 0.014 off the middle, and its mirror image gives the
    /// other.
    /// </summary>
    public static HandTool Tweezers { get; } =
        new("Tweezers", Box(0.018f, 0.025f, 0.22f, Palette.Steel).Turned(6).At(0.014f, 0.03f, 0.13f).Paired());

    public static HandTool Lipstick { get; } = Brush("Lipstick", Palette.Gold, Palette.Cherry, 0.035f);

    public static HandTool PowderBrush { get; } = Brush("Powder brush", Palette.Plum, Palette.Blossom, 0.07f);

    public static HandTool Shades { get; } =
        new(
            "Shades",
            Model
                .Of(
                    Box(0.24f, 0.025f, 0.18f, Palette.Plum),
                    Pans(Palette.Rose, Palette.Gold, Palette.Sky, Palette.Lilac)
                )
                .Tilted(-25)
                .At(y: 0.06f, z: 0.06f),
            IsLeftHanded: true
        );

    public static HandTool Sponge { get; } =
        new("Sponge", Ellipsoid(0.15f, 0.1f, 0.15f, Palette.Butter, 8).At(z: 0.08f));

    public static HandTool MaskBrush { get; } = Brush("Mask brush", Palette.Oak, Palette.Seafoam, 0.055f);

    /// <summary>
    /// The disc is the filling. It sits at 0.093, just over the bowl's height of 0.09, so that the
    /// rim does not hide it.
    /// </summary>
    public static HandTool Bowl { get; } =
        new(
            "Bowl",
            Cone(0.06f, 0.09f, Palette.Cream, 0.12f, 10)
                .With(Disc(0.1f, Palette.Mint, 10).At(y: 0.093f))
                .Tilted(-25)
                .At(y: 0.04f, z: 0.04f),
            IsLeftHanded: true
        );

    public static HandTool Oil { get; } = new("Oil", Bottle(Palette.Amber).Tilted(50));

    public static HandTool Wand { get; } = Brush("Wand", Palette.Amber, Palette.Ink, 0.028f);

    public static HandTool Mirror { get; } =
        new(
            "Mirror",
            Model.Of(
                Box(0.035f, 0.14f, 0.03f, Palette.Gold).At(y: 0.06f),
                Ellipsoid(0.22f, 0.24f, 0.03f, Palette.Gold, 10).At(y: 0.23f),
                Ellipsoid(0.17f, 0.19f, 0.05f, Palette.Mirror, 10).At(y: 0.23f)
            ),
            IsLeftHanded: true
        );

    public static HandTool Banknote { get; } =
        new(
            "Banknote",
            Box(0.13f, 0.012f, 0.24f, Palette.Mint)
                .With(Disc(0.04f, Palette.Seafoam, 8).At(y: 0.008f))
                .At(y: 0.02f, z: 0.13f)
        );

    /// <summary>
    /// The screen is set towards -z, the side of the holder, as the arm reaches out to +z. At
    /// -0.012 it stands slightly proud of the case, which is 0.025 deep.
    /// </summary>
    public static HandTool Phone { get; } =
        new(
            "Phone",
            Box(0.13f, 0.21f, 0.025f, Palette.White)
                .With(Box(0.095f, 0.16f, 0.01f, Palette.Sky).Glowing().At(z: -0.012f))
                .Tilted(35)
                .At(y: 0.09f, z: 0.04f)
        );

    /// <summary>
    /// Only one half is modelled, with its inner edge at x = 0 as the spine: the cover is 0.2 wide
    /// and centred on 0.1. The first turn opens that half by 18 degrees, Paired adds the other, and
    /// the later tilt and turn move the open magazine as a whole.
    /// </summary>
    public static HandTool Magazine { get; } =
        new(
            "Magazine",
            Model
                .Of(
                    Box(0.2f, 0.27f, 0.012f, Palette.Violet).At(x: 0.1f),
                    Box(0.185f, 0.25f, 0.012f, Palette.Cream).At(x: 0.095f, z: -0.012f),
                    Face.Patch(0.11f, 0.13f, Palette.Butter).At(x: 0.1f, z: 0.008f)
                )
                .Turned(18)
                .Paired()
                .Tilted(38)
                .Turned(18)
                .At(-0.15f, 0.08f, 0.05f)
        );

    public static HandTool Clipboard { get; } =
        new(
            "Clipboard",
            Model
                .Of(
                    Box(0.24f, 0.02f, 0.3f, Palette.Walnut),
                    Box(0.2f, 0.01f, 0.24f, Palette.White).At(y: 0.012f),
                    Box(0.09f, 0.03f, 0.04f, Palette.Gold).At(y: 0.02f, z: 0.13f)
                )
                .Tilted(-45)
                .At(0.08f, 0.08f, 0.06f),
            IsLeftHanded: true
        );

    public static HandTool Pen { get; } = Brush("Pen", Palette.Cobalt, Palette.Ink, 0.016f);

    /// <summary>
    /// Returns a bare model, not a tool, so that Oil can tilt it before wrapping it. The inner
    /// cylinder is taller than the body, 0.18 against 0.11, and so shows as the neck.
    /// </summary>
    public static Model Bottle(Colour colour) =>
        Lathe(colour, [(0, 0), (0.055f, 0), (0.06f, 0.07f), (0, 0.11f)], 7)
            .With(Cylinder(0.022f, 0.18f, Palette.Plum, sides: 5));

    /// <summary>
    /// The tip is centred at 0.2 and 0.12 long, so it begins at 0.14 and overlaps the end of the
    /// 0.17 handle without a gap. It is doubled from a radius because Ellipsoid takes full widths.
    /// The tilt of 80 degrees points the tip almost straight ahead.
    /// </summary>
    static HandTool Brush(string name, Colour handle, Colour tip, float tipRadius) =>
        new(
            name,
            Cylinder(0.02f, 0.17f, handle, sides: 5)
                .With(Ellipsoid(2 * tipRadius, 0.12f, 2 * tipRadius, tip, 7).At(y: 0.2f))
                .Tilted(80)
        );

    /// <summary>
    /// Fills two columns row by row: index 0 lands at x -0.05, z -0.04 and index 3 at x 0.05, z
    /// 0.04. A fifth colour would start a row at z 0.12, beyond the tray in Shades, which is 0.18
    /// deep.
    /// </summary>
    static Model Pans(params Colour[] colours) =>
        Model.Of(colours.Length, i =>
            Disc(0.036f, colours[i], 6).At(i % 2 * 0.1f - 0.05f, 0.015f, i / 2 * 0.08f - 0.04f)
        );
}
