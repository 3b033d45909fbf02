using static Content.Cities.Areas;

namespace Content.Cities;

/// <summary>
/// The car park's one-way loop: up the entrance drive, left along the back aisle, down one of the lines or through
/// the garage at the far end, and out to the street.
/// </summary>
public sealed record CarParkPlan(int Lines, int BaysPerSide)
{
    public const float FrontLane = 5.9f;
    public const float HalfLane = 1.5f;
    public const float BayWidth = 1.9f;
    public const float BayLength = 2.6f;
    public const float LawnDepth = LineSpacing / 2 - BayOffset + BayLength / 2;

    const float FirstLine = -5.6f;
    const float LineSpacing = 7.9f;
    const float BayOffset = 2.5f;
    const float RoomToTurn = 2.6f;
    const float GarageOffset = 5.7f;

    // Just behind the boot of the longest car, so a walker at the lane's edge clears every bumper.
    const float RowFromLane = 1.35f;

    public float BackAisle => FrontLane + 2 * RoomToTurn + (BaysPerSide - 1) * BayWidth;

    public float GarageLane => Line(Lines - 1) - GarageOffset;

    public Spot VipPlace => new(-7, BackAisle + 1.9f, 270);

    /// <summary>The lift from the garage, on the footpath behind the VIP place.</summary>
    public Spot Lift => new(-13.6f, BackAisle + 4.4f, Prop.Front);

    public Rect Yard => Area(GarageLane - HalfLane - 0.1f, FrontLane - HalfLane, HalfLane, BackAisle + HalfLane);

    public Rect LayBy => Area(VipPlace.X - 4, BackAisle, VipPlace.X + 4, VipPlace.Z + 0.9f);

    public Rect[] Asphalt => [Yard, LayBy, Drive(0), Drive(GarageLane)];

    public static float Line(int index) => FirstLine - index * LineSpacing;

    /// <summary>The parked poses of a line, nearest to the salon first.</summary>
    public IEnumerable<Spot> Bays(int line) =>
        from row in Enumerable.Range(0, BaysPerSide)
        from yaw in new[] { 90, 270 }
        select new Spot(Line(line), BackAisle - RoomToTurn - row * BayWidth, yaw).Ahead(BayOffset);

    /// <summary>
    /// The ground that a bay keeps people off: the width of the bay, from behind its car to halfway to the next line,
    /// so the bays of a row join into one block and walkers keep to the lanes.
    /// </summary>
    public static (Spot Centre, float Depth) BayBlock(Spot bay)
    {
        var depth = LineSpacing / 2 - RowFromLane;
        return (bay.Ahead(RowFromLane + depth / 2 - BayOffset), depth);
    }

    /// <summary>
    /// The middle of the lawn that stands in a bay until it is built: the width of the bay, from where the bay meets
    /// the lane to halfway to the next line, so the lawns of a row join into one island and leave the lanes clear.
    /// </summary>
    public static Spot BayLawn(Spot bay) => bay.Ahead(LawnDepth / 2 - BayLength / 2);

    static Rect Drive(float x) => Area(x - HalfLane - 0.1f, 0, x + HalfLane + 0.1f, FrontLane);
}
