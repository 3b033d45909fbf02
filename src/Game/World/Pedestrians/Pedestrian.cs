/*
 * Walks a figure along a list of points and reports back once the last is reached. Show places it
 * standing, MoveTo hands it a way, and StepFrame then skips the points already reached and has
 * Walk turn and move it towards the next. Stop and Hide both end the walk without calling
 * onComplete.
 */
using Game.Cars;

namespace Game.Pedestrians;

/// <summary>A passer-by who walks straight from point to point and takes no part in the salon's business.</summary>
public sealed class Pedestrian : Component, IOnFoot
{
    /// <summary>
    /// Compares two unit vectors: a squared distance of 0.1 is an angle of about 18 degrees. Within
    /// that the walker doesn't turn, though it still moves straight at its point.
    /// </summary>
    const float HeadingToleranceSquared = 0.1f;

    /// <summary>The animator's state while walking.</summary>
    [Authored]
    internal string moveAnimation = "";

    /// <summary>The animator's state while standing.</summary>
    [Authored]
    internal string stayAnimation = "";

    [Authored]
    internal float speed = 5;

    /// <summary>Degrees per second.</summary>
    [Authored]
    internal float rotateSpeed = 360;

    Animator? animator;
    Vector3[] target = [];
    Action<Pedestrian>? onComplete;
    float accuracySqr;
    bool hasTarget;
    int wayIndex;

    public bool IsWalking => hasTarget;

    public void Show(Vector3 position, Vector3 forward)
    {
        Transform.Position = position;
        Transform.Forward = forward;
        SceneObject.SetActive(true);
        Stop();
    }

    /// <param name="accuracy">The distance at which a point counts as reached.</param>
    public void MoveTo(Vector3[] way, Action<Pedestrian>? onComplete, float accuracy)
    {
        // The array is kept, not copied, so changing it during the walk changes the walk.
        target = way;
        this.onComplete = onComplete;
        accuracySqr = accuracy * accuracy;
        wayIndex = 0;
        hasTarget = true;
        PlayAnimation(moveAnimation);
    }

    public void Stop()
    {
        hasTarget = false;
        PlayAnimation(stayAnimation);
    }

    public void Hide()
    {
        hasTarget = false;
        SceneObject.SetActive(false);
    }

    public void PlayAnimation(string animation)
    {
        if (!string.IsNullOrEmpty(animation))
            (animator ??= FindInChildren<Animator>())?.Play(animation);
    }

    protected override void WhenEnabled() => Traffic.Current.Join(this);

    protected override void WhenDisabled() => Traffic.Current.Leave(this);

    protected override void StepFrame()
    {
        if (!hasTarget)
            return;

        // A loop, because several points may lie within reach in one frame. An empty way falls
        // through and completes at once.
        while (wayIndex < target.Length && Vector3.DistanceSquared(target[wayIndex], Transform.Position) <= accuracySqr)
            wayIndex++;
        if (wayIndex < target.Length)
        {
            Walk((target[wayIndex] - Transform.Position).Normalised());
            return;
        }

        // Cleared before the callback, which may call MoveTo and so set it again. Clearing it
        // afterwards would cancel the new walk.
        hasTarget = false;
        onComplete?.Invoke(this);
    }

    void Walk(Vector3 direction)
    {
        if (Vector3.DistanceSquared(Transform.Forward, direction) > HeadingToleranceSquared)
            Transform.Rotation = Rotations.RotateTowards(
                Transform.Rotation,
                Rotations.Look(direction),
                rotateSpeed * Clock.DeltaTime
            );

        // The cosine of the angle to the point scales the speed: full when facing it, half at 60
        // degrees, none from 90 on, where the walker turns on the spot.
        var facing = MathF.Max(Vector3.Dot(direction, Transform.Forward), 0);
        Transform.Position += direction * (facing * speed * Clock.DeltaTime);
    }
}
