using Content.Models.Props;
using static Content.Models.Rooms.RoomPlan;
using static Engine.Modelling.Shapes;

namespace Content.Models.Rooms.Designs;

/// <summary>
/// A style of interior, as one trade has it. It makes the room's shell and the few kinds of piece that every station
/// and lounge is put together from. Pieces stand on the floor and face +z.
/// </summary>
abstract class RoomDesign(Trade trade)
{
    protected const float PartitionHeight = 0.62f;
    protected const float PartitionThickness = 0.16f;

    public Trade Trade => trade;

    /// <summary>The department's own colour, of which every style keeps a touch.</summary>
    public Colour Accent => trade.Colour;

    public abstract Colour Fabric { get; }

    /// <summary>Of legs, arms and handles.</summary>
    public abstract Colour Trim { get; }

    public abstract Colour Worktop { get; }

    public static RoomDesign Of(Trade trade, RoomStyle style) =>
        style switch
        {
            RoomStyle.Classic => new ClassicDesign(trade),
            RoomStyle.Garden => new GardenDesign(trade),
            RoomStyle.Retro => new RetroDesign(trade),
            RoomStyle.Neon => new NeonDesign(trade),
            _ => new RoyalDesign(trade),
        };

    /// <summary>A stretch of the back wall, its face at z = 0, with the trade's sign on top.</summary>
    public Model Wall(int bays, float width) =>
        Model.Of(
            WallRun(width),
            WallBay().Row(bays, x: BayWidth),
            WallPier().Row(bays + 1, x: BayWidth),
            Sign().At(y: WallHeight + 0.15f, z: 0.3f)
        );

    /// <summary>A low wall along x, finished on both faces.</summary>
    public abstract Model Partition(float length);

    public abstract Model Floor(FloorPatterns patterns);

    /// <summary>The back of a chair or sofa, centred in depth.</summary>
    public abstract Model Backrest(float width, float height);

    /// <summary>Whatever carries a seat, bed or table top of this size.</summary>
    public abstract Model Support(float width, float height, float depth);

    /// <summary>Centred, with its back at z = 0.</summary>
    public abstract Model WallMirror(float width, float height);

    public Model Cabinet(float width, float height, float depth)
    {
        const float TopThickness = 0.06f;
        return Model.Of(
            Carcass(width - 0.06f, height - TopThickness, depth - 0.04f),
            RoundedBox(width, TopThickness, depth, Worktop).At(y: height - TopThickness / 2)
        );
    }

    public abstract Model Rug();

    /// <summary>What stands in the corner between the sofas.</summary>
    public abstract Model CornerPiece();

    public abstract Model Plant();

    protected abstract Model Carcass(float width, float height, float depth);

    /// <summary>The wall itself, with what runs its whole length.</summary>
    protected abstract Model WallRun(float width);

    /// <summary>What is behind a station. It stays shallow, as mirrors and shelves hang over it.</summary>
    protected abstract Model WallBay();

    /// <summary>What is between two stations.</summary>
    protected abstract Model WallPier();

    protected abstract Model Sign();

    protected static Model Masonry(float width, Colour colour) =>
        Box(width, WallHeight, WallThickness, colour).At(y: WallHeight / 2, z: -WallThickness / 2);

    /// <summary>A moulding along the wall between two heights.</summary>
    protected static Model Band(float width, float from, float to, float proud, Colour colour) =>
        Box(width, to - from, proud, colour).At(y: (from + to) / 2, z: proud / 2);

    protected static Model Coping(float width, Colour colour) =>
        RoundedBox(width, 0.12f, 0.28f, colour).At(y: WallHeight + 0.02f, z: -0.02f);

    protected static Model BothFaces(Model face) => face.Ring(2, PartitionThickness / 2 + Decals.Layer);

    protected static Model FourLegs(Model leg, float width, float depth) =>
        leg.Grid(2, 2, width - 0.14f, depth - 0.14f);

    /// <summary>One column under a seat, or two under anything long.</summary>
    protected static Model Pedestals(Model column, float width, float depth) =>
        width > 1 ? column.Row(2, x: width * 0.55f)
        : depth > 1 ? column.Row(2, z: depth * 0.55f)
        : column;

    /// <summary>How many things of about this width fill a length.</summary>
    protected static int Fitting(float length, float each) => Math.Max(1, (int)MathF.Round(length / each));
}
