namespace Content.Models.Rooms;

/// <summary>
/// Where everything stands in a department, in any style. The camera looks in over the front (-z) and the -x side,
/// so the low things are there.
/// </summary>
static class RoomPlan
{
    public const float Width = 8;
    public const float Depth = 7;
    public const float WallHeight = 2.8f;
    public const float WallThickness = 0.15f;
    public const float WallFace = Depth / 2 - WallThickness;

    /// <summary>The back wall has one bay for each station.</summary>
    public const int Bays = 4;
    public const float BayWidth = 1.8f;

    public const float PartitionX = 3.9f;
    public const float PartitionLength = 6.3f;
    public const float PartitionZ = WallFace - PartitionLength / 2;

    public const float SeatHeight = 0.42f;
    public const float SeatSpacing = 0.72f;
    public const float SofaWidth = 1.5f;
    public const float CoffeeTableHeight = 0.34f;
    public const float DisplayWidth = 1.7f;

    public static readonly Spot Entrance = new(0, -3.6f, 0);
    public static readonly Spot Manager = new(-0.55f, -1.7f, 200);
    public static readonly Spot[] Sofas = [new(2, -0.9f), new(3.3f, -2.15f, 270)];
    public static readonly Spot CoffeeTable = new(1.95f, -2.3f);
    public static readonly Spot Lamp = new(3.35f, -0.8f);
    public static readonly Spot Plant = new(3.35f, 0);
    public static readonly Spot Display = new(-1.85f, -0.85f);
    public static readonly Spot[] ShowpieceSpots = [new(-3.25f, -0.85f), new(-3.15f, -2.65f), new(-1.75f, -2.7f)];
    public static readonly Spot[] StandingPlaces = [new(0.55f, -0.9f), new(0.55f, -1.65f), new(0.55f, -2.4f)];

    static readonly int[] BaysInHiringOrder = [1, 2, 0, 3];

    public static Spot Station(int seat, StationPose pose) =>
        new((BaysInHiringOrder[seat] - (Bays - 1) / 2f) * BayWidth, WallFace - pose.WallDistance);
}
