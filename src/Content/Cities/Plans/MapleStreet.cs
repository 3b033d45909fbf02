/*
 * Lays out the first city as fixed coordinates: Plan joins the floor plan from Salon and the
 * colours and planting from Look with the paving, props and stops around them. The positions share
 * one ground frame and depend on each other, so the door, the car park and the paving between them
 * have to move together. Tiles is handed over as a function that draws the hall's floor square by
 * square, and it relies on the floor colour chosen in Look.
 */
using Content.Models;
using Content.Models.Outdoors;
using static Content.Cities.Areas;
using static Content.Models.Outdoors.Greenery;
using static Content.Models.Outdoors.Lobby;
using static Content.Models.Outdoors.StreetFurniture;

namespace Content.Cities;

/// <summary>The first city: a rose-pink salon with a corner door, in a leafy suburb.</summary>
static class MapleStreet
{
    /// <summary>
    /// The paving from (-4.5, 21) to (2, 26) lies under the door, whose middle is (0.5, 22.5), and
    /// the strip at x = 4 to 7 leads from there towards the street. With four bays a side the back
    /// aisle is at 16.8 and the yard ends at 18.3, just over the first paving's near edge at 18.
    /// The stroll bends round the near side of the fountain at (10.4, 12), so moving the fountain
    /// means moving the walk. Waterfront stays null, so the scenery gets nothing extra across the
    /// street.
    /// </summary>
    public static CityPlan Plan() =>
        new()
        {
            Look = Look(),
            Site = Area(-24, Streets.FrontOfSite, 36, Streets.FrontOfSite + 56),
            Salon = Salon(),
            CarPark = new(Lines: 2, BaysPerSide: 4),
            Paving =
            [
                Area(-15.2f, 18, 8, 21),
                Area(-11, 21, -1, 22),
                Area(-4.5f, 21, 2, 26),
                Area(4, 3.9f, 7, 18),
                Area(4, 8, 14, 16),
            ],
            Gardens = [Area(0, 4, 22, 22), Area(-16, 18, 0, 30)],
            Props =
            [
                new(Fountain(), 10.4f, 12),
                new(Bench(Palette.Oak), 10.4f, 15.3f),
                new(Bench(Palette.Oak), 13.3f, 12, Prop.Side),
                new(IceCreamCart(Palette.Mint), 12.3f, 8.9f),
                new(Maple, 15.4f, 16.4f),
                new(Cherry, 2.9f, 9),
                new(FlowerBed(3.6f, 1.1f, Palette.Rose, Palette.White), 2.85f, 15.2f, Prop.Side),
                new(FloweringBush(Palette.Gold), 2.8f, 12.1f),
                new(FlowerBed(4.4f, 1.1f, Palette.Violet, Palette.Butter), 10.6f, 17),
                new(Bench(Palette.Oak), -3.2f, 25.4f),
                new(Lantern(Palette.Plum), -5, 22.6f),
                new(Lantern(Palette.Plum), 3.3f, 17.6f),
                new(Flowers(4.6f, 0.75f, Palette.Gold, Palette.White), -8.6f, 22.7f),
                new(FloweringBush(Palette.Violet), -2.8f, 27.2f),
                new(Bush, -3, 29.6f, Prop.Side),
                new(Cherry, -7.4f, 33.4f),
                new(Maple, -15, 27),
            ],
            Stroll = [new(9.6f, 9), new(7.4f, 10.6f), new(7.4f, 13.6f), new(9, 14.4f)],
            Billboard = new(-8, 25.4f, Prop.Square),
            BusStop = 7,
            Subway = new(2.9f, 5.6f, Prop.Front),
            OpeningView = new(3.6f, 29.6f),
        };

    /// <summary>
    /// The first edge cuts the corner from (-1, 24) to (2, 21), which makes a slanting doorway
    /// about 4.2 wide. SalonPlan.Strips boxes that slant, so the nearest strip runs from x = -1 to
    /// 18 and takes in a triangle outside the door. The departments at z = 44.5 fill x = 2 to 18
    /// along the back wall, and the one at (3, 34.5) ends at z = 38, which leaves an aisle 3 deep
    /// between them. Desks are numbered in this order, so the near pair are 1 and 2.
    /// </summary>
    static SalonPlan Salon() =>
        new()
        {
            Corners =
            [
                new(-1, 24),
                new(2, 21),
                new(18, 21),
                new(18, 30),
                new(25, 30),
                new(25, 41),
                new(18, 41),
                new(18, 48),
                new(2, 48),
                new(2, 38),
                new(-1, 38),
            ],
            Departments = [new(3, 34.5f), new(14.5f, 25, 90), new(6, 44.5f), new(14, 44.5f), new(21.5f, 37, 90)],
            Desks = [new(5.7f, 26.2f), new(8.2f, 26.2f), new(11.6f, 35.6f), new(14.1f, 35.6f)],
            Decor =
            [
                new(Rug(3, 3.6f, Palette.Lilac), 0.7f, 28.2f),
                new(Sofa(Palette.Violet), 0.7f, 29.3f),
                new(CoffeeTable(), 0.6f, 27.8f),
                new(PottedPalm(Palette.White), -0.35f, 25.6f),
                new(PottedPalm(Palette.White), 3.8f, 21.65f),
                new(ProductStand(Palette.Plum.Lighter(0.25f)), 9.8f, 21.6f),
                new(Medallion(2.1f, Palette.Rose), 11.2f, 31),
                new(VelvetChair(Palette.Rose), 11.2f, 31, Prop.Square),
                new(Aquarium(Palette.White), 22.3f, 32.2f),
                new(PottedPalm(Palette.Rose), 24.2f, 32.2f),
                new(CoffeeBar(Palette.Teal), 17.4f, 31.2f, Prop.Side),
            ],
        };

    /// <summary>
    /// Tiles draws a plate only where column + row is even and leaves the other squares empty, so
    /// Floor shows through as the second colour of the chessboard and has to contrast with the
    /// plates. Its keystones sit on the corner of squares with an even column and an odd row, one
    /// to each two by two block, and each layer is raised by 0.001 so that it does not share a
    /// plane with the one below. Lawn, Undergrowth and Light keep CityLook's defaults, and the
    /// stripes are a lighter shade of that default lawn.
    /// </summary>
    static CityLook Look() =>
        new()
        {
            Ground = Palette.Grass,
            LawnStripes = Palette.Grass.Lighter(0.07f),
            Pavement = Palette.Pavement,
            Paving = Colour.Hex(0xF0D9C0),
            Facade = Colour.Hex(0xFBA9BE),
            Accent = Palette.Rose,
            Wallpaper = Palette.Blush,
            Floor = Palette.Cream,
            FloorPattern = Tiles,
            Lamp = Lantern(Palette.Plum),
            Trees = [Maple, Lime, Cherry, Lime, Poplar],
            LowLots = Suburb.Lots(),
        };

    /// <summary>Warm tiles in a chessboard, with a rose keystone at every other corner.</summary>
    static Model Tiles(int column, int row) =>
        Model.Of(
            (column + row) % 2 == 0 ? Shapes.Plate(1, 1, Colour.Hex(0xEFDFCB)) : Model.Empty,
            column % 2 == 0 && row % 2 == 1
                ? Model
                    .Of(
                        Shapes.Plate(0.44f, 0.44f, Palette.Rose.Lighter(0.6f)),
                        Shapes.Plate(0.2f, 0.2f, Palette.Gold.Lighter(0.2f)).At(y: 0.001f)
                    )
                    .At(-0.5f, 0.001f, -0.5f)
                : Model.Empty
        );
}
