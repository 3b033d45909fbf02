namespace Game.Cars;

/// <summary>Everyone moving about the running world, so that a car can tell whether its way ahead is clear.</summary>
public sealed class Traffic
{
    // Roughly a person's shoulders, so that a car waits until the whole body has stepped out of its way.
    const float PersonRadius = 0.35f;

    // A car follows only one that goes its way; one that crosses or comes the other way passes it by.
    const float SameWayCosine = 0.7f;

    readonly List<IOnFoot> people = [];
    readonly List<Car> cars = [];

    public static Traffic Current => Runtime.Current.Get<Traffic>();

    public void Join(IOnFoot person) => people.Add(person);

    public void Leave(IOnFoot person) => people.Remove(person);

    public void Join(Car car) => cars.Add(car);

    public void Leave(Car car) => cars.Remove(car);

    /// <summary>Whether someone walking, or a car on the same way, is in the stretch just ahead of the car.</summary>
    public bool IsBlocked(Car car)
    {
        foreach (var person in people)
            if (person.IsWalking && IsAhead(car, person.Transform.Position, PersonRadius, PersonRadius))
                return true;

        foreach (var other in cars)
            if (
                other != car
                && other.IsDriving
                && Vector3.Dot(other.Heading, car.Heading) > SameWayCosine
                && IsAhead(car, other.Transform.Position, other.HalfSize.Y, 0)
                && IsBehind(car, other)
            )
                return true;
        return false;
    }

    // Two cars that meet side by side where lanes join each lie a little ahead of the other: only one that is
    // plainly behind waits, or both would wait for ever.
    static bool IsBehind(Car car, Car other) =>
        Vector3.Dot((car.Transform.Position - other.Transform.Position) with { Y = 0 }, other.Heading) < 0;

    /// <summary>Within the car's width, between its middle and the gap it keeps beyond its nose.</summary>
    static bool IsAhead(Car car, Vector3 point, float depth, float breadth)
    {
        var offset = (point - car.Transform.Position) with { Y = 0 };
        var ahead = car.Heading;
        var along = Vector3.Dot(offset, ahead);
        var across = MathF.Abs(ahead.X * offset.Z - ahead.Z * offset.X);
        return along > 0 && along < car.HalfSize.Y + car.Gap + depth && across < car.HalfSize.X + breadth;
    }
}
