namespace Content.Interface;

/// <summary>
/// Holds a floating piece a little away from the point it was put at, on the side its pivot faces, and nudges it back
/// inside the window.
/// </summary>
public sealed class KeptOnScreen : Component
{
    const float MarginPixels = 8;

    /// <summary>The distance from the point, in canvas units: enough to leave a tapped button in view.</summary>
    [Authored]
    internal float standOff;

    // Where the piece was put, and where this component then left it.
    Vector3 given;
    Vector3 placed;

    protected override void StepLate()
    {
        var rect = this.AsRect();
        if (rect.Position != placed)
            given = rect.Position;

        var away = (new Vector2(0.5f) - rect.Pivot) * 2;
        var scale = FindInParents<Canvas>()?.ScaleFactor ?? 1;
        rect.Position = given + new Vector3(away * standOff * scale, 0);

        var area = rect.ScreenRect;
        var margin = new Vector2(MarginPixels);
        var nudge = Vector2.Max(margin - area.Min, default) + Vector2.Min(Screen.Size - margin - area.Max, default);
        rect.Position += new Vector3(nudge, 0);
        placed = rect.Position;
    }
}
