namespace Engine.Interface;

/// <summary>Scales the canvas on its object so that a reference size just fits inside the window.</summary>
public sealed class CanvasScaler : UiComponent
{
    [Authored]
    public Vector2 ReferenceSize { get; set; } = new(360, 640);

    internal float ScaleFor(Vector2 screen) => Math.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        UiRect.Parts.Canvas?.FitScreen();
    }
}
