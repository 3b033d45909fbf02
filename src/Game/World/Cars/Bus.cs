using Korvane.Sound;

namespace Game.Cars;

/// <summary>The bus that drops a group of customers at the stop and drives on.</summary>
public sealed class Bus : Car
{
    public const string BusSoundName = "12-bus-v01";
    public const string BusTalkingSoundName = "13-bus-talking-v03";

    const float RightTurn = 90;

    // One after another, each in a step of their own along the bus, so that the group walks off in a loose file
    // rather than as one heap.
    static readonly Vector2 PassengerInterval = new(0.3f, 0.5f);
    static readonly Vector2 DepartureDelay = new(1, 2);

    /// <summary>The least and the greatest distance to the bus's right at which a passenger appears.</summary>
    [Authored]
    internal Vector2 passangersRightOffset;

    /// <summary>The same along the bus.</summary>
    [Authored]
    internal Vector2 passangersForwardOffset;

    Action<Vector3, Vector3>? spawnCustomer;

    public int Passengers { get; private set; }

    /// <param name="spawnCustomer">Makes one passenger at a position, with Euler angles.</param>
    public void Init(CarsController carsController, int passengers, Action<Vector3, Vector3>? spawnCustomer, Road? road)
    {
        this.spawnCustomer = spawnCustomer;
        Passengers = passengers;
        Init(carsController, road);
    }

    public override void Init(CarsController carsController, Road? road)
    {
        base.Init(carsController, road);
        var stop = carsController.BusStop;
        var bendStart = WayPoint.Past(
            Road.Spawn,
            Vector3.Distance(stop.Position, Transform.Position) - BendLength * rotateRadius
        );
        Move(
            [bendStart, Swerve(bendStart.Position, stop.Position, Road.Spawn), WayPoint.At(stop)],
            () => StartRoutine(SpawnPassengers()),
            drawUp: true
        );
        SoundManager.Instance.Play(BusSoundName);
    }

    IEnumerator<Wait> SpawnPassengers()
    {
        SoundManager.Instance.Play(BusTalkingSoundName);
        for (var i = 0; i < Passengers; i++)
        {
            yield return Wait.Seconds(PassengerInterval.Draw());
            var along = float.Lerp(passangersForwardOffset.X, passangersForwardOffset.Y, (i + 0.5f) / Passengers);
            var position =
                Transform.Position + Transform.Right * passangersRightOffset.Draw() + Transform.Forward * along;
            spawnCustomer?.Invoke(position, WayPoint.At(Transform).Turned(RightTurn).Angles);
        }
        yield return Wait.Seconds(DepartureDelay.Draw());

        var stop = CarsController.BusStop;
        var bendEnd = WayPoint.Past(
            Road.Exit,
            BendLength * rotateRadius - Vector3.Distance(Road.Exit.Position, stop.Position)
        );
        Move([Swerve(stop.Position, bendEnd.Position, stop), bendEnd, WayPoint.At(Road.Exit)], Hide);
    }
}
