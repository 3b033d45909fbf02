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
    public static CityPlan Plan() =>
        new()
        {
            Look = Look(),
            Site = Area(-24, Streets.FrontOfSite, 36, Streets.FrontOfSite + 56),
            Salon = Salon(),
            CarPark = new(Lines: 2, BaysPerSide: 5),
            Paving = [Area(-15.2f, 20, 3, 24), Area(-8, 24, 3, 33), Area(1.5f, 3.9f, 7, 25), Area(7, 3.9f, 26, 8)],
            Gardens = [Area(-18, 20, 3, 31)],
            Props =
            [
                new(Fountain(1.9f), -2.6f, 28.4f),
                new(Bench(Palette.Violet), -2.6f, 32.2f),
                new(Planted(Cherry), -6.8f, 31.6f),
                new(Downtown.Sculpture(), 5.4f, 12.5f, Prop.Square),
                new(Planted(Poplar), 1.4f, 31.6f),
                new(Bench(Palette.Violet), 16, 6.9f),
                new(Bench(Palette.Violet), 21, 6.9f),
            ],
            Billboard = new(-11, 27.4f, Prop.Square),
            BusStop = 8,
            Subway = new(24.4f, 6.4f, Prop.Front),
            OpeningView = new(6.5f, 20),
        };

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
                new(Medallion(2.4f, Palette.Violet), 13.6f, 19.8f),
                new(VelvetChair(Palette.Violet), 13.6f, 19.8f, Prop.Square),
                new(Rug(3.6f, 3.6f, Palette.Lilac), 5.6f, 27.6f),
                new(Sofa(Palette.Navy), 5.6f, 28.7f),
                new(CoffeeTable(), 5.6f, 27.2f),
                new(Topiary(Palette.Navy), 7.7f, 16.6f),
                new(Topiary(Palette.Navy), 7.7f, 23.6f),
                new(ProductStand(Palette.Lilac), 7.6f, 14.4f, Prop.Side),
                new(PottedPalm(Palette.Gold), 7.8f, 8.8f),
                new(CoffeeBar(Palette.Navy), 11, 8.7f),
                new(Aquarium(Palette.Brass), 15, 8.7f),
            ],
        };

    static CityLook Look() =>
        new()
        {
            Ground = Colour.Hex(0xC4C2D6),
            Pavement = Colour.Hex(0xDCD8E4),
            Paving = Colour.Hex(0xE9DCEB),
            Facade = Colour.Hex(0x6C4FA8),
            Accent = Colour.Hex(0x8A55E0),
            Wallpaper = Palette.Lilac,
            Floor = Palette.Marble,
            FloorPattern = Lozenges,
            Lamp = GlobeLamp(Palette.Navy),
            Trees = [Planted(Lime), Planted(Cherry), Planted(Poplar)],
            LowLots = Downtown.LowLots(),
            TallLots = Downtown.TallLots(),
            Light = () =>
                new()
                {
                    SunPitch = 46,
                    Sun = new(0.47f, 0.33f, 0.14f),
                    Sky = new(0.69f, 0.70f, 0.88f),
                },
        };

    /// <summary>Marble flags laid on the diagonal, with a brass stud in every other one.</summary>
    static Model Lozenges(int column, int row) =>
        (column + row) % 2 == 0
            ? Shapes.Plate(0.7f, 0.7f, Colour.Hex(0xD9CBEA)).Turned(45)
            : Shapes.Plate(0.16f, 0.16f, Palette.Brass).Turned(45);
}
