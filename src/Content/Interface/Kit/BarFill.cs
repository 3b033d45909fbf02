namespace Content.Interface;

/// <summary>The fill of a bar. It is never narrower than it is tall, so that a little progress still looks round.</summary>
public sealed class BarFill : Image
{
    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        WhenResized();
    }

    protected override void WhenResized()
    {
        base.WhenResized();
        var size = UiRect.Size;
        Overhang = default(Insets) with { Right = size.X > 0 ? Math.Max(0, size.Y - size.X) : 0 };
    }
}
