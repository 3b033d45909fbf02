using Default;

namespace Game.Cars;

/// <summary>A pooled vehicle, nose to +z, that drives from way point to way point by straight runs and quarter turns.</summary>
public class Car : Component, IActiveObject
{
    /// <summary>The length of a lane change, and the room kept for the turn onto a road, in turning radii.</summary>
    protected const float BendLength = 1.5f;

    const string MoveParameter = "Move";
    const float StraightTolerance = 0.1f;
    const float ArcLengthPerRadius = 1.5f;
    const float SecondsPerDegree = 0.003f;

    // From full speed to standing, and back again: a short, soft stop for someone in the way rather than a jolt.
    const float BrakeSeconds = 0.3f;

    // From a standstill at the end of its way, such as a parking place, to full speed: so that a car pulls out as
    // gently as it drew in.
    const float SetOffSeconds = 0.8f;

    /// <summary>World units per second.</summary>
    [Authored]
    internal float speed = 3;

    /// <summary>How far before and after a corner its turn begins and ends.</summary>
    [Authored]
    internal float rotateRadius = 1;

    /// <summary>Degrees by which it is turned halfway through pulling in or out. Long vehicles look better with few.</summary>
    [Authored]
    internal float swerveAngle = 90;

    /// <summary>Half the width and half the length of the body, about its middle.</summary>
    [Authored]
    internal Vector2 halfSize = new(0.8f, 2);

    /// <summary>The room it keeps between its nose and someone in its way.</summary>
    [Authored]
    internal float gap = 1;

    Tween? moveSequence;
    Animator? animator;
    float pace = 1;
    bool fromRest;
    Vector3 lastPosition;

    public virtual bool IsActive
    {
        get => SceneObject.IsActive;
        set
        {
            if (!value)
                moveSequence?.Kill();
            SceneObject.SetActive(value);
        }
    }

    /// <summary>True while it is under way, though it may be held for someone in its way.</summary>
    public bool IsDriving => moveSequence is { IsActive: true };

    /// <summary>The way it is going on the ground: behind it while it backs out.</summary>
    public Vector3 Heading { get; private set; } = Vector3.UnitZ;

    public Vector2 HalfSize => halfSize;

    public float Gap => gap;

    protected CarsController CarsController { get; private set; } = null!;

    protected Road Road { get; private set; } = null!;

    /// <summary>Puts the vehicle at the start of the road, or of a random one.</summary>
    public virtual void Init(CarsController carsController, Road? road)
    {
        CarsController = carsController;
        Road = road ?? carsController.GetRandomRoad();
        Transform.Position = Road.Spawn.Position;
        Transform.Forward = Road.Spawn.Forward;
        pace = 1;
        SceneObject.SetActive(true);
        animator = FindInChildren<Animator>();
    }

    /// <summary>Takes the vehicle off the road, which frees it.</summary>
    public virtual void Hide() => IsActive = false;

    /// <summary>Drives one leg, forwards or in reverse. A leg under way is abandoned without its callback.</summary>
    /// <param name="distanceOffset">How far short of the position to stop.</param>
    public void MoveTo(Vector3 position, Vector3 angle, Action? onEnd, float distanceOffset = 0)
    {
        // Setting off, it looks where it faces; from its first frame of travel on, the way it goes, backwards or not.
        if (!IsDriving)
            (Heading, lastPosition) = ((Transform.Forward with { Y = 0 }).Normalised(), Transform.Position);
        moveSequence?.Kill();
        if (MathF.Abs(distanceOffset) > Tolerance.Epsilon)
            position -= (position - Transform.Position).Normalised() * distanceOffset;
        moveSequence = Leg(new(position, angle)).OwnedBy(this).OnComplete(() => onEnd?.Invoke());
        moveSequence.Pace = pace;
        animator?.SetBool(MoveParameter, true);
    }

    protected void MoveTo(WayPoint point, Action? onEnd) => MoveTo(point.Position, point.Angles, onEnd);

    protected void Move(WayPoint[] way, Action onEnd, int step = 0)
    {
        if (step < way.Length)
            MoveTo(way[step], () => Move(way, onEnd, step + 1));
        else
            onEnd();
    }

    protected void Stop()
    {
        Rest();
        moveSequence?.Kill();
        animator?.SetBool(MoveParameter, false);
    }

    protected override void WhenEnabled()
    {
        lastPosition = Transform.Position;
        Traffic.Current.Join(this);
    }

    protected override void WhenDisabled() => Traffic.Current.Leave(this);

    // Late, once its leg has moved it this frame: it eases to a stop for whoever is in its way, and off again.
    protected override void StepLate()
    {
        var travel = (Transform.Position - lastPosition) with { Y = 0 };
        lastPosition = Transform.Position;
        // A car with no leg under way stands, and its next leg starts from rest.
        if (moveSequence is not { IsActive: true } leg)
        {
            Rest();
            return;
        }

        if (travel.LengthSquared() > Tolerance.Epsilon * Tolerance.Epsilon)
            Heading = travel.Normalised();
        var blocked = Traffic.Current.IsBlocked(this);
        fromRest &= !blocked && pace < 1;
        pace = Scalar.MoveTowards(pace, blocked ? 0 : 1, Clock.DeltaTime / (fromRest ? SetOffSeconds : BrakeSeconds));
        leg.Pace = pace;
    }

    void Rest() => (pace, fromRest) = (0, true);

    /// <summary>The middle of a lane change between two points, for a vehicle that faces as <paramref name="heading"/> does.</summary>
    protected WayPoint Swerve(Vector3 from, Vector3 to, Transform heading) =>
        new WayPoint((from + to) / 2, heading.EulerAngles).Turned(
            Vector3.Dot(to - from, heading.Right) > 0 ? swerveAngle : -swerveAngle
        );

    /// <summary>Down a lane of the car park and along its front to the exit.</summary>
    protected WayPoint[] WayToParkingExit(Transform laneEnter, Transform laneExit) =>
        [
            WayPoint.ShortOf(laneExit.Position, laneEnter.Position, rotateRadius, laneEnter.EulerAngles),
            WayPoint.ShortOf(
                CarsController.ParkingExit.Position,
                laneExit.Position,
                rotateRadius,
                laneExit.EulerAngles
            ),
        ];

    /// <summary>Chooses the road to leave by, and gives the way from the car park's exit up to it.</summary>
    protected WayPoint[] WayToRandomRoad()
    {
        Road = CarsController.GetRandomRoad();
        var exit = CarsController.ParkingExit;
        var turn = WayPoint.Past(exit, rotateRadius);
        var toRoad = Vector3.Distance(Road.Cross(exit), exit.Position);
        return toRoad > 2 * rotateRadius ? [turn, WayPoint.Past(exit, toRoad - BendLength * rotateRadius)] : [turn];
    }

    Sequence Leg(WayPoint end)
    {
        var start = Transform.Position;
        var offset = end.Position - start;
        var lateral = MathF.Abs(Vector3.Dot(offset, Transform.Right));
        var leg = new Sequence();
        if (lateral < StraightTolerance)
            return leg.Append(Run(end.Position, offset.Length())).Join(Steer(end, offset.Length() / speed));

        var corner = start + Transform.Forward * Vector3.Dot(offset, Transform.Forward);
        var ahead = Vector3.Distance(start, corner);
        if (ahead > lateral)
        {
            var turnStart = start.MoveTowards(corner, ahead - lateral);
            return Turn(leg.Append(Run(turnStart, ahead - lateral)), turnStart, corner, end, lateral);
        }

        var turnEnd = end with { Position = corner + (end.Position - corner).Normalised() * ahead };
        return Turn(leg, start, corner, turnEnd, ahead).Append(Run(end.Position, lateral - ahead));
    }

    Sequence Turn(Sequence leg, Vector3 start, Vector3 corner, WayPoint end, float radius)
    {
        var degrees = MathF.Abs(Transform.EulerAngles.NormolizedAngle().Y - end.Angles.NormolizedAngle().Y);
        var time = radius * ArcLengthPerRadius / speed + degrees * SecondsPerDegree;
        return leg.Append(Tween.Value(0, MathF.PI / 2, time, FollowArc).Eased(Ease.Linear)).Join(Steer(end, time));

        void FollowArc(float angle) =>
            Transform.Position =
                start + (corner - start) * MathF.Sin(angle) + (end.Position - corner) * (1 - MathF.Cos(angle));
    }

    Tween Run(Vector3 to, float length) => Transform.TweenPosition(to, length / speed).Eased(Ease.Linear);

    Tween Steer(WayPoint to, float time) =>
        Transform.TweenRotation(Rotations.FromEuler(to.Angles), time).Eased(Ease.Linear);
}
