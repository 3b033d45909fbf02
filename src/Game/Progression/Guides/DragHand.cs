namespace Game.Tutorial;

/// <summary>A hand that demonstrates a drag, over and over: press on one target, move to another, let go.</summary>
public sealed class DragHand : Component
{
    [Authored]
    internal Vector3 offset;

    [Authored]
    internal float speed = 1;

    [Authored]
    internal float startDelay = 1;

    [Authored]
    internal float endDelay = 0.2f;

    /// <summary>The last part of the start delay, in which the hand shrinks to <see cref="pressScale"/>.</summary>
    [Authored]
    internal float clickTime = 0.2f;

    [Authored]
    internal float pressScale = 0.8f;

    [Authored]
    internal SceneObject pressImage = null!;

    public void Show(Transform firstTarget, Transform secondTarget)
    {
        SceneObject.SetActive(true);
        StopAllRoutines();
        StartRoutine(FollowCoroutine(firstTarget, secondTarget));
    }

    IEnumerator<Wait> FollowCoroutine(Transform from, Transform to)
    {
        pressImage.SetActive(false);
        while (true)
        {
            yield return Wait.For(Press(from));
            pressImage.SetActive(true);
            yield return Wait.For(Drag(to));
            pressImage.SetActive(false);
            yield return Wait.Seconds(endDelay);
        }
    }

    IEnumerator<Wait> Press(Transform target)
    {
        for (var timer = startDelay; timer > 0; timer -= Clock.DeltaTime)
        {
            Transform.Position = target.Position + offset;
            Transform.LocalScale = new Vector3(float.Lerp(pressScale, 1, Math.Min(timer / clickTime, 1)));
            yield return Wait.EndOfFrame;
        }
        Transform.LocalScale = new Vector3(pressScale);
    }

    IEnumerator<Wait> Drag(Transform target)
    {
        while (true)
        {
            var remaining = target.Position + offset - Transform.Position;
            var stride = speed * Clock.DeltaTime;
            if (remaining.Length() <= stride)
                break;

            Transform.Position += Vector3.Normalize(remaining) * stride;
            yield return Wait.EndOfFrame;
        }
        Transform.Position = target.Position + offset;
    }
}
