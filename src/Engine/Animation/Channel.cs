namespace Engine.Animation;

/// <summary>
/// One aspect of one live object and its resting value. The tracks that move it belong to the machine's layout;
/// an animator keeps its channels side by side, so that a frame reads them in one sweep.
/// </summary>
struct Channel
{
    readonly Transform target;
    readonly Aspect aspect;
    readonly Vector3 neutral;
    readonly Vector3 rest;
    readonly Quaternion restRotation;
    Vector3 shown;
    Vector3 fadingFrom;

    public Channel(Transform target, Aspect aspect)
    {
        (this.target, this.aspect) = (target, aspect);
        rest = aspect == Aspect.Scale ? target.LocalScale : target.LocalPosition;
        restRotation = target.LocalRotation;
        shown = neutral = aspect switch
        {
            Aspect.Scale => Vector3.One,
            Aspect.Shown when target.SceneObject.IsActive => Vector3.UnitX,
            _ => Vector3.Zero,
        };
    }

    /// <summary>False for a key whose object the animator's tree lacks.</summary>
    public readonly bool IsBound => target is not null;

    public void BeginFade() => fadingFrom = shown;

    public void Apply(Track? track, float time, float fade)
    {
        var value = track?.At(time, neutral) ?? neutral;
        if (fade < 1 && aspect != Aspect.Shown)
            value = Vector3.Lerp(fadingFrom, value, fade);
        if (value == shown || target.IsDestroyed)
            return;

        shown = value;
        switch (aspect)
        {
            case Aspect.Position:
                target.LocalPosition = rest + value;
                break;
            case Aspect.Rotation:
                target.LocalRotation = restRotation * Rotations.FromEuler(value);
                break;
            case Aspect.Scale:
                target.LocalScale = rest * value;
                break;
            default:
                target.SceneObject.SetActive(value.X > 0);
                break;
        }
    }
}
