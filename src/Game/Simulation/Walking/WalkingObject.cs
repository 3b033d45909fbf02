using Default;
using Game.Cars;

namespace Game.Customers;

/// <summary>
/// Moves a person through one activity at a time: walk somewhere, turn, hold an animation, report back. It needs a
/// navigation agent on its object and, below it, an animator with the states "Idle" and "Move".
/// </summary>
public class WalkingObject : Component, IActiveObject, IOnFoot
{
    const string IdleAnimation = "Idle";
    const string MoveAnimation = "Move";
    const float StuckWindowSeconds = 4;
    const float LeastProgressSquared = 0.5f;
    const float FacingErrorSquared = 0.1f;
    const float TurnDegreesPerSecond = 360;

    [Authored]
    internal float speed = 0.8f;

    /// <summary>The smallest radius within which a target counts as reached.</summary>
    [Authored]
    internal float positionAccuracy = 0.05f;

    /// <summary>Over the head: where emotions and payments show.</summary>
    [Authored]
    internal Transform bubblePoint = null!;

    ActivityState activityState;
    Animator? animator;
    NavigationAgent? agent;
    Bubble? bubble;
    Action<WalkingObject>? onStuck;
    float stuckTimer;
    Vector3 stuckPosition;

    // Real time goes on while the app is away, as the device's date does, but never turns back.
    double activityEnd;

    public enum ActivityState
    {
        Init,
        Move,
        Action,
        End,
    }

    public Transform BubblePoint => bubblePoint;
    public ActivityInfo? CurrentActivity { get; private set; }

    public bool IsWalking => activityState == ActivityState.Move && CurrentActivity is not null;

    public virtual bool IsActive
    {
        get => SceneObject.IsActive;
        set => SceneObject.SetActive(value);
    }

    public float SpeedCoef
    {
        get;
        set
        {
            field = value;
            if (agent is { IsRunning: true })
                agent.Speed = speed * value;
        }
    } = 1;

    /// <summary>The bubble over the head. It is hidden when another replaces it or the person goes.</summary>
    public Bubble? Bubble
    {
        get => bubble;
        set
        {
            // One that was tapped away may be over someone else by now.
            if (bubble != value && bubble.IsAlive() && bubble.IsShownOver(bubblePoint))
                bubble.Hide();
            bubble = value;
        }
    }

    /// <summary>Begins a new life: pooled walkers are given another body each time.</summary>
    public virtual void Init(Vector3 position, Vector3 angle, Action<WalkingObject>? onStuck)
    {
        animator = FindInChildren<Animator>();
        agent = Find<NavigationAgent>();
        this.onStuck = onStuck;
        Bubble = null;
        Halt();

        Transform.PlaceAt(position, angle);
        SceneObject.SetActive(true);
        CurrentActivity = null;
        activityState = ActivityState.Init;
        animator?.Play(IdleAnimation);
    }

    public void Init(Transform point, Action<WalkingObject>? onStuck) =>
        Init(point.Position, point.EulerAngles, onStuck);

    /// <summary>Returns the walker to the pool.</summary>
    public void Hide()
    {
        Halt();
        ClearActivity();
        Bubble = null;
        SceneObject.SetActive(false);
    }

    public void ClearActivity() => CurrentActivity = null;

    public void SetActivity(ActivityInfo info)
    {
        CurrentActivity = info;
        activityState = ActivityState.Init;
    }

    public void SetMoveActivity(Vector3 point, Action<WalkingObject>? onArrive, float distanceError) =>
        SetActivity(
            new()
            {
                TargetPosition = point,
                OnActionEnd = onArrive,
                DistanceError = distanceError,
            }
        );

    public void SetMoveActivity(
        Vector3 point,
        Vector3 rotatePoint,
        Action<WalkingObject>? onArrive,
        float distanceError
    ) =>
        SetActivity(
            new()
            {
                TargetPosition = point,
                NeedRotate = true,
                RotatePoint = rotatePoint,
                OnActionEnd = onArrive,
                DistanceError = distanceError,
            }
        );

    public void SetAnimationActivity(string animationName, Action<WalkingObject>? onEnd) =>
        SetAnimationActivity(animationName, 0, onEnd);

    public void SetAnimationActivity(string animationName, float time, Action<WalkingObject>? onEnd)
    {
        if (animator is null)
            onEnd?.Invoke(this);
        else
            SetActivity(
                new()
                {
                    TargetPosition = Transform.Position,
                    AnimationName = animationName,
                    ActionTimer = time,
                    OnActionEnd = onEnd,
                }
            );
    }

    public virtual void OnStuck()
    {
        activityState = ActivityState.End;
        onStuck?.Invoke(this);
    }

    protected override void WhenEnabled() => Traffic.Current.Join(this);

    protected override void WhenDisabled() => Traffic.Current.Leave(this);

    protected override void StepFrame()
    {
        if (activityState == ActivityState.End)
        {
            CurrentActivity = null;
            activityState = ActivityState.Init;
        }
        if (CurrentActivity is not { } activity || animator is null || agent is null)
            return;

        switch (activityState)
        {
            case ActivityState.Init:
                SetOff(activity, agent);
                break;
            case ActivityState.Move:
                Walk(activity);
                break;
            case ActivityState.Action when Clock.RealTime >= activityEnd:
                End(activity);
                break;
        }
    }

    void SetOff(ActivityInfo activity, NavigationAgent agent)
    {
        if (!IsWithinReach(activity, (activity.Target - Transform.Position).LengthSquared()))
        {
            agent.Enabled = true;
            agent.SetDestination(activity.Target);
            agent.IsStopped = false;
            agent.Speed = speed * SpeedCoef;
            animator?.Play(MoveAnimation);
        }
        WatchProgress();
        activityState = ActivityState.Move;
    }

    void Walk(ActivityInfo activity)
    {
        var way = activity.Target - Transform.Position;
        if (!IsWithinReach(activity, way.XZ().LengthSquared()))
        {
            CheckProgress(activity);
            return;
        }

        Halt();
        var isOnAnotherLevel = activity.NeedCheckHeightDifference && Math.Abs(way.Y) > activity.HeightLimit;
        if (!activity.NeedRotate || isOnAnotherLevel || TurnTowards(activity.RotatePoint))
            BeginAction(activity);
    }

    bool IsWithinReach(ActivityInfo activity, float distanceSquared)
    {
        var radius = Math.Max(positionAccuracy, activity.DistanceError);
        return distanceSquared <= radius * radius;
    }

    void WatchProgress()
    {
        stuckTimer = 0;
        stuckPosition = Transform.Position;
    }

    void CheckProgress(ActivityInfo activity)
    {
        stuckTimer += Clock.DeltaTime;
        if (stuckTimer <= StuckWindowSeconds)
            return;

        if (Vector3.DistanceSquared(stuckPosition, Transform.Position) >= LeastProgressSquared)
        {
            WatchProgress();
            return;
        }
        Log.Info($"{SceneObject.Name} stuck at {Transform.Position} on move to {activity.Target}");
        OnStuck();
    }

    /// <summary>Turns for one frame, and tells whether the point is now faced.</summary>
    bool TurnTowards(Vector3 point)
    {
        var direction = (point - Transform.Position).Normalised();
        if (direction == Vector3.Zero)
            return true;

        if (Vector3.DistanceSquared(Transform.Forward, direction) <= FacingErrorSquared)
        {
            Transform.Forward = direction;
            return true;
        }
        Transform.Rotation = Rotations.RotateTowards(
            Transform.Rotation,
            Rotations.Look(direction),
            TurnDegreesPerSecond * Clock.DeltaTime
        );
        return false;
    }

    void BeginAction(ActivityInfo activity)
    {
        activityState = ActivityState.Action;
        animator?.Play(string.IsNullOrEmpty(activity.AnimationName) ? IdleAnimation : activity.AnimationName);
        if (activity.ActionTimer > Tolerance.Epsilon)
            activityEnd = Clock.RealTime + activity.ActionTimer;
        else
            End(activity);
    }

    void End(ActivityInfo activity)
    {
        activityState = ActivityState.End;
        activity.OnActionEnd?.Invoke(this);
    }

    void Halt()
    {
        if (agent is not { Enabled: true })
            return;
        agent.IsStopped = true;
        agent.Speed = 0;
        agent.Enabled = false;
    }

    /// <summary>One thing for a person to do.</summary>
    public sealed class ActivityInfo
    {
        public Vector3 TargetPosition { get; init; }

        /// <summary>While it exists, it takes the place of <see cref="TargetPosition"/>.</summary>
        public Transform? TargetPoint { get; init; }

        /// <summary>How near the target is near enough.</summary>
        public float DistanceError { get; init; }

        /// <summary>Whether to face <see cref="RotatePoint"/> on arrival.</summary>
        public bool NeedRotate { get; init; }

        public Vector3 RotatePoint { get; init; }

        /// <summary>Whether arriving more than <see cref="HeightLimit"/> above or below the target skips the turn.</summary>
        public bool NeedCheckHeightDifference { get; init; }

        public float HeightLimit { get; init; }
        public string? AnimationName { get; init; }

        /// <summary>Seconds of the device's clock to hold the animation for.</summary>
        public float ActionTimer { get; init; }
        public Action<WalkingObject>? OnActionEnd { get; init; }

        internal Vector3 Target => TargetPoint.OrNull()?.Position ?? TargetPosition;
    }
}
