namespace Engine.Tweens;

/// <summary>Blends one value into another. The first is read when the tween begins to play.</summary>
sealed class ValueTween<T>(Func<T> readStart, T end, float seconds, Func<T, T, float, T> blend, Action<T> apply) : Tween
    where T : struct
{
    T? start;

    public override float Duration => seconds;

    private protected override void Apply(float time) =>
        apply(time >= seconds ? end : blend(start ??= readStart(), end, Ease.At(time / seconds)));
}
