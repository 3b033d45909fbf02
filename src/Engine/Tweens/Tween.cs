namespace Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made, in scaled time, easing out, and ends without completing
/// when it is killed or its owner is destroyed. The settings of <see cref="TweenSettings"/> chain onto it.
/// </summary>
public abstract class Tween
{
    readonly TweenPlayer player;
    float elapsed;

    private protected Tween()
    {
        player = Runtime.Current.Get<TweenPlayer>();
        player.Add(this);
    }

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

    /// <summary>Plays on through the given share of this frame.</summary>
    internal void Advance(float share)
    {
        var step = share * Pace * (IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
        var overrun = elapsed + step - Duration;
        elapsed += step;
        // Of no length, it hands nothing on, so that tweens which start one another each take a frame of their own
        // rather than all running in this one.
        var rest = overrun > 0 && Duration > 0 ? share * MathF.Min(overrun / step, 1) : 0;
        PlayTo(elapsed, rest);
    }

    /// <summary>Brings the tween to the given time after its making, or after its place in a sequence.</summary>
    internal void PlayTo(float time) => PlayTo(time, 0);

    /// <param name="rest">The share of the frame that is left once it ends, for the tweens its completion starts.</param>
    void PlayTo(float time, float rest)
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
        player.Complete(Completed, rest);
    }

    private protected abstract void Apply(float time);
}
