using Content.Models.Props;
using Content.Models.Rooms.Designs;
using static Content.Models.Rooms.RoomPlan;
using static Engine.Modelling.Shapes;

namespace Content.Models.Rooms;

/// <summary>The four aspects of a department that can be restyled, each as one model, and a sample to picture it by.</summary>
static class RoomModels
{
    const float RugLevel = 0.025f;
    const float SampleFloorSize = 4;

    /// <summary>The tops of the two steps of the display stand, and how far forward their middles are.</summary>
    public static readonly (float Y, float Z)[] DisplaySteps = [(0.42f, 0.2f), (0.8f, -0.17f)];

    extension(RoomDesign design)
    {
        /// <summary>The furniture is one station, around its customer; the rest is placed in the whole room.</summary>
        public Model Whole(RoomPart part) =>
            part switch
            {
                RoomPart.Wall => Walls(design),
                RoomPart.Floor => design.Floor(new(Width, Depth)),
                RoomPart.Furniture => Stations.Of(design),
                _ => Lounge(design).With(Display.Holding(DisplayStand(design))),
            };

        /// <summary>Facing +z, and small enough to make out in an icon.</summary>
        public Model Sample(RoomPart part) =>
            part switch
            {
                RoomPart.Wall => design.Wall(bays: 1, width: BayWidth + 0.6f),
                RoomPart.Floor => design.Floor(new(SampleFloorSize, SampleFloorSize)),
                RoomPart.Furniture => Stations.Of(design),
                _ => Model.Of(design.Sofa(), design.CornerPiece().At(x: -1.15f, z: -0.2f)),
            };
    }

    static Model Walls(RoomDesign design) =>
        Model.Of(
            new Spot(0, WallFace).Holding(design.Wall(Bays, Width)),
            new Spot(PartitionX, PartitionZ, 90).Holding(design.Partition(PartitionLength)).Paired()
        );

    static Model Lounge(RoomDesign design)
    {
        var sofa = design.Sofa();
        return Model
            .Of(Sofas.Select(spot => spot.Holding(sofa)))
            .With(
                design.Rug().At(CoffeeTable.X + 0.35f, RugLevel, CoffeeTable.Z + 0.3f),
                CoffeeTable.Holding(
                    design
                        .Table(0.8f, CoffeeTableHeight, 0.8f, rounding: 0.4f)
                        .With(Magazines(design.Accent).At(y: CoffeeTableHeight))
                ),
                Lamp.Holding(design.CornerPiece()),
                Plant.Holding(design.Plant())
            );
    }

    static Model Magazines(Colour cover) =>
        Model.Of(
            Magazine(Palette.Sky).Turned(25).At(x: 0.12f, z: 0.06f),
            Magazine(cover).Turned(-10).At(0.02f, 0.02f, 0.12f),
            Houseplants.Posy(Palette.Cream, Palette.Rose).At(x: -0.17f, z: -0.15f)
        );

    static Model Magazine(Colour cover) =>
        Model.Of(
            Box(0.22f, 0.02f, 0.3f, cover).At(y: 0.01f),
            Plate(0.16f, 0.06f, Palette.White).At(y: 0.022f, z: -0.08f)
        );

    static Model DisplayStand(RoomDesign design) =>
        Model.Of(DisplaySteps.Select(step => design.Cabinet(DisplayWidth, step.Y, 0.38f).At(z: step.Z)));
}
