/*
 * Runs the life of a floating sign from one linear tween. A subclass fills in its content and
 * calls Rise, each tween step goes to Pose, and Pose places the sign and passes an opacity from 0
 * to 1 to SetOpacity. When the tween completes, Hide clears IsActive, which frees the sign for
 * reuse.
 */
using Default;

namespace Game;

/// <summary>A pooled sign that rises at a steady speed while it fades in, holds and fades out.</summary>
public abstract class RisingObject : Component, IActiveObject
{
    [Authored]
    internal float showTime;

    [Authored]
    internal float holdTime;

    [Authored]
    internal float hideTime;

    /// <summary>The whole rise: world units in the salon, screen pixels on a canvas.</summary>
    [Authored]
    internal float distance;

    Tween? animation;

    public bool IsActive { get; set; }

    float Duration => showTime + holdTime + hideTime;

    public void Hide()
    {
        animation?.Kill();
        SceneObject.SetActive(false);
        IsActive = false;
    }

    protected static string GainText(double value) => (value > 0 ? "+" : "") + value.ToPostfixNotation(false);

    protected void Rise(Vector3 start)
    {
        animation?.Kill();
        SceneObject.SetActive(true);
        IsActive = true;
        Transform.Position = start;
        SetOpacity(0);
        // Pose divides by Duration, so a sign with no time to show is hidden at once.
        if (Duration < Tolerance.Epsilon)
        {
            Hide();
            return;
        }

        animation = Tween
            .Value(0, Duration, Duration, time => Pose(start, time))
            .Eased(Ease.Linear)
            .OwnedBy(this)
            .OnComplete(Hide);
    }

    protected abstract void SetOpacity(float opacity);

    void Pose(Vector3 start, float time)
    {
        Transform.Position = start + Vector3.UnitY * (distance * time / Duration);
        var timeLeft = Duration - time;
        // With times 0.2, 0.5 and 0.3, opacity is 0.5 at 0.1 and again at 0.85, where 0.15 is
        // left.
        SetOpacity(
            time < showTime ? time / showTime
            : timeLeft < hideTime ? timeLeft / hideTime
            : 1
        );
    }
}
