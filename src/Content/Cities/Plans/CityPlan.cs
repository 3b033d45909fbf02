namespace Content.Cities;

/// <summary>
/// A city as data. The main street runs along x with its near lane on z = 0, and the car park's entrance drive
/// leaves it along x = 0. The camera looks along +x+z.
/// </summary>
public sealed record CityPlan
{
    public required CityLook Look { get; init; }

    /// <summary>The salon's own block, inside its pavements: a whole number of lots each way.</summary>
    public required Rect Site { get; init; }

    public required SalonPlan Salon { get; init; }

    public required CarParkPlan CarPark { get; init; }

    /// <summary>Paths and squares. They must join the car park and the bus stop to the salon's door.</summary>
    public required Rect[] Paving { get; init; }

    /// <summary>Ground of the site that is kept free of neighbours.</summary>
    public required Rect[] Gardens { get; init; }

    public required Prop[] Props { get; init; }

    /// <summary>A walk across the salon's square, clear of its props, that a few people take to and fro.</summary>
    public required Vector2[] Stroll { get; init; }

    public required Spot Billboard { get; init; }

    /// <summary>Where along the main street the bus stops.</summary>
    public required float BusStop { get; init; }

    /// <summary>The subway kiosk, through which customers without a car come and go.</summary>
    public required Spot Subway { get; init; }

    /// <summary>What the camera looks at when the city opens.</summary>
    public required Spot OpeningView { get; init; }

    /// <summary>What lies across the main street in place of more blocks.</summary>
    public Func<SceneObject>? Waterfront { get; init; }
}
