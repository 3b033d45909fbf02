namespace Engine.Animation;

/// <summary>One aspect of one live object, with its resting value and the track that each state has for it.</summary>
sealed class Channel
{
    readonly Transform target;
    readonly Aspect aspect;
    readonly Track?[] tracks;
    readonly Vector3 neutral;
    readonly Vector3 rest;
    readonly Quaternion restRotation;
    Vector3 shown;
    Vector3 fadingFrom;

    public Channel(Transform target, Aspect aspect, Track?[] tracks)
    {
        (this.target, this.aspect, this.tracks) = (target, aspect, tracks);
        rest = aspect == Aspect.Scale ? target.LocalScale : target.LocalPosition;
        restRotation = target.LocalRotation;
        shown = neutral = aspect switch
        {
            Aspect.Scale => Vector3.One,
            Aspect.Shown when target.SceneObject.IsActive => Vector3.UnitX,
            _ => Vector3.Zero,
        };
    }

    public bool Animates(int state) => tracks[state] is not null;

    public void BeginFade() => fadingFrom = shown;

    public void Apply(int state, float time, float fade)
    {
        var value = tracks[state]?.At(time, neutral) ?? neutral;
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
