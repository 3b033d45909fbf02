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

    // The share of its speed at which it creeps, backing out of a parking place.
    const float CreepShare = 1 / 3f;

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

    // How fast it went last frame; unknown, and so no limit, until it has been measured.
    float speedNow = float.PositiveInfinity;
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
        (pace, speedNow) = (1, float.PositiveInfinity);
        SceneObject.SetActive(true);
        animator = FindInChildren<Animator>();
    }

    /// <summary>Takes the vehicle off the road, which frees it.</summary>
    public virtual void Hide() => IsActive = false;

    /// <summary>Drives one leg, forwards or in reverse. A leg under way is abandoned without its callback.</summary>
    /// <param name="distanceOffset">How far short of the position to stop.</param>
    public void MoveTo(Vector3 position, Vector3 angle, Action? onEnd, float distanceOffset = 0)
    {
        if (MathF.Abs(distanceOffset) > Tolerance.Epsilon)
            position -= (position - Transform.Position).Normalised() * distanceOffset;
        Drive(new(position, angle), onEnd, drawUp: false);
    }

    protected void MoveTo(WayPoint point, Action? onEnd) => Drive(point, onEnd, drawUp: false);

    /// <summary>Drives a way leg by leg.</summary>
    /// <param name="drawUp">Whether it brakes to a standstill at the end, as at a parking place or a stop.</param>
    protected void Move(WayPoint[] way, Action onEnd, bool drawUp = false, int step = 0)
    {
        if (step < way.Length)
            Drive(way[step], () => Move(way, onEnd, drawUp, step + 1), drawUp: drawUp && step == way.Length - 1);
        else
            onEnd();
    }

    /// <param name="drawUp">Whether it brakes to a standstill over the last stretch, rather than driving on.</param>
    void Drive(WayPoint end, Action? onEnd, bool drawUp)
    {
        // Setting off, it looks where it faces; from its first frame of travel on, the way it goes, backwards or not.
        if (!IsDriving)
            (Heading, lastPosition) = ((Transform.Forward with { Y = 0 }).Normalised(), Transform.Position);
        moveSequence?.Kill();
        var rate = end.Creep ? speed * CreepShare : speed;
        moveSequence = Leg(end, rate, drawUp ? Ease.OutQuad : Ease.Linear, out var opening)
            .OwnedBy(this)
            .OnComplete(() => onEnd?.Invoke());
        // From a slow turn into a fast run it picks up speed as it would from a standstill, rather than leaping.
        if (pace > 0 && speedNow / opening < pace)
            (pace, fromRest) = (speedNow / opening, true);
        moveSequence.Pace = pace;
        animator?.SetBool(MoveParameter, true);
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
        if (Clock.DeltaTime > 0)
            speedNow = travel.Length() / Clock.DeltaTime;
        var blocked = Traffic.Current.IsBlocked(this);
        fromRest &= pace < 1;
        pace = Scalar.MoveTowards(pace, blocked ? 0 : 1, Clock.DeltaTime / (fromRest ? SetOffSeconds : BrakeSeconds));
        leg.Pace = pace;
    }

    void Rest() => (pace, fromRest, speedNow) = (0, true, 0);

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

    /// <param name="finish">How its last stretch is eased: braking to a stop takes twice the time, from the same speed.</param>
    /// <param name="opening">The speed, at full pace, of its first stretch.</param>
    Sequence Leg(WayPoint end, float rate, Ease finish, out float opening)
    {
        var start = Transform.Position;
        var offset = end.Position - start;
        var lateral = MathF.Abs(Vector3.Dot(offset, Transform.Right));
        var along = Vector3.Dot(offset, Transform.Forward);
        var leg = new Sequence();
        opening = rate;
        if (lateral < StraightTolerance)
        {
            var run = Run(end.Position, offset.Length(), rate, finish);
            return leg.Append(run).Join(Steer(end, run.Duration, finish));
        }

        var corner = start + Transform.Forward * along;
        var ahead = Vector3.Distance(start, corner);
        if (ahead > lateral)
        {
            var turnStart = start.MoveTowards(corner, ahead - lateral);
            var run = Run(turnStart, ahead - lateral, rate, Ease.Linear);
            return Turn(leg.Append(run), turnStart, corner, end, lateral, rate, finish);
        }

        var turnEnd = end with { Position = corner + (end.Position - corner).Normalised() * ahead };
        var turn = Turn(leg, start, corner, turnEnd, ahead, rate, Ease.Linear);
        opening = ahead * MathF.PI / 2 / turn.Duration;
        return turn.Append(Run(end.Position, lateral - ahead, rate, finish));
    }

    Sequence Turn(Sequence leg, Vector3 start, Vector3 corner, WayPoint end, float radius, float rate, Ease ease)
    {
        var degrees = MathF.Abs(Scalar.DeltaAngle(Transform.EulerAngles.Y, end.Angles.Y));
        var time = Stretch(ease) * (radius * ArcLengthPerRadius / rate + degrees * SecondsPerDegree);
        return leg.Append(Tween.Value(0, MathF.PI / 2, time, FollowArc).Eased(ease)).Join(Steer(end, time, ease));

        void FollowArc(float angle) =>
            Transform.Position =
                start + (corner - start) * MathF.Sin(angle) + (end.Position - corner) * (1 - MathF.Cos(angle));
    }

    Tween Run(Vector3 to, float length, float rate, Ease ease) =>
        Transform.TweenPosition(to, Stretch(ease) * length / rate).Eased(ease);

    Tween Steer(WayPoint to, float time, Ease ease = Ease.Linear) =>
        Transform.TweenRotation(Rotations.FromEuler(to.Angles), time).Eased(ease);

    // Eased out, a stretch starts at twice its mean speed; given twice the time, it starts at the speed it would
    // have had.
    static float Stretch(Ease ease) => ease == Ease.OutQuad ? 2 : 1;
}
