/*
 * Lays out the second city as fixed coordinates, with nothing computed from the street but the
 * near edge of the site. Plan joins the floor plan from Salon and the colours and planting from
 * Look with the site's own paving, props and stops. All positions share one ground frame, so
 * moving the door, the car park or a wall means moving the paving, props and departments that were
 * placed against it. Planks is handed over as a function and draws the hall's floor one unit
 * square at a time.
 */
using Content.Models;
using Content.Models.Outdoors;
using static Content.Cities.Areas;
using static Content.Models.Outdoors.Greenery;
using static Content.Models.Outdoors.Lobby;
using static Content.Models.Outdoors.StreetFurniture;

namespace Content.Cities;

/// <summary>The second city: a long, plank-floored pavilion round a terrace, across the street from the beach.</summary>
static class HarbourWalk
{
    /// <summary>
    /// The first strip of paving meets the door, whose middle is (-1, 20), and overlaps the second
    /// between x = 3 and 4, which runs on down towards the street, the bus stop and the subway.
    /// With three bays a side the back aisle is at 5.9 + 5.2 + 2 * 1.9 = 14.9 and the yard ends at
    /// 16.4, just over the paving's near edge at 16. Another row of bays would push the yard 1.9
    /// further back, into the paving.
    /// </summary>
    public static CityPlan Plan() =>
        new()
        {
            Look = Look(),
            Site = Area(-36, Streets.FrontOfSite, 36, Streets.FrontOfSite + 42),
            Salon = Salon(),
            CarPark = new(Lines: 3, BaysPerSide: 3),
            Paving = [Area(-15.2f, 16, 4, 20), Area(3, 3.9f, 11, 20)],
            Gardens = [Area(0, 4, 26, 20), Area(-22, 16, 0, 40)],
            Props =
            [
                new(CafeTable(Palette.Coral), 8.8f, 11.4f),
                new(CafeTable(Palette.Gold), 8.6f, 15.2f),
                new(IceCreamCart(Palette.Sky), 9.4f, 7.6f),
                new(Palm, 2.3f, 10.5f),
                new(Palm, 13, 8, 60),
                new(Seaside.Marina(11, 12), -14.5f, 33),
                new(Seaside.Basin(20, 6.6f), 6.5f, 42, 0),
                new(Seaside.Sunbathing(Palette.Rose), 17.5f, 10.4f),
                new(Palm, -9.2f, 23.6f, 100),
                new(Seaside.BeachHut(Palette.Sky).Row(2, x: 2.8f), 23, 8),
                new(Seaside.Crates(Palette.Sky), -8.4f, 29.4f, 20),
                new(Seaside.Rowboat(Palette.Coral), -13.2f, 23.6f, 65),
                new(Bench(Palette.Teal), -16.4f, 25.8f, Prop.Square),
                new(FlowerBed(2.4f, 1, Palette.Sky, Palette.White), -15.4f, 21.4f),
                new(Seaside.Anchor(), -21.6f, 23, Prop.Square),
                new(Seaside.Lifebuoy(), -9, 27, Prop.Square),
                new(FloweringBush(Palette.Sky), -20.2f, 19.6f),
                new(FloweringBush(Palette.Coral).Scaled(0.9f), -18.4f, 18.4f),
                new(GlobeLamp(Palette.Navy), -16.2f, 19.2f, 45),
                new(FloweringBush(Palette.Coral).Scaled(1.2f), -11.2f, 21.6f),
                new(Bush.Scaled(1.1f), -7.8f, 21.2f),
                new(FloweringBush(Palette.Sky), -8.4f, 25.4f),
                new(FloweringBush(Palette.Coral), -20.8f, 26.4f),
                new(Planted(Palm), -7.8f, 35.4f, 30),
            ],
            Stroll = [new(6.6f, 5), new(6.4f, 17.4f), new(10, 18)],
            Billboard = new(-18.6f, 22, Prop.Square),
            BusStop = 7,
            Subway = new(2.9f, 5.6f, Prop.Front),
            OpeningView = new(1, 25.5f),
            Waterfront = Beach.Build,
        };

    /// <summary>
    /// The points on z = 20 lie in one straight line but must stay separate, because the first
    /// edge, from x = -3 to 1, is the doorway. The floor falls into three strips that change at z =
    /// 20 and 30. Departments are 8 by 7, so the three along the back fill x = -6 to 18 exactly
    /// with their backs at z = 37, and the two turned by 90 fill z = 14 to 30 against x = 25. Desks
    /// are 2.4 wide and 2.5 apart, which leaves a gap of 0.1.
    /// </summary>
    static SalonPlan Salon() =>
        new()
        {
            Corners =
            [
                new(-3, 20),
                new(1, 20),
                new(11, 20),
                new(11, 14),
                new(25, 14),
                new(25, 30),
                new(18, 30),
                new(18, 37),
                new(-6, 37),
                new(-6, 20),
            ],
            Departments = [new(6, 33.5f), new(-2, 33.5f), new(14, 33.5f), new(21.5f, 26, 90), new(21.5f, 18, 90)],
            Desks = [new(4.6f, 24.8f), new(7.1f, 24.8f), new(9.6f, 24.8f), new(12.1f, 24.8f)],
            Decor =
            [
                new(Rug(2.4f, 4.6f, Colour.Lerp(Palette.Teal, Palette.Seafoam, 0.35f)), -0.7f, 22.5f),
                new(Medallion(1.7f, Palette.Teal), 0.4f, 26.6f),
                new(Banquette(Palette.Coral), 15.6f, 24.6f),
                new(Rug(3, 3.6f, Palette.PowderBlue), -4.2f, 26.2f),
                new(Sofa(Palette.Coral), -4.2f, 27.3f),
                new(CoffeeTable(), -4.3f, 25.8f),
                new(PottedPalm(Palette.Teal), -5.2f, 20.8f),
                new(Aquarium(Palette.White), -5.4f, 23, Prop.Side),
                new(ProductStand(Palette.Seafoam), 9.6f, 20.6f),
                new(Medallion(1.6f, Palette.Sky), 14, 17.6f),
                new(Fountain(1.1f), 14, 17.6f),
                new(VelvetChair(Palette.Teal), 0.4f, 26.6f, Prop.Square),
                new(PottedPalm(Palette.Coral), 11.8f, 14.8f),
                new(CoffeeBar(Palette.Sky), 15.6f, 14.6f),
            ],
        };

    /// <summary>
    /// Ground and Lawn have the same colour, so the salon's block runs on into its neighbours'
    /// lots; change them together to keep that. LawnStripes and TallLots are left null, which means
    /// a plain lawn and low lots behind the salon too.
    /// </summary>
    static CityLook Look() =>
        new()
        {
            Ground = Colour.Hex(0x9FD67E),
            Lawn = Colour.Hex(0x9FD67E),
            Pavement = Colour.Hex(0xEBDCC6),
            Paving = Colour.Hex(0xF2C6A0),
            Facade = Colour.Hex(0x8EDBD6),
            Accent = Colour.Hex(0x1FA3B8),
            Wallpaper = Palette.PowderBlue,
            Floor = Palette.Walnut.Lighter(0.25f),
            FloorPattern = Planks,
            Lamp = GlobeLamp(Palette.Navy),
            Trees = [Palm, Palm.Turned(130).Scaled(0.85f), Poplar, Palm.Turned(250), Cherry],
            Undergrowth =
            [
                FloweringBush(Palette.Coral),
                Bush,
                Daisies(Palette.White),
                FloweringBush(Palette.Sky),
                Bush.Scaled(0.8f).With(Daisies(Palette.Gold).At(0.7f)),
            ],
            LowLots = Seaside.Lots(),
            Light = () =>
                new()
                {
                    SunPitch = 58,
                    Sun = new(0.35f, 0.29f, 0.16f),
                    Sky = new(0.69f, 0.75f, 0.87f),
                },
        };

    /// <summary>
    /// Boards three units long, laid in staggered rows over a dark joint, so the seams between them read as shadow
    /// rather than as holes in the floor.
    /// </summary>
    static Model Planks(int column, int row) => Model.Of(2, half =>
        {
            // Each unit square holds two courses, so numbering them in halves gives every course
            // its own number across rows: row 1 holds courses 2 and 3.
            var course = 2 * row + half;
            // Adding the course shifts the boards by one column per course. In course 0, columns 0
            // to 2 are board 0; in course 1, board 0 already ends at column 1.
            var board = (int)MathF.Floor((column + course) / 3f);
            // The last piece of a board is 0.025 shorter and moved left by half of that, so its
            // left edge still meets the piece before it and the whole gap opens on the right.
            var endsHere = (column + course) % 3 == 2;
            // Keyed by board and course, not by column, so the pieces of one board ask for the
            // same shade.
            var wood = Colour.Lerp(Palette.Oak, Palette.Birch, 0.55f + 0.45f * Variety.Share(new(board, course)));
            return Shapes
                .Plate(endsHere ? 0.975f : 1, 0.485f, wood)
                .At(x: endsHere ? -0.0125f : 0, z: half / 2f - 0.25f);
        });
}
