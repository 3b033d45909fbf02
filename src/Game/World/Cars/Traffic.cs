namespace Game.Cars;

/// <summary>Everyone moving about the running world, so that a car can tell whether its way ahead is clear.</summary>
public sealed class Traffic
{
    // Roughly a person's shoulders, so that a car waits until the whole body has stepped out of its way.
    const float PersonRadius = 0.35f;

    // A car follows only one that goes its way; one that crosses or comes the other way passes it by.
    const float SameWayCosine = 0.7f;

    // About the stretch a car looks along, so that a look takes in a few cells.
    const float CellSize = 4;

    readonly List<IOnFoot> people = [];
    readonly List<Car> cars = [];
    readonly CellGrid<IOnFoot> walking = new(CellSize);
    readonly CellGrid<Car> driving = new(CellSize);

    // The car that each held car last found in its way.
    readonly Dictionary<Car, Car> heldBy = [];
    float longestHalf;
    long sortedInFrame = -1;

    public static Traffic Current => Runtime.Current.Get<Traffic>();

    public void Join(IOnFoot person)
    {
        people.Add(person);
        sortedInFrame = -1;
    }

    public void Leave(IOnFoot person)
    {
        people.Remove(person);
        sortedInFrame = -1;
    }

    public void Join(Car car)
    {
        cars.Add(car);
        sortedInFrame = -1;
    }

    public void Leave(Car car)
    {
        cars.Remove(car);
        heldBy.Remove(car);
        sortedInFrame = -1;
    }

    /// <summary>Whether a car, driving, parked or held, stands nearer the point than the distance.</summary>
    public bool AnyCarWithin(Vector3 point, float distance) =>
        cars.Exists(car => Vector3.DistanceSquared(car.Transform.Position, point) < distance * distance);

    /// <summary>
    /// Whether someone walking, or a car on the same way, is in the stretch just ahead of the car. A car that waits,
    /// through others or not, for this one does not count: where the lines into and out of the car park meet on the
    /// road, they could otherwise close into a ring of cars that all wait for ever.
    /// </summary>
    public bool IsBlocked(Car car)
    {
        SortIfStale();
        heldBy.Remove(car);
        var at = car.Transform.Position.XZ();
        var (length, width) = (car.HalfSize.Y + car.Gap, car.HalfSize.X);
        foreach (var (_, person) in walking.Near(at, Reach(length + PersonRadius, width + PersonRadius)))
            if (IsAhead(car, person, PersonRadius, PersonRadius))
                return true;

        foreach (var (other, point) in driving.Near(at, Reach(length + longestHalf, width)))
            if (
                other != car
                && other.IsDriving
                && Vector3.Dot(other.Heading, car.Heading) > SameWayCosine
                && IsAhead(car, point, other.HalfSize.Y, 0)
                && IsBehind(car, other)
                && !WaitsFor(other, car)
            )
            {
                heldBy[car] = other;
                return true;
            }
        return false;
    }

    bool WaitsFor(Car waiting, Car car)
    {
        for (var steps = 0; steps < heldBy.Count && heldBy.TryGetValue(waiting, out var ahead); steps++)
        {
            if (ahead == car)
                return true;
            if (!ahead.IsDriving)
                return false;
            waiting = ahead;
        }
        return false;
    }

    // Cars look once everyone has moved in the frame, so where all stand is sorted out at the first look, and
    // again only after someone has come or gone.
    void SortIfStale()
    {
        if (sortedInFrame == Clock.Frame)
            return;
        sortedInFrame = Clock.Frame;

        walking.Clear();
        foreach (var person in people)
            if (person.IsWalking)
                walking.Add(person, person.Transform.Position.XZ());

        driving.Clear();
        longestHalf = 0;
        foreach (var car in cars)
        {
            driving.Add(car, car.Transform.Position.XZ());
            longestHalf = MathF.Max(longestHalf, car.HalfSize.Y);
        }
    }

    // The farthest corner of a stretch so long and so wide on either side.
    static float Reach(float length, float halfWidth) => MathF.Sqrt(length * length + halfWidth * halfWidth);

    // Two cars that meet side by side where lanes join each lie a little ahead of the other: only one that is
    // plainly behind waits, or both would wait for ever.
    static bool IsBehind(Car car, Car other) =>
        Vector3.Dot((car.Transform.Position - other.Transform.Position) with { Y = 0 }, other.Heading) < 0;

    /// <summary>Within the car's width, between its middle and the gap it keeps beyond its nose.</summary>
    static bool IsAhead(Car car, Vector2 point, float depth, float breadth)
    {
        var offset = point - car.Transform.Position.XZ();
        var ahead = car.Heading.XZ();
        var along = Vector2.Dot(offset, ahead);
        var across = MathF.Abs(ahead.X * offset.Y - ahead.Y * offset.X);
        return along > 0 && along < car.HalfSize.Y + car.Gap + depth && across < car.HalfSize.X + breadth;
    }
}
