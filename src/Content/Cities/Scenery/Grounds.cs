/*
 * Fills the salon's own site with what lies outside the building: surfaces, props, planting and
 * floors to walk on. Surface cuts one outline of land into pavement, paving and lawn, so that lawn
 * and paving don't overlap. Planting takes the lots that Neighbourhood reserves, the same test by
 * which that class leaves them empty, and goes through them cell by cell, skipping places near
 * anything in inUse or underProps. Both lists are worked out once, when the object is made, so the
 * plan has to be complete by then.
 */
using Content.Models;
using Content.Models.Outdoors;
using static Content.Cities.Areas;
using static Engine.Modelling.Shapes;

namespace Content.Cities;

/// <summary>The salon's own block out of doors: lawns, paths, planting, the bus stop and the ground people walk on.</summary>
sealed class Grounds(CityPlan plan, Neighbourhood neighbourhood)
{
    const float PavingLevel = -0.008f;
    const float FlagSize = 1;
    const float PlantSpacing = 2.4f;
    const float TreeShare = 0.6f;
    const float MowingWidth = 1.4f;

    // How far behind itself a tree hides the ground, along x and along z.
    const float TreeShade = 2.6f;

    readonly CityLook look = plan.Look;
    /// <summary>
    /// Gardens are not listed, so plants may fill them. Around turns a spot into a square, 3 by 3
    /// for a reach of 1.5.
    /// </summary>
    readonly Rect[] inUse =
    [
        .. plan.Salon.Strips,
        .. plan.Paving,
        .. plan.CarPark.Asphalt,
        Around(plan.Billboard, 1.5f),
        Around(plan.CarPark.Lift, 1.2f),
        Around(plan.Subway, 1.2f),
    ];

    /// <summary>
    /// Field initialisers can't call instance methods, so Props has to stay static and take the
    /// plan as an argument.
    /// </summary>
    readonly Rect[] underProps =
    [
        .. Props(plan)
            .Select(prop => prop.Placed.Bounds)
            .Select(box => Rect.Between(box.Min.XZ(), box.Max.XZ()).Grown(0.9f)),
    ];

    public SceneObject Build()
    {
        var grounds = new SceneObject("Grounds")
            .With(Surface().ToObject("Surface", castsShadow: false), Staging.Furnish("Props", Props(plan)))
            .With(Planting());
        foreach (var area in plan.Paving)
            grounds.AddFloor(area);
        grounds.AddFloor(Area(-CarParkPlan.HalfLane, Streets.LaneWidth / 2, plan.Site.Max.X, Streets.FrontOfSite));
        return grounds;
    }

    static Rect Around(Spot spot, float reach) => new Rect(spot.X, spot.Z, 0, 0).Grown(reach);

    /// <summary>The plan's own props, and those that every city has.</summary>
    static Prop[] Props(CityPlan plan)
    {
        var (park, look) = (plan.CarPark, plan.Look);
        // GarageLane has to lie below -4.4 for the hedge to have any length. At -12 it is 7.6
        // long, centred on -6, and leaves 2.2 free at each end, beside the lanes at -12 and 0.
        var hedge = -park.GarageLane - 4.4f;
        return
        [
            .. plan.Props,
            new(StreetFurniture.BusShelter(look.Accent), plan.BusStop + 3.6f, Streets.FrontOfSite + 0.8f),
            new(StreetFurniture.Bin(look.Accent), plan.BusStop + 6.2f, Streets.FrontOfSite + 0.3f),
            new(StreetFurniture.Kiosk("M", Palette.Mint), plan.Subway.X, plan.Subway.Z, plan.Subway.Yaw),
            new(StreetFurniture.Hydrant(), -5.5f, 2),
            new(Greenery.Hedge(hedge, 0.5f), park.GarageLane / 2, Streets.FrontOfSite + 0.1f),
        ];
    }

    Model Surface()
    {
        var asphalt = plan.CarPark.Asphalt.ToOutline();
        var block = plan.Site.Grown(Streets.PavementWidth).ToOutline(Streets.KerbRounding);
        // Rounding comes after the asphalt is taken away, so that the corners it cuts are rounded
        // too.
        var land = block.Without(asphalt).Rounded(0.9f);
        var site = plan.Site.ToOutline();
        var paving = plan.Paving.ToOutline().Within(land);
        var open = land.Within(site).Without(Outline.Of(plan.Salon.Corners));
        var lawn = open.Without(paving);
        // Shrinking the land by 0.1 lets the asphalt reach under its edge, so that no gap shows
        // there. Heights rise from the lawn at -0.02 to the paving at -0.008 and its flags at
        // -0.005.
        return Model.Of(
            Neighbourhood.Kerb(land),
            Flat(site.Without(land.Grown(-0.1f)), Palette.Asphalt).At(y: Streets.RoadLevel),
            Flat(land.Without(site), look.Pavement),
            Joints(),
            Flat(open.Within(paving), look.Paving.Shaded(0.08f)).At(y: PavingLevel),
            Flags(),
            Flat(lawn, look.Lawn).At(y: Neighbourhood.LawnLevel),
            Mowing(lawn),
            Slab(lawn.Border(0.14f), 0.08f, Palette.Kerb).At(y: -0.04f)
        );
    }

    Model Mowing(Outline lawn)
    {
        if (look.LawnStripes is not { } stripes)
            return Model.Empty;
        var site = plan.Site;
        // Band 0 covers 0 to 1.4 from the site's edge and band 1 covers 2.8 to 4.2, with plain
        // lawn between. The extra band serves a remainder at the far end, and Within cuts off
        // whatever passes the lawn.
        var bands = Enumerable
            .Range(0, (int)(site.Height / (2 * MowingWidth)) + 1)
            .Select(band =>
                Area(site.X, site.Y + 2 * band * MowingWidth, site.Max.X, site.Y + (2 * band + 1) * MowingWidth)
            );
        return Flat(bands.ToOutline().Within(lawn), stripes).At(y: Neighbourhood.LawnLevel + 0.002f);
    }

    /// <summary>
    /// The front pavement is broken at x 0 and at the garage lane, by the gap to either side; the
    /// back and the sides run through. A stretch squeezed to less than nothing counts as length 0
    /// and gets no joints.
    /// </summary>
    Model Joints()
    {
        var (site, half) = (plan.Site, Streets.PavementWidth / 2);
        var (exit, gap) = (plan.CarPark.GarageLane, CarParkPlan.HalfLane + 0.6f);
        Model Along(float from, float to, float z) =>
            Neighbourhood.Joints(MathF.Max(to - from, 0), look.Pavement).At((from + to) / 2, 0, z);
        return Model.Of(
            Along(site.X, exit - gap, site.Y - half),
            Along(exit + gap, -gap, site.Y - half),
            Along(gap, site.Max.X, site.Y - half),
            Along(site.X, site.Max.X, site.Max.Y + half),
            Neighbourhood
                .Joints(site.Height, look.Pavement)
                .Turned(90)
                .Row(2, x: site.Width + 2 * half)
                .At(site.Centre.X, 0, site.Centre.Y)
        );
    }

    /// <summary>Flagstones of slightly differing shades, cut to the paving.</summary>
    Model Flags()
    {
        var asphalt = plan.CarPark.Asphalt;
        // Starting from whole units keeps the flags of neighbouring areas on one grid. An area
        // from x -15.2 starts at -16: the flag centred on -15.5 spans -15.975 to -15.025 and is
        // cut to a width of 0.175. Roads it overlaps then trim it in turn, and flags with nothing
        // left are dropped.
        var flags =
            from area in plan.Paving
            let start = new Vector2(MathF.Floor(area.X), MathF.Floor(area.Y))
            from cell in Rect.Between(start, area.Max + new Vector2(FlagSize)).Cells(FlagSize)
            let flag = new Rect(cell, Vector2.Zero).Grown(FlagSize / 2 - 0.025f).Intersect(area)
            let cut = asphalt.Where(road => flag.Overlaps(road)).Aggregate(flag, Trimmed)
            where cut is { Width: > 0, Height: > 0 }
            select Plate(cut.Width, cut.Height, look.Paving.Lighter(0.35f * Variety.Share(cell)))
                .At(cut.Centre.X, 0, cut.Centre.Y);
        return Model.Of(flags).At(y: PavingLevel + 0.003f);

        // Paving meets the car park behind it or to its right.
        static Rect Trimmed(Rect flag, Rect road) =>
            flag.Max.Y > road.Max.Y
                ? Rect.Between(flag.Min with { Y = road.Max.Y }, flag.Max)
                : Rect.Between(flag.Min with { X = road.Max.X }, flag.Max);
    }

    /// <summary>Trees and undergrowth on whatever is left over, merged lot by lot.</summary>
    IEnumerable<SceneObject> Planting() =>
        from lot in plan.Site.Cells(Streets.LotSize)
        where neighbourhood.IsReserved(lot)
        let cells = new Rect(lot - Streets.LotSize / 2, Streets.LotSize).Cells(PlantSpacing)
        select Model.Of(cells.Select(Plant)).ToObject("Planting", y: Neighbourhood.LawnLevel);

    Model Plant(Vector2 cell)
    {
        var place = Variety.Jittered(cell, 0.6f);
        if (IsTaken(place, 1) || underProps.Any(area => area.Contains(place)))
            return Model.Empty;

        // The second test looks 2.6 further along both x and z, at the ground a tree here would
        // hide. If something in use lies there, undergrowth is planted instead.
        var hidesSomething = IsTaken(place, 1.6f) || IsTaken(place + new Vector2(TreeShade), 0.8f);
        // Trees take the black squares of a chessboard, and their kinds in turn, so that they never clump.
        var (column, row) = ((int)MathF.Floor(cell.X / PlantSpacing), (int)MathF.Floor(cell.Y / PlantSpacing));
        // Abs keeps the index valid at negative coordinates: column -3 and row 1 make -1, hence
        // index 1.
        var plant =
            !hidesSomething && (column + row) % 2 == 0 && Variety.Share(cell, 3) < TreeShare
                ? look.Trees[Math.Abs(column + 2 * row) % look.Trees.Length]
                : look.Undergrowth.Pick(cell);
        // Scaling comes before the move, as the other way round it would also shift the plant away
        // from its place.
        return Model.Of(plant).Scaled(0.9f + 0.3f * Variety.Share(cell, 4)).At(place.X, 0, place.Y);
    }

    bool IsTaken(Vector2 place, float margin) => inUse.Any(area => area.Grown(margin).Contains(place));
}
