/*
 * Assembles city lots as arrays of finished models, each centred on its own origin with the street
 * side towards +z. Shops and glass towers follow the same plan: work out a height from the
 * storeys, hang details on the front and the +x side, cap the roof, then push the building 1.5
 * back. That puts its front at z = 3, where the paved forecourt with its trees begins. The square
 * has no building and lays its own ground.
 */
using static Content.Models.Outdoors.Greenery;
using static Content.Models.Outdoors.Masonry;
using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Models.Outdoors;

/// <summary>City-centre lots, 12 wide and 14 deep: shops, squares and towers.</summary>
public static class Downtown
{
    /// <summary>
    /// Sets the spacing of windows and floor bands as well as the building height, which keeps them
    /// in step.
    /// </summary>
    const float Storey = 2.2f;
    const float ShopHeight = 3;

    public static Model[] LowLots() =>
        [
            Shops(Palette.Brick, Palette.Mint, storeys: 1),
            Shops(Palette.Lilac, Palette.Navy, storeys: 0),
            Square(),
            Shops(Palette.Peach, Palette.Cherry, storeys: 1),
            Shops(Palette.PowderBlue, Palette.Amber, storeys: 0),
        ];

    public static Model[] TallLots() =>
        [
            GlassTower(Colour.Hex(0x4F8FD9), Palette.Porcelain, storeys: 7),
            Shops(Palette.RoseGold, Palette.Plum, storeys: 4),
            GlassTower(Colour.Hex(0x7B6FD6), Palette.Lilac, storeys: 5),
            Shops(Palette.Birch, Palette.Teal, storeys: 5),
            GlassTower(Colour.Hex(0x2FA6B0), Palette.Cream, storeys: 8),
        ];

    /// <summary>Two gilded rings on a plinth.</summary>
    public static Model Sculpture() =>
        Model.Of(
            SoftBlock(1.5f, 0.5f, 1.5f, Palette.Navy),
            Torus(0.85f, 0.14f, Palette.Gold, sides: 18).Tilted(70).At(y: 1.4f),
            Torus(0.6f, 0.11f, Palette.RoseGold, sides: 16).Rolled(55).At(y: 1.4f),
            Sphere(0.28f, Palette.White, 10).Glowing(0.6f).At(y: 1.4f)
        );

    /// <summary>
    /// Paths lie at 0.11 and 0.115, just above the 0.1 high lawn, so the surfaces don't coincide.
    /// The ring repeats the two trees half a turn round, which places like trees in opposite
    /// corners.
    /// </summary>
    static Model Square() =>
        Model.Of(
            SoftBlock(10.5f, 0.1f, 12.5f, Palette.Grass),
            Plate(2, 12.5f, Palette.Kerb).At(y: 0.11f),
            Disc(3, Palette.Kerb, 20).At(y: 0.115f),
            StreetFurniture.Fountain().At(y: 0.1f),
            Model.Of(Cherry.At(3.4f, 0, 4.2f), Lime.At(3.4f, 0, -4.2f)).Ring(2)
        );

    /// <summary>
    /// With no storeys the height is 3 and only the shop floor remains. Four storeys give 3 + 4 *
    /// 2.2 = 11.8.
    /// </summary>
    static Model Shops(Colour wall, Colour accent, int storeys)
    {
        const float Width = 10;
        const float Depth = 9;
        var height = ShopHeight + storeys * Storey;
        var shopWindow = Window(2.2f, 1.5f, accent.Shaded()).At(y: 1.25f).With(Awning(2.8f, accent).At(y: 2.6f));
        // The grid is centred midway between the shop ceiling and the roof, so each row falls in
        // the middle of its storey. For four storeys the centre is 7.4 and the rows lie at 4.1,
        // 6.3, 8.5 and 10.7.
        var flats = Model
            .Of(
                Box(1.2f, 1.4f, 0.14f, Palette.Cream),
                Glazing(0.96f, 1.16f).At(z: 0.08f),
                Decal(0.06f, 1.2f, Palette.Cream).At(z: 0.085f)
            )
            .Row(4, x: 2.2f)
            .Row(storeys, y: Storey)
            .At(y: (ShopHeight + height) / 2);
        // An even number of storeys gets a garden and an odd one gets machinery. Either stands 0.1
        // above the wall top, on the felt inside the parapet.
        return Model.Of(
            Model
                .Of(
                    Block(Width, height, Depth, wall),
                    Block(Width + 0.2f, 0.2f, Depth + 0.2f, Palette.Cream).At(y: ShopHeight - 0.22f),
                    Faces(
                        Width,
                        Depth,
                        Model.Of(Door(accent), shopWindow.At(x: 2.9f).Paired(), flats),
                        shopWindow.Row(2, x: 4).With(flats)
                    ),
                    FlatRoof(Width, Depth, Palette.Cream, Palette.Steel).At(y: height),
                    (storeys % 2 == 0 ? RoofGarden(accent) : RoofPlant()).At(y: height + 0.1f)
                )
                .At(z: -1.5f),
            Forecourt(),
            Planted(Lime).At(-4, 0, 5.6f),
            StreetFurniture.Bench(accent).At(2.6f, 0, 5.6f)
        );
    }

    static Model GlassTower(Colour glass, Colour frame, int storeys)
    {
        const float Side = 9;
        var height = ShopHeight + storeys * Storey;
        var plan = Outline.RoundedRectangle(Side, Side, 1.2f);
        // The outer bars stand at ±3.2, just inside ±3.3, where the flat wall gives way to the
        // rounded corner.
        var mullions = Block(0.12f, height, 0.14f, frame).Row(5, x: 1.6f);
        // One band more than there are storeys puts the lowest at 2.7 and the highest 0.3 below
        // the top. That one is 0.4 thick and ends at height + 0.1, so the roof lies at height +
        // 0.11 to clear it.
        return Model.Of(
            Model
                .Of(
                    Slab(plan, height, glass).Gradient(glass, glass.Lighter(0.6f)).Glowing(0.35f),
                    Slab(plan.Grown(0.14f), 0.4f, frame)
                        .Row(storeys + 1, y: Storey)
                        .At(y: (ShopHeight + height) / 2 - 0.3f),
                    Faces(
                        Side,
                        Side,
                        mullions.With(Decal(3, 2.2f, Palette.LampLight).Glowing().At(y: 1.1f, z: 0.02f)),
                        mullions
                    ),
                    SoftBlock(4.4f, 0.2f, 1.8f, Palette.Navy).At(y: 2.3f, z: Side / 2 + 0.6f),
                    Flat(plan.Grown(-0.4f), Palette.Steel).At(y: height + 0.11f),
                    RoofPlant().At(y: height + 0.1f)
                )
                .At(z: -1.5f),
            Forecourt(),
            Planted(Poplar).At(4, 0, 5.4f).Paired()
        );
    }

    /// <summary>
    /// The slabs are 1.92 wide at a spacing of 2, so the darker plate beneath shows through as 0.08
    /// joints.
    /// </summary>
    static Model Forecourt() =>
        Model.Of(
            Plate(12, 14, Palette.Steel.Lighter(0.3f)).At(y: 0.004f),
            Plate(1.92f, 1.92f, Palette.Steel.Lighter(0.45f)).Grid(6, 2, 2, 2).At(y: 0.008f, z: 5)
        );

    /// <summary>
    /// Used on both kinds of roof, so it stays within about 3.2 of the centre and counts heights
    /// from the roof surface.
    /// </summary>
    static Model RoofPlant() =>
        Model.Of(
            SoftBlock(2.4f, 1.3f, 2.2f, Palette.Porcelain).At(-2, 0, -1.8f),
            Model
                .Of(SoftBlock(1.2f, 0.6f, 1.2f, Palette.Chrome), Disc(0.42f, Palette.Slate, 10).At(y: 0.61f))
                .Row(2, z: 1.6f)
                .At(2.2f, 0, -1),
            Box(1.5f, 0.08f, 1.3f, Palette.Navy).Tilted(18).Row(3, x: 1.7f).At(-0.6f, 0.3f, 2.2f)
        );

    /// <summary>
    /// Sized for the 10 by 9 shop roof; the hedge closes the rear edge.
    /// </summary>
    static Model RoofGarden(Colour accent) =>
        Model.Of(
            Plate(8.4f, 7.4f, Palette.Grass).At(y: 0.02f),
            Plate(5, 4.4f, Palette.Birch).At(1, 0.03f, 0.8f),
            StreetFurniture.CafeTable(accent).At(1, 0, 0.8f),
            Hedge(8).At(z: -3.3f),
            Bush.At(-3, 0, -1.6f),
            FloweringBush(Palette.Blossom).At(-3, 0, 2.2f)
        );
}
