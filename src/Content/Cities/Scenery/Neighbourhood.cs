using Content.Models;
using static Engine.Modelling.Shapes;

namespace Content.Cities;

/// <summary>
/// The blocks between the streets, with their pavements, lamps and neighbours. Each lot is an object of its own, so
/// that those out of view cost nothing, and lots that look alike share a mesh.
/// </summary>
sealed class Neighbourhood(CityPlan plan)
{
    public const float LawnLevel = -0.02f;

    const float KerbWidth = 0.22f;
    const float FlagLength = 1.2f;
    const float ClearanceOfLots = 0.3f;

    readonly CityLook look = plan.Look;
    readonly Model[] lowLots = FacingTheCamera(plan.Look.LowLots);
    readonly Model[] tallLots = FacingTheCamera(plan.Look.TallLots ?? []);
    readonly Rect[] reserved = [.. plan.Salon.Strips, .. plan.Gardens, .. plan.Paving, plan.CarPark.Yard];
    readonly Dictionary<Vector2, Model> grounds = [];

    public IEnumerable<SceneObject> Build(IEnumerable<Rect> blocks) => blocks.Select(Block);

    /// <summary>Whether the lot with this middle is left to the salon.</summary>
    public bool IsReserved(Vector2 lot) =>
        reserved.Any(area => area.Grown(ClearanceOfLots).Overlaps(new(lot - Streets.LotSize / 2, Streets.LotSize)));

    /// <summary>A strip of kerbstones just inside the edge of the land.</summary>
    public static Model Kerb(Outline land) =>
        Slab(land.Border(KerbWidth), 0.1f, Palette.Kerb).At(y: Streets.RoadLevel - 0.01f);

    /// <summary>The joints between the flags of a pavement along x.</summary>
    public static Model Joints(float length, Colour pavement) =>
        Plate(0.04f, Streets.PavementWidth - KerbWidth, pavement.Shaded(0.1f))
            .Row((int)(length / FlagLength), x: FlagLength)
            .At(y: 0.002f);

    static Model[] FacingTheCamera(Model[] lots) => [.. lots.Select(lot => lot.Turned(Prop.Front))];

    SceneObject Block(Rect block)
    {
        var result = new SceneObject("Block");
        if (block != plan.Site)
            result.Add(Ground(block.Size).ToObject("Ground", block.Centre.X, 0, block.Centre.Y, castsShadow: false));
        foreach (var lot in block.Cells(Streets.LotSize).Where(lot => !IsReserved(lot)))
            result.Add(LotAt(lot).ToObject("Lot", lot.X, LawnLevel, lot.Y));
        foreach (var lamp in Lamps(block))
            result.Add(look.Lamp.ToObject("Lamp", lamp.X, 0, lamp.Y, castsShadow: false));
        return result;
    }

    Model LotAt(Vector2 lot)
    {
        var behindSalon = plan.Salon.Corners.All(corner => lot.X > corner.X || lot.Y > corner.Y);
        var choices = behindSalon && tallLots.Length > 0 && lot.Y > 0 ? tallLots : lowLots;
        // Steps through the list, so that no lot is like the one beside or behind it.
        var step = (int)MathF.Floor(lot.X / Streets.LotSize.X) + 3 * (int)MathF.Floor(lot.Y / Streets.LotSize.Y);
        return choices[(step % choices.Length + choices.Length) % choices.Length];
    }

    IEnumerable<Vector2> Lamps(Rect block)
    {
        var kerbside = block.Grown(Streets.PavementWidth - 0.5f);
        return from lot in (block with { Height = Streets.LotSize.Y }).Cells(Streets.LotSize)
            from z in new[] { kerbside.Y, kerbside.Max.Y }
            let lamp = new Vector2(lot.X - 3, z)
            where !plan.CarPark.Asphalt.Any(drive => drive.Grown(0.6f).Contains(lamp))
            select lamp;
    }

    Model Ground(Vector2 size)
    {
        if (grounds.TryGetValue(size, out var known))
            return known;

        var inner = new Rect(-size / 2, size);
        var land = inner.Grown(Streets.PavementWidth).ToOutline(Streets.KerbRounding);
        return grounds[size] = Model.Of(
            Kerb(land),
            Flat(land.Without(inner.ToOutline()), look.Pavement),
            Joints(size.X, look.Pavement).Row(2, z: size.Y + Streets.PavementWidth),
            Joints(size.Y, look.Pavement).Turned(90).Row(2, x: size.X + Streets.PavementWidth),
            Plate(size.X + 0.2f, size.Y + 0.2f, look.Ground).At(y: LawnLevel)
        );
    }
}
