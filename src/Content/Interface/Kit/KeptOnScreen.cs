namespace Content.Interface;

/// <summary>Nudges a floating piece back inside the window.</summary>
public sealed class KeptOnScreen : Component
{
    const float MarginPixels = 8;

    protected override void StepLate()
    {
        var rect = this.AsRect().ScreenRect;
        var margin = new Vector2(MarginPixels);
        var nudge = Vector2.Max(margin - rect.Min, default) + Vector2.Min(Screen.Size - margin - rect.Max, default);
        if (nudge != default)
            Transform.Position += new Vector3(nudge, 0);
    }
}
