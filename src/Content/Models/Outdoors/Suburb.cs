/*
 * Builds suburban lots by handing a house, a tree and a garden feature to Garden, which puts them
 * into one fixed layout. Cottage and Villa are drawn round their own centre with the door at x 0,
 * since Garden lays its path on that line. Drive, Pool and Vegetables fill the same strip beside
 * the house and have to fit it. Green stands apart: it has no house and places its own trees and
 * pond.
 */
using Content.Models.Vehicles;
using static Content.Models.Outdoors.Greenery;
using static Content.Models.Outdoors.Masonry;
using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Models.Outdoors;

/// <summary>Suburban lots, 12 wide and 14 deep: family houses in their gardens.</summary>
public static class Suburb
{
    /// <summary>
    /// Cottages and villas alternate while trees and features repeat every three lots, so each
    /// pairing of tree and feature comes once with a cottage and once with a villa. The seventh lot
    /// is the park.
    /// </summary>
    public static Model[] Lots() =>
        [
            Garden(Cottage(Palette.Butter, Palette.Terracotta, Palette.Teal), Maple, Drive(Palette.Sky)),
            Garden(Villa(Palette.PowderBlue, Colour.Hex(0x6377B8), Palette.Cherry), Lime, Pool()),
            Garden(Cottage(Palette.Cream, Colour.Hex(0x58A9A0), Palette.Coral), Cherry, Vegetables()),
            Garden(Villa(Palette.Peach, Palette.Brick, Palette.Navy), Maple, Drive(Palette.Gold)),
            Garden(Cottage(Palette.Lilac, Colour.Hex(0x8C6BB1), Palette.Gold), Lime, Pool()),
            Garden(Villa(Palette.Seafoam, Palette.Terracotta, Palette.Rose), Cherry, Vegetables()),
            Green(),
        ];

    /// <summary>
    /// The front wing is 2.6 deep and centred at z 1.7, so it stands 0.7 out from the main wall at
    /// 2.3, and its door sits on its own front. The main roof is turned, which is why its sizes are
    /// given the other way round from the walls. The chimney starts at 3.4, below the roof's
    /// surface there, so its foot stays hidden.
    /// </summary>
    public static Model Cottage(Colour wall, Colour roof, Colour accent) =>
        Model.Of(
            Block(6.4f, 2.6f, 4.6f, wall),
            Block(6.5f, 0.35f, 4.7f, Palette.Stone),
            GableRoof(4.6f, 1.8f, 6.4f, roof, wall).Turned(90).At(y: 2.6f),
            Faces(
                6.4f,
                4.6f,
                ShutteredWindow(accent).At(2.15f, 1.5f).Paired(),
                ShutteredWindow(accent).Row(2, x: 2.1f).At(y: 1.5f)
            ),
            Model
                .Of(
                    Block(2.2f, 2.5f, 2.6f, wall.Lighter(0.4f)),
                    GableRoof(2.2f, 1, 2.6f, roof, wall.Lighter(0.4f)).At(y: 2.5f),
                    Door(accent).At(z: 1.3f)
                )
                .At(z: 1.7f),
            Chimney().At(-2, 3.4f, -0.6f)
        );

    /// <summary>
    /// The white band at 2.4 parts the two floors. The side windows form a grid of two by two round
    /// that height, with rows at 1.45 and 3.35. The round window sits at 5, in the gable above the
    /// walls' 4.4.
    /// </summary>
    public static Model Villa(Colour wall, Colour roof, Colour accent) =>
        Model.Of(
            Block(5.2f, 4.4f, 5, wall),
            Block(5.3f, 0.35f, 5.1f, Palette.Stone),
            Block(5.32f, 0.14f, 5.12f, Palette.White).At(y: 2.4f),
            GableRoof(5.2f, 1.8f, 5, roof, wall.Lighter(0.4f)).At(y: 4.4f),
            Faces(
                5.2f,
                5,
                Model.Of(
                    Door(accent),
                    Window(0.8f, 1.05f, Palette.White).At(1.7f, 1.45f).Paired(),
                    ShutteredWindow(accent).Row(2, x: 2.5f).At(y: 3.4f),
                    Extrusion(Outline.Circle(0.38f, 12), 0.1f, Palette.White).At(y: 5),
                    Decal(Outline.Circle(0.27f, 12), Palette.WindowGlass).At(y: 5, z: 0.06f)
                ),
                Window(0.85f, 1.05f, Palette.White).Row(2, x: 2.2f).Row(2, y: 1.9f).At(y: 2.4f)
            ),
            Chimney().At(-1.3f, 5, -1)
        );

    /// <summary>A lot left as a park.</summary>
    public static Model Green() =>
        Model.Of(
            StreetFurniture.Pond().At(0.5f, 0, 1.5f),
            StreetFurniture.Bench(Palette.Oak).At(0.5f, 0, -1.4f),
            Lime.Scaled(1.25f).At(-3.5f, 0, -4),
            Maple.Scaled(1.1f).At(3.2f, 0, -4.4f),
            Cherry.At(-4, 0, 3.5f),
            Poplar.At(4.6f, 0, -1),
            FloweringBush(Palette.Gold).At(3.8f, 0, 4.5f),
            Bush.At(-0.5f, 0, 5.2f)
        );

    /// <summary>
    /// The path shares x -1.6 with the house and so leads to the door. The fences leave a gap from
    /// -2.4 to -0.7 for it and stop at 1.9, which keeps the front open where a drive comes in.
    /// </summary>
    static Model Garden(Model house, Model tree, Model feature) =>
        Model.Of(
            house.At(-1.6f, 0, -1.2f),
            Plate(1, 0.6f, Palette.Pavement).Row(6, z: 0.8f).At(-1.6f, 0.01f, 4.6f),
            StreetFurniture.Fence(3.4f).At(-4.1f, 0, 6.6f),
            StreetFurniture.Fence(2.6f).At(0.6f, 0, 6.6f),
            StreetFurniture.PostBox(Palette.Cherry).At(-0.7f, 0, 6.2f),
            Hedge(13).Turned(90).At(x: -5.7f),
            Flowers(1.7f, 0.75f, Palette.Rose, Palette.White).At(0.5f, 0, 2.2f),
            Bush.At(-3.9f, 0, 2.4f),
            Flowers(1.2f, 0.4f, Palette.Violet, Palette.Butter).At(-3.55f, 0, 1.58f),
            Slab(Outline.RoundedRectangle(1.3f, 0.5f, 0.1f).Border(0.06f), 0.1f, Palette.White).At(-3.55f, 0, 1.58f),
            FloweringBush(Palette.Butter).At(-4.2f, 0, 5.2f),
            tree.Scaled(1.2f).At(3.8f, 0, -4.4f),
            Poplar.At(-3.6f, 0, -5.8f),
            feature.At(3.9f, 0, 3.4f)
        );

    /// <summary>
    /// Garden places it at z 3.4, so the 7.2 of paving ends at 7, the lot's edge on the street.
    /// </summary>
    static Model Drive(Colour car) =>
        Model.Of(Plate(2.4f, 7.2f, Palette.Pavement).At(y: 0.01f), CarBodies.Hatchback(car).At(z: -0.6f));

    /// <summary>
    /// The water is 0.2 larger than the opening in the rim, so it reaches 0.1 under the stone on
    /// each side.
    /// </summary>
    static Model Pool() =>
        Model.Of(
            Slab(Outline.RoundedRectangle(3, 4.4f, 0.6f).Border(0.35f), 0.12f, Palette.White),
            Plate(2.5f, 3.9f, Palette.Water).At(y: 0.05f),
            Torus(0.3f, 0.11f, Palette.Rose, sides: 8).At(0.2f, 0.1f, 0.6f),
            StreetFurniture.Parasol(Palette.Gold).At(z: -3)
        );

    /// <summary>
    /// The beds are 0.85 deep and 1.25 apart, which leaves paths of 0.4 between them.
    /// </summary>
    static Model Vegetables() =>
        Model
            .Of(
                SoftBlock(2.6f, 0.16f, 0.85f, Palette.Soil),
                Dome(0.25f, Palette.LightLeaf, 6).Row(4, x: 0.6f).At(y: 0.16f)
            )
            .Row(3, z: 1.25f);

    /// <summary>
    /// The cap starts at 1.3, inside the brick that ends at 1.4, and stands out by 0.08 all round.
    /// </summary>
    static Model Chimney() =>
        Block(0.6f, 1.4f, 0.6f, Palette.Brick).With(Block(0.76f, 0.14f, 0.76f, Palette.Cream).At(y: 1.3f));
}
