/// <summary>Keeps an object the same size on screen however the orthographic main camera zooms.</summary>
public sealed class ScaleHolder : Component
{
    [Authored]
    internal float startScale = 1;

    Camera? camera;
    float startCameraSize;

    protected override void WhenStarted()
    {
        camera = Camera.Main;
        startCameraSize = camera?.OrthographicSize ?? 0;
    }

    protected override void StepFrame()
    {
        if (camera.IsAlive())
            Transform.LocalScale = new(startScale * camera.OrthographicSize / startCameraSize);
    }
}
