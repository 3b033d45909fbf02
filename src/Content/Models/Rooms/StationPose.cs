namespace Content.Models.Rooms;

/// <summary>How a trade's station is laid out around its customer, who is at the origin and faces +z.</summary>
/// <param name="Worker">On the -x side, away from the camera, so that both faces show.</param>
/// <param name="Blocked">What people walk around. The way in to the seat stays open.</param>
sealed record StationPose(float WallDistance, Spot Worker, Footing[] Blocked, float WorkerLift = 0)
{
    public const float TableHeight = 0.66f;
    public const float BedHeight = 0.5f;

    static readonly Footing[] Armrests = [new(-0.42f, -0.1f, 0.06f, 0.5f), new(0.42f, -0.1f, 0.06f, 0.5f)];

    public static StationPose Of(Trade trade) =>
        trade switch
        {
            Trade.Hair => new(1.75f, new(0, -0.68f, 0), [new(0, -1.05f, 1.8f, 1.4f), .. Armrests], WorkerLift: 0.12f),
            Trade.Nails => new(
                1.3f,
                new(-0.72f, 0.5f, 90),
                [new(0, -0.82f, 1.8f, 0.95f), new(-0.25f, 0.58f, 1.2f, 0.46f), new(-0.6f, 0, 0.4f, 0.8f)]
            ),
            Trade.MakeUp => new(
                1.35f,
                new(-0.72f, 0.14f, 101),
                [new(0, -0.85f, 1.8f, 1), new(-0.72f, 0, 0.4f, 0.8f), .. Armrests]
            ),
            Trade.Spa => new(2.5f, new(-0.72f, -1.35f, 90), [new(0, -1.38f, 0.85f, 2.24f), new(0, -1.75f, 1.8f, 1.5f)]),
            _ => new(
                1.7f,
                new(-0.68f, -0.4f, 90),
                [new(0, -1.02f, 1.8f, 1.35f), new(-0.68f, -0.3f, 0.4f, 0.4f), .. Armrests]
            ),
        };
}
