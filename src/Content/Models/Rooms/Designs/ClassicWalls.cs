/*
 * Makes the flat wall ornaments that vary by trade: a repeating paper with a frieze, and a niche
 * figure. Dressing builds one repeat from a pattern and one of the frieze helpers, then copies it
 * along the wall. Niche stands apart from that, but its depth is chosen to clear the paper. The
 * shared constants tie the helpers to one repeat width, so a frieze joins up with its neighbours.
 */
using Content.Models.Props;
using static Content.Models.Palette;
using static Content.Models.Props.Decals;

namespace Content.Models.Rooms.Designs;

/// <summary>The wall dressings by which the departments differ in the look they open with.</summary>
static class ClassicWalls
{
    /// <summary>
    /// With a height of 1.8 the paper spans 0.9 to 2.7, starting at the top of the rail in
    /// ClassicDesign.WallRun.
    /// </summary>
    const float PaperMiddle = 1.8f;
    const float PaperHeight = 1.8f;
    const float FriezeMiddle = 2.6f;
    const float Repeat = 0.4f;

    /// <summary>The paper above the dado and the frieze along the top.</summary>
    public static Model Dressing(Trade trade, float width)
    {
        // Rounds to whole repeats and then spreads them evenly: a width of 2.3 gives 5.75, so 6
        // repeats 0.383 apart. The width must be more than half a Repeat, or the count is zero and
        // the step below divides by it.
        var (accent, count) = (trade.Colour, (int)MathF.Round(width / Repeat));
        // Stripes take the full PaperHeight, while small motifs are stacked in rows to fill it,
        // such as 5 dots 0.36 apart for 1.8.
        var (pattern, ornament) = trade switch
        {
            Trade.Hair => (Decal(Repeat / 2, PaperHeight, accent.Lighter(0.76f)), Scallop(accent)),
            Trade.Nails => (Decal(Outline.Circle(0.06f), White).Row(5, y: 0.36f), Drip(accent)),
            Trade.MakeUp => (
                Decal(Outline.Star(0.11f, points: 4, waist: 0.4f), White).Row(4, y: 0.42f),
                Marquee(accent)
            ),
            Trade.Spa => (Decal(0.13f, PaperHeight, Birch).Row(2, x: Repeat / 2), Wave(accent)),
            _ => (Decal(0.03f, PaperHeight, White).Row(2, x: 0.09f), Pennant(accent)),
        };
        return Model
            .Of(pattern.At(y: PaperMiddle, z: Layer), ornament.At(y: FriezeMiddle, z: 0.05f))
            .Row(count, x: width / count);
    }

    /// <summary>The painted niche behind a station.</summary>
    public static Model Niche(Trade trade)
    {
        var figure = trade switch
        {
            Trade.Hair => Outline.Arch(1.36f, 1.44f),
            Trade.Nails => Outline.RoundedRectangle(1.36f, 1.36f, 0.3f),
            Trade.MakeUp => Outline.Rectangle(1.44f, 1.4f),
            Trade.Spa => Outline.Circle(0.7f),
            _ => Outline.Of(
                (-0.68f, -0.72f),
                (0.68f, -0.72f),
                (0.68f, 0.4f),
                (0.36f, 0.72f),
                (-0.36f, 0.72f),
                (-0.68f, 0.4f)
            ),
        };
        // One outline serves twice, and the copy shrunk by 0.06 leaves a white rim. The whole
        // group starts at two Layers because the paper already lies at one.
        return Model
            .Of(
                Decal(figure, White),
                Decal(figure.Grown(-0.06f), White)
                    .Gradient(trade.Colour.Lighter(0.45f), trade.Colour.Lighter(0.1f))
                    .At(z: Layer),
                Emblems.Of(trade, White, White).Scaled(0.7f, 0.7f, 0.1f).At(z: 2 * Layer)
            )
            .At(y: 1.62f, z: 2 * Layer);
    }

    /// <summary>
    /// An arch is drawn round end up, so a half turn makes it hang.
    /// </summary>
    static Model Scallop(Colour colour) =>
        Model.Of(
            Decal(Outline.Arch(Repeat, 0.36f), colour).Rolled(180),
            Decal(Repeat / 3, 0.27f, Cream).At(y: 0.045f, z: Layer)
        );

    /// <summary>Polish running down from the top of the wall.</summary>
    static Model Drip(Colour colour) =>
        Model.Of(
            Decal(Repeat, 0.16f, colour).At(y: 0.1f),
            Decal(Outline.Arch(0.16f, 0.28f), colour).Rolled(180).At(x: 0.1f, y: -0.1f),
            Decal(Outline.Arch(0.14f, 0.14f), colour).Rolled(180).At(x: -0.1f, y: -0.03f)
        );

    static Model Marquee(Colour colour) =>
        Model.Of(
            Decal(Repeat, 0.32f, colour).At(y: 0.02f),
            Decal(Outline.Circle(0.075f), LampLight).Glowing().At(z: Layer)
        );

    /// <summary>
    /// The rectangle keeps just the part of the ring below -0.04. The ring is one Repeat across, so
    /// the arcs of neighbouring repeats line up into a wave.
    /// </summary>
    static Model Wave(Colour colour) =>
        Model.Of(
            Decal(Repeat, 0.34f, colour),
            Decal(Outline.Circle(0.2f, 12).Border(0.05f).Within(Outline.Rectangle(Repeat, 0.2f).At(y: -0.14f)), White)
                .At(y: 0.1f, z: Layer)
        );

    /// <summary>
    /// The flag's upper corners meet the strip's top edge at 0.17 and its full width, so flags
    /// touch along the wall.
    /// </summary>
    static Model Pennant(Colour colour) =>
        Model.Of(
            Decal(Repeat, 0.34f, Plum.Lighter(0.2f)),
            Decal(Outline.Of((-Repeat / 2, 0.17f), (Repeat / 2, 0.17f), (0, -0.13f)), colour).At(z: Layer)
        );
}
