namespace Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made, in scaled time, easing out, and ends without completing
/// when it is killed or its owner is destroyed. The settings of <see cref="TweenSettings"/> chain onto it.
/// </summary>
public abstract class Tween
{
    float elapsed;

    private protected Tween() => Runtime.Current.Get<TweenPlayer>().Add(this);

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public abstract float Duration { get; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal bool IsUnscaled { get; set; }

    /// <summary>Played by a sequence, not by the clock.</summary>
    public bool IsNested { get; internal set; }

    internal EngineObject? Owner { get; set; }

    /// <summary>How fast it plays against its clock: 1 as made, 0 held where it is. Nested tweens follow their sequence.</summary>
    public float Pace
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;

    internal Action? Completed { get; set; }

    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        new ValueTween<float>(() => from, to, seconds, float.Lerp, apply);

    public static Tween Value(double from, double to, float seconds, Action<double> apply) =>
        new ValueTween<double>(() => from, to, seconds, static (a, b, t) => double.Lerp(a, b, t), apply);

    public static Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new ValueTween<Vector2>(() => from, to, seconds, Vector2.Lerp, apply);

    public static Tween Delay(float seconds, Action action) =>
        new Sequence().AppendInterval(seconds).OnComplete(action);

    public static void KillAll() => Runtime.Current.Get<TweenPlayer>().KillAll();

    /// <summary>Kills every playing tween owned by the object, by anything on it or by anything below it.</summary>
    public static void KillOwnedWithin(Transform root) => Runtime.Current.Get<TweenPlayer>().KillOwnedWithin(root);

    /// <summary>Stops where it is; the completion callback does not run.</summary>
    public void Kill() => IsActive = false;

    internal void Advance() => PlayTo(elapsed += Pace * (IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime));

    /// <summary>Brings the tween to the given time after its making, or after its place in a sequence.</summary>
    internal void PlayTo(float time)
    {
        if (Owner is { IsDestroyed: true })
            Kill();
        if (!IsActive || time < 0)
            return;

        var finished = time >= Duration;
        Apply(finished ? float.PositiveInfinity : time);
        if (!finished || !IsActive)
            return;
        IsActive = false;
        Completed?.Invoke();
    }

    private protected abstract void Apply(float time);
}
