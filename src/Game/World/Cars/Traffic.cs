namespace Game.Cars;

/// <summary>Everyone moving about the running world, so that a car can tell how clear its way ahead is.</summary>
public sealed class Traffic
{
    // Roughly a person's shoulders, so that a car waits until the whole body has stepped out of its way.
    const float PersonRadius = 0.35f;

    // Where someone walking will be in about half a second: a car that sees them coming slows before they step into
    // its way, rather than braking hard once they are in it.
    const float StepAhead = 0.6f;

    // A car follows only one that goes its way; one that crosses or comes the other way passes it by.
    const float SameWayCosine = 0.7f;

    readonly List<IOnFoot> people = [];
    readonly List<Car> cars = [];

    public static Traffic Current => Runtime.Current.Get<Traffic>();

    public void Join(IOnFoot person) => people.Add(person);

    public void Leave(IOnFoot person) => people.Remove(person);

    public void Join(Car car) => cars.Add(car);

    public void Leave(Car car) => cars.Remove(car);

    /// <summary>The room between the car's nose and the nearest one walking in the stretch it watches; infinite when none.</summary>
    public float RoomToWalkers(Car car)
    {
        var room = float.PositiveInfinity;
        foreach (var person in people)
            if (person.IsWalking)
            {
                var (at, facing) = (person.Transform.Position, person.Transform.Forward with { Y = 0 });
                room = MathF.Min(room, Room(car, at, PersonRadius, PersonRadius));
                room = MathF.Min(room, Room(car, at + facing * StepAhead, PersonRadius, PersonRadius));
            }
        return room;
    }

    /// <summary>Whether a car on the same way is within the gap ahead of the car.</summary>
    public bool IsHeldBack(Car car)
    {
        foreach (var other in cars)
            if (
                other != car
                && other.IsDriving
                && Vector3.Dot(other.Heading, car.Heading) > SameWayCosine
                && Room(car, other.Transform.Position, other.HalfSize.Y, 0) < car.Gap
                && IsBehind(car, other)
            )
                return true;
        return false;
    }

    // Two cars that meet side by side where lanes join each lie a little ahead of the other: only one that is
    // plainly behind waits, or both would wait for ever.
    static bool IsBehind(Car car, Car other) =>
        Vector3.Dot((car.Transform.Position - other.Transform.Position) with { Y = 0 }, other.Heading) < 0;

    /// <summary>From the car's nose to the near side of something within its width and ahead of its middle.</summary>
    static float Room(Car car, Vector3 point, float depth, float breadth)
    {
        var offset = (point - car.Transform.Position) with { Y = 0 };
        var ahead = car.Heading;
        var along = Vector3.Dot(offset, ahead);
        var across = MathF.Abs(ahead.X * offset.Z - ahead.Z * offset.X);
        var room = along - car.HalfSize.Y - depth;
        return along > 0 && room < car.LookAhead && across < car.HalfSize.X + breadth ? room : float.PositiveInfinity;
    }
}
