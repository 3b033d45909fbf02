namespace Game.Customers;

/// <summary>Keeps an object square-on to the main camera, its forward pointing at it.</summary>
public sealed class LookToCamera : Component
{
    protected override void StepFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Forward = -camera.Transform.Forward;
    }
}
