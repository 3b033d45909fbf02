/*
 * Composes seats and a table from the supports, backrests, colours and fabrics of a RoomDesign, so
 * one set of measurements serves different styles. Chair and Sofa add a back to Seat, and Armchair
 * adds a pair of armrests to Chair. Seat and Stool both end at SeatHeight, which keeps a sitter's
 * hips at one level.
 */
using Content.Models.Rooms.Designs;
using static Content.Models.Rooms.RoomPlan;
using static Engine.Modelling.Shapes;

namespace Content.Models.Rooms;

/// <summary>Things to sit on in a given design. The sitter's hips are over the origin, facing +z.</summary>
static class Seating
{
    const float CushionThickness = 0.14f;
    const float Underside = SeatHeight - CushionThickness;

    extension(RoomDesign design)
    {
        // The support ends at 0.28 and the cushion is centred at 0.35, so its top comes to 0.42,
        // the SeatHeight.
        public Model Seat(float width, float depth) =>
            Model.Of(
                design.Support(width, Underside, depth),
                RoundedBox(width, CushionThickness, depth, design.Fabric.Lighter(0.12f), radius: 0.06f)
                    .At(y: Underside + CushionThickness / 2)
            );

        public Model Chair(float backHeight = 0.46f) =>
            Model.Of(
                design.Seat(0.6f, 0.56f).At(z: -0.04f),
                design.Backrest(0.6f, backHeight).Tilted(-7).At(y: 0.36f, z: -0.31f)
            );

        public Model Armchair(float backHeight = 0.46f) =>
            design.Chair(backHeight).With(design.Armrest().At(x: 0.35f).Paired());

        // The origin is beside the seat at floor level; the tube starts inward at x -0.05 to meet
        // the cushion's side and ends inside the pad.
        public Model Armrest() =>
            Model.Of(
                Tube(0.022f, design.Trim, [(-0.05f, 0.32f, 0.12f), (0, 0.38f, 0.12f), (0, 0.56f, 0.1f)], sides: 4),
                RoundedBox(0.1f, 0.07f, 0.46f, design.Fabric).At(y: 0.57f, z: -0.09f)
            );

        public Model Sofa() =>
            Model.Of(
                design.Seat(SofaWidth, 0.6f).At(z: -0.06f),
                design.Backrest(SofaWidth, 0.52f).Tilted(-7).At(y: 0.34f, z: -0.33f),
                RoundedBox(0.16f, 0.36f, 0.62f, design.Fabric, radius: 0.07f)
                    .At(SofaWidth / 2 + 0.04f, 0.44f, -0.07f)
                    .Paired()
            );

        public Model Stool() =>
            Model.Of(
                design.Support(0.38f, Underside + 0.04f, 0.38f),
                Cylinder(0.21f, 0.1f, design.Fabric, bevel: 0.04f, sides: 10).At(y: SeatHeight - 0.1f)
            );

        // The top's thickness of 0.06 is taken off the support, so height is that of the finished
        // surface.
        public Model Table(float width, float height, float depth, float rounding) =>
            Model.Of(
                design.Support(width - 0.1f, height - 0.06f, depth - 0.1f),
                Slab(Outline.RoundedRectangle(width, depth, rounding), 0.06f, design.Worktop).At(y: height - 0.06f)
            );
    }
}
