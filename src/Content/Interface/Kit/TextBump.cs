namespace Content.Interface;

/// <summary>Makes its object jump when a label's text changes, so that the eye finds what a purchase did.</summary>
public sealed class TextBump : Component
{
    const float PeakScale = 1.22f;
    const float Seconds = 0.22f;

    [Authored]
    internal Label label = null!;

    string? seen;
    Tween? settling;

    protected override void WhenEnabled() => seen = null;

    protected override void StepLate()
    {
        if (seen is not null && seen != label.Text)
        {
            settling?.Kill();
            Transform.LocalScale = new(PeakScale);
            settling = Transform.TweenScale(Vector3.One, Seconds).Unscaled();
        }
        seen = label.Text;
    }
}
