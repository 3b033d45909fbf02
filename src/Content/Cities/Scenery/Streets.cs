using Content.Models;
using static Content.Cities.Areas;
using static Engine.Modelling.Shapes;

namespace Content.Cities;

/// <summary>The grid of streets round the salon's block, out to beyond what any camera can see.</summary>
sealed class Streets
{
    public const float LaneWidth = 3;
    public const float PavementWidth = 2.4f;
    public const float FrontOfSite = LaneWidth / 2 + PavementWidth;

    /// <summary>The height of the asphalt; pavements and floors are at 0.</summary>
    public const float RoadLevel = -0.06f;

    public const float KerbRounding = 2;

    /// <summary>From one block to the next: two lanes and two pavements.</summary>
    const float Corridor = 2 * (LaneWidth + PavementWidth);

    const float DashSpacing = 3;
    const float CrossingWidth = 2;

    public static readonly Vector2 LotSize = new(12, 14);
    public static readonly Rect World = Area(-84, -66, 90, 108);

    static readonly Vector2 BlockSize = LotSize * new Vector2(3, 2);

    readonly (float From, float To)[] columns;
    readonly (float From, float To)[] rows;

    public Streets(CityPlan plan)
    {
        columns = Spans(plan.Site.X, plan.Site.Max.X, BlockSize.X, World.X, World.Max.X);
        rows = Spans(plan.Site.Y, plan.Site.Max.Y, BlockSize.Y, plan.Waterfront is null ? World.Y : 0, World.Max.Y);
    }

    /// <summary>Each inside its pavements, the salon's own among them.</summary>
    public IEnumerable<Rect> Blocks =>
        from row in rows
        from column in columns
        select Area(column.From, row.From, column.To, row.To);

    /// <summary>The asphalt and its markings, along the front and the left of each block.</summary>
    public IEnumerable<SceneObject> Build() =>
        Blocks.Select(block => Around(block).At(y: RoadLevel).ToObject("Street", castsShadow: false));

    static Model Around(Rect block)
    {
        var (left, near) = (block.X - Corridor / 2, block.Y - Corridor / 2);
        var cell = Area(
            left - LaneWidth - KerbRounding,
            near - LaneWidth - KerbRounding,
            block.Max.X + PavementWidth,
            block.Max.Y + PavementWidth
        );
        return Model.Of(
            Flat(cell.ToOutline().Without(Rect.Between(block.Min, cell.Max).ToOutline()), Palette.Asphalt),
            Markings(block.Width).At(block.Centre.X, 0, near),
            Markings(block.Height).Turned(90).At(left, 0, block.Centre.Y)
        );
    }

    /// <summary>Of a stretch of street along x: the centre line, and a zebra crossing at each end.</summary>
    static Model Markings(float length) =>
        Model
            .Of(
                Plate(1.5f, 0.14f, Palette.RoadPaint).Row((int)(length / DashSpacing) - 1, x: DashSpacing),
                Plate(CrossingWidth, 0.45f, Palette.RoadPaint)
                    .Row(6, z: 0.92f)
                    .Row(2, x: length + PavementWidth - 0.8f),
                Disc(0.4f, Palette.Asphalt.Shaded(0.18f), 12).At(length / 5, 0, 1.4f)
            )
            .At(y: 0.005f);

    static (float From, float To)[] Spans(float from, float to, float size, float least, float greatest)
    {
        List<(float, float)> spans = [(from, to)];
        for (var end = from - Corridor; end > least; end -= size + Corridor)
            spans.Add((end - size, end));
        for (var start = to + Corridor; start < greatest; start += size + Corridor)
            spans.Add((start, start + size));
        return [.. spans];
    }
}
