namespace Engine.Tweens;

/// <summary>Tweens played one after another or side by side. It ends when the owner of any of them is destroyed.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float length;
    float lastStart;

    public override float Duration => length;

    public Sequence Append(Tween tween)
    {
        lastStart = length;
        return Join(tween);
    }

    /// <summary>Plays the tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.IsNested = true;
        parts.Add((lastStart, tween));
        length = Math.Max(length, lastStart + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    private protected override void Apply(float time)
    {
        for (var i = 0; i < parts.Count && IsActive; i++)
        {
            var (start, part) = parts[i];
            if (part.Owner is { IsDestroyed: true })
                Kill();
            else
                part.PlayTo(time - start);
        }
    }
}
