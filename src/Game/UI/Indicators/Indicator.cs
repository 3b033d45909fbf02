using Default;

namespace Game.UI;

/// <summary>A number that counts smoothly to each new value.</summary>
public class Indicator : Component
{
    // Smaller changes take proportionally less than the full time.
    const double FullTimeDistance = 10;

    [Authored]
    internal Label text = null!;

    /// <summary>The frame that follows the text's width when <see cref="refreshSize"/> is set.</summary>
    [Authored]
    internal UiRect? field;

    /// <summary>What the frame's width adds to the text's.</summary>
    [Authored]
    internal float offset;

    [Authored]
    internal bool refreshSize;

    [Authored]
    internal float maxAnimationTime = 1;

    /// <summary>Whether to show a plain whole number in place of the short notation.</summary>
    [Authored]
    internal bool integer;

    Tween? counterTween;
    double currentValue;

    public double CurrentValue
    {
        get => currentValue;
        set => Set(currentValue = value);
    }

    public void Init()
    {
        CurrentValue = 0;
        Stop();
    }

    public void Refresh(double value)
    {
        Stop();
        var start = currentValue;
        var duration = (float)Math.Min(Math.Abs(value - start) / FullTimeDistance, 1) * maxAnimationTime;
        if (duration > 0)
            counterTween = Tween.Value(start, value, duration, shown => CurrentValue = shown).Unscaled().OwnedBy(this);
        else
            CurrentValue = value;
    }

    /// <summary>Changes the label only.</summary>
    public virtual void Set(double value)
    {
        text.Text = integer ? Captions.Number(value) : value.ToPostfixNotation(true);
        if (refreshSize)
            RefreshSize();
    }

    public void RefreshSize() => field?.SizeDelta = field.SizeDelta with { X = text.PreferredWidth + offset };

    public void Stop() => counterTween?.Kill();

    public void Stop(float value)
    {
        Stop();
        Set(value);
    }
}
