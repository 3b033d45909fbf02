/*
 * Plays one icon animation at a time and hides the icon when it completes. Show resets the icon to
 * zero size at the first position, then picks Pulse for a lone position or Travel for a path; both
 * scale through ScaleTo. A new Show cuts off the running animation, and a null or empty path just
 * hides the icon.
 */
namespace Game;

/// <summary>An interface icon that travels along a path, growing as it sets off and shrinking as it arrives.</summary>
public sealed class IconMover : Component, IActiveObject
{
    /// <summary>
    /// Growing and shrinking each take this share, so with the hold 0.4 + 0.2 + 0.4 fills the whole
    /// time.
    /// </summary>
    const float GrowShare = 0.4f;
    const float HoldShare = 0.2f;

    [Authored]
    internal Image icon = null!;

    Tween? animation;

    public bool IsActive { get; set; }

    /// <param name="speed">Units per second; with a single position, the seconds that the whole animation takes.</param>
    public void Show(Sprite? icon, float size, Vector3[]? positions, float speed)
    {
        if (positions is null or [])
        {
            Hide();
            return;
        }

        animation?.Kill();
        this.icon.Sprite = icon;
        Transform.Position = positions[0];
        Transform.LocalScale = Vector3.Zero;
        SceneObject.SetActive(true);
        IsActive = true;
        animation = (positions.Length == 1 ? Pulse(size, speed) : Travel(size, positions, speed)).OnComplete(Hide);
    }

    public void Hide()
    {
        animation?.Kill();
        SceneObject.SetActive(false);
        IsActive = false;
    }

    Sequence Travel(float size, Vector3[] positions, float speed)
    {
        var sequence = new Sequence();
        for (var i = 1; i < positions.Length; i++)
        {
            // Each leg is timed by its length, which keeps the speed even: 6 units at speed 3 take
            // 2 seconds.
            var time = Vector3.Distance(positions[i - 1], positions[i]) / speed;
            sequence.Append(Transform.TweenPosition(positions[i], time));
            // A single leg must both grow and shrink the icon. With four positions the first leg
            // grows it, the second keeps its size and the third shrinks it.
            if (positions.Length == 2)
                sequence.Join(Pulse(size, time));
            else if (i == 1)
                sequence.Join(ScaleTo(size, time));
            else if (i == positions.Length - 1)
                sequence.Join(ScaleTo(0, time));
        }
        return sequence;
    }

    Sequence Pulse(float size, float time) =>
        new Sequence()
            .Append(ScaleTo(size, time * GrowShare))
            .AppendInterval(time * HoldShare)
            .Append(ScaleTo(0, time * GrowShare));

    Tween ScaleTo(float size, float time) => Transform.TweenScale(new Vector3(size), time);
}
