using Data;
using Default;
using Game.Customers;

namespace Game.Cars;

/// <summary>A passing car that may turn into the car park, let a customer out and wait for them.</summary>
public sealed class CustomerCar : Car, ICustomerTransport
{
    const float SadBubbleTime = 3;
    const float LeftTurn = -90;

    // The turns into the back aisle and into a line end this far past their corners, whatever the radius.
    const float AisleTurnLength = 1;

    /// <summary>Where the sad bubble of a driver who finds no place appears.</summary>
    [Authored]
    internal Transform? bubblePoint;

    /// <summary>Where the customer steps out: X ahead of the car, Y to its right.</summary>
    [Authored]
    internal Vector2 customerSpawnOffset = new(1, 0);

    ParkingSpot spot;

    public enum CarState
    {
        Start,
        MoveToPark,
        Wait,
        MoveFromPark,
        Exit,
    }

    public CarState State { get; private set; } = CarState.Exit;

    /// <summary>A car that waits out of sight underground is still in use.</summary>
    public override bool IsActive
    {
        get => base.IsActive || State != CarState.Exit;
        set
        {
            base.IsActive = value;
            if (!value)
                State = CarState.Exit;
        }
    }

    public Vector3 CustomerPoint =>
        spot.Underground
            ? CarsController.UndergroundCustomerPlace.Position
            : Transform.Position + Transform.Forward * customerSpawnOffset.X + Transform.Right * customerSpawnOffset.Y;

    public Vector3 CustomerAngle =>
        (spot.Underground ? CarsController.UndergroundCustomerPlace : Transform).EulerAngles;

    public override void Init(CarsController carsController, Road? road)
    {
        base.Init(carsController, road);
        State = CarState.Start;
        if (carsController.ParkingExist)
            MoveTo(
                Road.Cross(carsController.ParkingEnter),
                Road.Spawn.EulerAngles,
                CheckParkingAvailable,
                rotateRadius
            );
        else
            ToExit();
    }

    /// <summary>Puts the car straight into a place, without letting a customer out. With no place it hides.</summary>
    public bool InstantMoveToParking()
    {
        if (!CarsController.TryForceGetParkingPlace(out spot))
        {
            Hide();
            return false;
        }

        Transform.Position = spot.Place.Position;
        Transform.Rotation = spot.Place.Rotation;
        Park();
        return true;
    }

    public void OnCustomerReturn()
    {
        SceneObject.SetActive(true);
        CarsController.ReleasePlace(spot.LineEnter, spot.Place);
        State = CarState.MoveFromPark;
        Move(BuildParkingExitSequence(), ToExit);
    }

    /// <summary>Halfway along the shorter arc; between opposite headings, the half that faces from one to the other.</summary>
    internal static Vector3 AnglesBetween(Transform from, Transform to)
    {
        var middle = from.Forward + to.Forward;
        var opposite = middle.LengthSquared() < Tolerance.Epsilon;
        var side = from.Right * float.CopySign(1, Vector3.Dot(to.Position - from.Position, from.Right));
        return Rotations.ToEuler(Rotations.Look(opposite ? side : middle));
    }

    void CheckParkingAvailable()
    {
        if (!CarsController.CheckParkingAvailable(out var checkPoint))
        {
            ToExit();
            return;
        }

        var turnOff = Road.Cross(CarsController.ParkingEnter);
        MoveTo(WayPoint.ShortOf(checkPoint.Position, turnOff, rotateRadius, checkPoint.EulerAngles), () =>
            CheckParkingPlace(checkPoint)
        );
    }

    void CheckParkingPlace(Transform checkPoint)
    {
        if (CarsController.TryGetParkingPlace(out spot))
        {
            State = CarState.MoveToPark;
            // Below ground the last of the way is out of sight.
            Move(BuildParkingEnterSequence(), OnArrive, drawUp: !spot.Underground);
            return;
        }

        if (bubblePoint is not null)
            ObjectsController
                .Instance.Get(ToolsPrefabs.Instance.CreaturesBubble)
                .Show(
                    bubblePoint,
                    SadBubbleTime,
                    icon: null,
                    WorldBubbleWithEmotion.EmotionTypes.Sad,
                    onClick: null,
                    onTimerEnd: null
                );

        var towardsExit = (CarsController.ParkingExit.Position - checkPoint.Position).Normalised();
        var turnAway = new WayPoint(checkPoint.Position + towardsExit * rotateRadius, checkPoint.EulerAngles).Turned(
            LeftTurn
        );
        Move([turnAway, .. WayToRandomRoad()], ToExit);
    }

    WayPoint[] BuildParkingEnterSequence()
    {
        var (enter, line) = (CarsController.ParkingEnter, spot.LineEnter);
        var alongAisle = AnglesBetween(enter, line);
        return
        [
            WayPoint.ShortOf(enter.Position, Road.Cross(enter), rotateRadius, enter.EulerAngles),
            new(enter.Position + (line.Position - enter.Position).Normalised() * AisleTurnLength, alongAisle),
            WayPoint.ShortOf(line.Position, enter.Position, rotateRadius, alongAisle),
            spot.Underground ? WayPoint.At(CarsController.UndergroundDownPoint) : WayPoint.Past(line, AisleTurnLength),
            WayPoint.At(spot.Place),
        ];
    }

    WayPoint[] BuildParkingExitSequence()
    {
        var depth = Vector3.Distance(spot.LineEnter.Position, spot.Place.Position);
        var backInLane = spot.Underground
            ? WayPoint.At(CarsController.UndergroundUpPoint)
            : WayPoint.Past(spot.LineEnter, depth > BendLength * rotateRadius ? depth - rotateRadius : 0).Creeping();
        return [backInLane, .. WayToParkingExit(spot.LineEnter, spot.LineExit), .. WayToRandomRoad()];
    }

    void OnArrive()
    {
        Park();
        CarsController.OnCarArrive(this);
    }

    void Park()
    {
        Stop();
        State = CarState.Wait;
        if (spot.Underground)
            SceneObject.SetActive(false);
    }

    void ToExit()
    {
        State = CarState.Exit;
        MoveTo(WayPoint.At(Road.Exit), Hide);
    }
}
