/*
 * Builds six advertising boards of growing size from one routine that sets a framed poster on two
 * posts above a strip of flowers. Floodlights, bulbs and the crest are passed in as trimmings,
 * laid out in the poster's own unscaled units, so they grow with the board. Balloons are added to
 * the finished board instead and keep their size.
 */
using static Content.Models.Outdoors.Masonry;
using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Models.Outdoors;

/// <summary>The salon's advertising, from a board on the grass to a giant with a balloon.</summary>
public static class Billboards
{
    const float PosterWidth = 4;
    const float PosterHeight = 2.2f;

    /// <summary>
    /// Ordered from smallest to largest. The balloon strings start just outside the frame: its half
    /// width is 2.2, which gives 1.21 at scale 0.55 and 1.65 at 0.75, hence x 1.25 and 1.7.
    /// </summary>
    public static Model[] Stages() =>
        [
            Hoarding(0.55f, 0.5f, Palette.Oak, Palette.Blush, Palette.Walnut).With(Balloons().At(x: 1.25f)),
            Hoarding(0.75f, 0.9f, Palette.White, Palette.Seafoam, Palette.Coral).With(Balloons().At(x: 1.7f)),
            Hoarding(0.95f, 1.3f, Palette.Rose, Palette.Butter, Palette.Cherry),
            Hoarding(1.05f, 1.6f, Palette.Teal, Palette.PowderBlue, Palette.Violet, Floodlights()),
            Hoarding(1.15f, 1.8f, Palette.Plum, Palette.Lilac, Palette.Rose, Bulbs()),
            Hoarding(1.25f, 2, Palette.Gold, Palette.Blush, Palette.Plum, Bulbs().With(Crest())),
        ];

    /// <summary>
    /// The clearance is not scaled. The frame is 2.6 high, so lifting its centre by 1.3 * scale
    /// puts its lower edge exactly at the clearance, and the posts run 0.2 further up behind it.
    /// </summary>
    static Model Hoarding(
        float scale,
        float clearance,
        Colour frame,
        Colour paper,
        Colour hair,
        Model? trimmings = null
    ) =>
        Model.Of(
            Model
                .Of(
                    SoftBlock(0.2f * scale, clearance + 0.2f, 0.2f * scale, frame.Shaded()),
                    SoftBlock(0.5f * scale, 0.2f, 0.5f * scale, Palette.Stone)
                )
                .At(x: 1.3f * scale)
                .Paired(),
            Model
                .Of(
                    Extrusion(
                        Outline.RoundedRectangle(PosterWidth + 0.4f, PosterHeight + 0.4f, 0.25f),
                        0.24f,
                        frame,
                        0.05f
                    ),
                    Poster(paper, hair).Glowing(0.7f).At(z: 0.125f),
                    trimmings ?? Model.Empty
                )
                .Scaled(scale)
                .At(y: clearance + (PosterHeight / 2 + 0.2f) * scale),
            Greenery.Flowers(2 * scale, 0.75f, Palette.Rose, Palette.Butter).At(z: 0.35f)
        );

    /// <summary>
    /// The lettering, stars and portrait lie 0.01 in front of the paper so that they don't share
    /// its plane and flicker.
    /// </summary>
    static Model Poster(Colour paper, Colour hair) =>
        Model.Of(
            Decal(Outline.RoundedRectangle(PosterWidth, PosterHeight, 0.12f), paper)
                .Gradient(paper, paper.Lighter(0.5f)),
            Portrait(hair).At(1.08f, -0.08f, 0.01f),
            Decal(Outline.Text("Velvet", 0.44f), Palette.Plum).At(-0.85f, 0.42f, 0.01f),
            Decal(Outline.Text("Chair", 0.44f), Palette.Plum).At(-0.85f, -0.16f, 0.01f),
            Decal(Outline.Star(0.16f), Palette.Amber).Row(5, x: 0.36f).At(-0.85f, -0.72f, 0.01f)
        );

    /// <summary>A smiling head with a great deal of hair, about 2 high.</summary>
    public static Model Portrait(Colour hair)
    {
        var curl = Outline.Circle(0.32f, 12);
        // Cutting away a larger circle raised by 0.09 leaves a crescent 0.07 thick at the bottom.
        // It serves as the mouth and, smaller, as both closed eyes.
        var smile = Outline.Circle(0.15f, 10).Without(Outline.Circle(0.17f, 10).At(y: 0.09f));
        Model[] layers =
        [
            Decal(
                Outline.Circle(0.66f, 18).At(y: 0.25f).With(curl.At(0.48f, -0.35f)).With(curl.At(-0.48f, -0.35f)),
                hair
            ),
            Decal(Outline.Arch(1.1f, 0.56f), Palette.Rose).At(y: -0.74f),
            Decal(Outline.Ellipse(0.92f, 1.05f, 16), Palette.Peach).At(y: 0.02f),
            Decal(Outline.Ellipse(0.75f, 0.42f, 12), hair).Rolled(-22).At(0.17f, 0.46f),
            Decal(smile, Palette.Plum).Scaled(0.75f).At(0.19f, 0.1f).Paired(),
            Decal(Outline.Circle(0.08f, 8), Palette.Blossom).At(0.29f, -0.12f).Paired(),
            Decal(smile, Palette.Cherry).At(y: -0.18f),
            Decal(Outline.Star(0.2f, 4, 0.35f), Palette.White).At(-0.5f, 0.7f),
        ];
        // Array order is depth order: each layer lies 0.003 in front of the one before, up to
        // 0.021 for the last, so moving an entry changes what it covers.
        return Model.Of(layers.Length, i => layers[i].At(z: 0.003f * i));
    }

    static Model Balloons() =>
        Model.Of(Balloon(Palette.Rose, 0, 2.5f), Balloon(Palette.Gold, 0.4f, 2.15f), Balloon(Palette.Sky, -0.15f, 2));

    /// <summary>
    /// The string runs from the origin to the balloon's centre, so balloons grouped together share
    /// one tying point.
    /// </summary>
    static Model Balloon(Colour colour, float x, float y) =>
        Model.Of(
            Ellipsoid(0.46f, 0.56f, 0.46f, colour, 10).At(x, y),
            Rod(0.012f, Palette.White, (0, 0, 0), (x, y, 0), 3)
        );

    static Model Floodlights() =>
        Model
            .Of(
                Tube(0.03f, Palette.Charcoal, [(0, 1.25f, 0), (0, 1.6f, 0.1f), (0, 1.65f, 0.45f)], sides: 4),
                Dome(0.17f, Palette.Charcoal, 8).At(y: 1.55f, z: 0.45f),
                Sphere(0.11f, Palette.LampLight, 6).Glowing().At(y: 1.52f, z: 0.45f)
            )
            .Row(3, x: 1.4f);

    /// <summary>
    /// The rows sit at y ±1.2 and the columns at x ±2.1, midway across the 0.2 rim of the frame.
    /// The columns stop at ±0.8, so no corner gets two bulbs.
    /// </summary>
    static Model Bulbs()
    {
        var bulb = Sphere(0.075f, Palette.LampLight, 6).Glowing().At(z: 0.14f);
        return Model.Of(
            bulb.Row(11, x: 0.4f).Row(2, y: PosterHeight + 0.2f),
            bulb.Row(5, y: 0.4f).Row(2, x: PosterWidth + 0.2f)
        );
    }

    /// <summary>
    /// Heights count from the board's centre, where the frame ends at 1.3, so the heart rises above
    /// it.
    /// </summary>
    static Model Crest() =>
        Model.Of(
            Extrusion(Outline.Heart(1.2f), 0.25f, Palette.Rose, 0.06f).Glowing(0.5f).At(y: 1.8f),
            Extrusion(Outline.Star(0.36f), 0.14f, Palette.Gold).Glowing(0.5f).At(1.1f, 1.6f).Paired()
        );
}
