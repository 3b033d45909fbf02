namespace Korvane.Windows.Tools;

/// <summary>Binds the canvas on its object to the main camera.</summary>
public sealed class CanvasCameraSetter : Component
{
    [Authored]
    internal float planeDistance = 1;

    protected override void WhenCreated()
    {
        var canvas = Find<Canvas>()!;
        canvas.WorldCamera = Camera.Main;
        canvas.PlaneDistance = planeDistance;
    }
}
