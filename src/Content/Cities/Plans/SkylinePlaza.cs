/*
 * Describes one city purely as data: Plan gathers the site, the salon's floor and the city's look
 * into a CityPlan, which Grounds, Neighbourhood and SalonShell turn into scenery. Site and salon
 * share one ground plane of x and z, so corners, paving and props that belong together have to be
 * moved together. The corners run round the floor in a fixed direction and begin with the edge
 * that becomes the doorway. The look holds colours and models without positions; its FloorPattern
 * and Light are functions, called later.
 */
using Content.Models;
using Content.Models.Outdoors;
using static Content.Cities.Areas;
using static Content.Models.Outdoors.Greenery;
using static Content.Models.Outdoors.Lobby;
using static Content.Models.Outdoors.StreetFurniture;

namespace Content.Cities;

/// <summary>The third city: a marble flagship on the street front, among towers, in the light of early evening.</summary>
static class SkylinePlaza
{
    /// <summary>
    /// Grounds lays only Paving as floor and keeps plants off it, while Gardens keeps the
    /// neighbours' lots away, so that lawn and planting can fill what the paving leaves free. The
    /// square from (-8, 24) to (3, 33) is 11 by 9; medallion and fountain share the spot (-2.6,
    /// 28.4) near its middle, and the four Stroll points lie around them on the paving. No plant
    /// takes root within 0.9 of a prop's bounds.
    /// </summary>
    public static CityPlan Plan() =>
        new()
        {
            Look = Look(),
            Site = Area(-21.6f, Streets.FrontOfSite, 50.4f, Streets.FrontOfSite + 56),
            Salon = Salon(),
            CarPark = new(Lines: 2, BaysPerSide: 5),
            Paving = [Area(-15.2f, 20, 3, 24), Area(-8, 24, 3, 33), Area(1.5f, 3.9f, 7, 25), Area(7, 3.9f, 26, 8)],
            Gardens = [Area(-18, 20, 3, 30)],
            Props =
            [
                new(Medallion(3.3f, Colour.Lerp(Palette.Lilac, Palette.Porcelain, 0.4f)), -2.6f, 28.4f),
                new(Fountain(1.9f), -2.6f, 28.4f),
                new(Bench(Palette.Violet), -2.6f, 32.2f),
                new(Planted(Cherry), -6.8f, 31.6f),
                new(Downtown.Sculpture(), 5.4f, 12.5f, Prop.Square),
                new(Planted(Poplar), 1.4f, 31.6f),
                new(Bench(Palette.Violet), 18, 6.6f),
                new(Bench(Palette.Violet), 22, 6.6f),
                new(FlowerBed(3.2f, 1.2f, Palette.Violet, Palette.White), -16, 25.2f, Prop.Square),
                new(Topiary(Palette.Navy).Scaled(1.3f), -8.9f, 25.3f),
                new(Topiary(Palette.Navy).Scaled(1.3f), -13.1f, 29.5f),
                new(GlobeLamp(Palette.Navy), -7.4f, 24.6f, 45),
                new(GlobeLamp(Palette.Navy), -0.2f, 32.6f, 45),
                new(GlobeLamp(Palette.Navy), -7.4f, 32.4f, 135),
                new(IceCreamCart(Palette.Violet), -8.6f, 23.2f, Prop.Front),
                new(Bench(Palette.Violet), -10.9f, 23.5f, Prop.Front),
                new(FlowerBed(2.8f, 1, Palette.Violet, Palette.White), -12.9f, 25.5f, Prop.Square),
                new(Planted(Lime), -16.8f, 28.6f),
                new(FlowerBed(2.4f, 0.8f, Palette.Violet, Palette.White), 15.6f, 6.6f),
                new(Topiary(Palette.Navy), 20, 6.7f),
                new(FlowerBed(2.4f, 0.8f, Palette.Lilac, Palette.White), 24.4f, 6.6f),
            ],
            Stroll = [new(-5.6f, 29.6f), new(-5.4f, 25.4f), new(0.6f, 25.4f), new(0.4f, 29.8f)],
            Billboard = new(-11, 27.4f, Prop.Square),
            BusStop = 8,
            Subway = new(2.9f, 5.6f, Prop.Front),
            OpeningView = new(13.5f, 23),
        };

    // Soft enough to sit under the crowd, dark enough that the marble round it reads as a pattern.
    static readonly Colour Runner = Colour.Lerp(Palette.Violet, Palette.Lilac, 0.3f);

    /// <summary>
    /// Wall works out Outwards from the order of its two ends, so the corners have to keep this
    /// direction round the floor: (7, 8) to (26, 8) gives (0, -1), out of the room, and the reverse
    /// would point in. SalonShell puts the entrance in place of the first wall; (7, 22) to (7, 18)
    /// makes it 4 wide, facing -x. Departments pair with Trades.All by position, so reordering them
    /// changes which trade gets which spot.
    /// </summary>
    static SalonPlan Salon() =>
        new()
        {
            Corners =
            [
                new(7, 22),
                new(7, 18),
                new(7, 8),
                new(26, 8),
                new(26, 32),
                new(19, 32),
                new(19, 39),
                new(3, 39),
                new(3, 25),
                new(7, 25),
            ],
            Departments = [new(22.5f, 28, 90), new(15, 35.5f), new(22.5f, 20, 90), new(7, 35.5f), new(22.5f, 12, 90)],
            Desks = [new(13.6f, 25.4f, 90), new(13.6f, 27.9f, 90), new(13.6f, 14, 90), new(13.6f, 11.5f, 90)],
            Decor =
            [
                new(Rug(4.6f, 2.2f, Runner), 9.1f, 19.8f),
                new(Rug(2.2f, 23, Runner), 17.5f, 20),
                new(Banquette(Palette.Navy), 9.9f, 15.9f),
                new(Medallion(2.4f, Palette.Violet), 13.6f, 19.8f),
                new(VelvetChair(Palette.Violet), 13.6f, 19.8f, Prop.Square),
                new(Rug(3.6f, 3.6f, Palette.Lilac), 5.6f, 27.6f),
                new(Sofa(Palette.Navy), 5.6f, 28.7f),
                new(CoffeeTable(), 5.6f, 27.2f),
                new(PottedPalm(Palette.Gold), 3.7f, 25.7f),
                new(PottedPalm(Palette.Gold), 3.7f, 30.2f),
                new(ProductStand(Palette.Lilac), 3.7f, 28, Prop.Side),
                new(Topiary(Palette.Navy), 7.7f, 16.6f),
                new(Topiary(Palette.Navy), 7.7f, 23.6f),
                new(ProductStand(Palette.Lilac), 7.6f, 14.4f, Prop.Side),
                new(PottedPalm(Palette.Gold), 7.8f, 8.8f),
                new(CoffeeBar(Palette.Navy), 11, 8.7f),
                new(Aquarium(Palette.Brass), 15, 8.7f),
                new(PottedPalm(Palette.Gold), 18.2f, 8.8f),
            ],
        };

    /// <summary>
    /// Grounds picks a tree by the absolute value of column + 2 * row, modulo 4, and only where
    /// column + row is even. So the poplars at indices 0 and 2 take the even rows, cherry and lime
    /// the odd ones, and a change to the order or length of Trees shifts this. Flags gets whole
    /// cell numbers: (0, 0) to (1, 1) share one pale flag, (2, 0) stays bare. Its integer halving
    /// pairs cells evenly from 0 upwards, which holds as the salon starts at x 3 and z 8.
    /// </summary>
    static CityLook Look() =>
        new()
        {
            Ground = Colour.Hex(0xB7BFD0),
            Lawn = Colour.Hex(0x6FC486),
            Pavement = Colour.Hex(0xD3D8E0),
            Paving = Colour.Hex(0xE3D9C8),
            Facade = Colour.Hex(0x453F86),
            Accent = Colour.Hex(0x8A55E0),
            Wallpaper = Colour.Hex(0x5B55A6),
            Floor = Palette.Porcelain,
            FloorPattern = Flags,
            Lamp = GlobeLamp(Palette.Navy),
            Trees = [Poplar, Cherry, Poplar, Lime],
            Undergrowth =
            [
                Bush,
                FloweringBush(Palette.Blossom),
                Daisies(Palette.White),
                FloweringBush(Palette.Lilac),
                Bush.Scaled(0.8f).With(Daisies(Palette.White).At(0.7f)),
            ],
            LowLots = Downtown.LowLots(),
            TallLots = Downtown.TallLots(),
            Light = () =>
                new()
                {
                    SunPitch = 46,
                    Sun = new(0.47f, 0.37f, 0.16f),
                    Sky = new(0.66f, 0.71f, 0.87f),
                },
        };

    /// <summary>Marble flags two units square, with a navy and brass stud wherever four meet.</summary>
    static Model Flags(int column, int row) =>
        Model.Of(
            (column / 2 + row / 2) % 2 == 0 ? Shapes.Plate(1, 1, Colour.Hex(0xD5D6EA)) : Model.Empty,
            column % 2 + row % 2 == 0
                ? Model
                    .Of(Shapes.Plate(0.4f, 0.4f, Palette.Brass), Shapes.Plate(0.26f, 0.26f, Palette.Navy).At(y: 0.001f))
                    .At(-0.5f, 0.001f, -0.5f)
                : Model.Empty
        );
}
