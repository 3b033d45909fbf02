namespace Korvane.Windows.Tools.StaticBlur;

/// <summary>Renders the main camera's view into a texture at the end of the frame in which it is asked to.</summary>
public sealed class CameraTextureGraber : Component
{
    static CameraTextureGraber? instance;

    RenderTexture? texture;
    Action<RenderTexture>? onDone;

    public static CameraTextureGraber Instance => instance ??= Camera.Main!.SceneObject.Add<CameraTextureGraber>();

    /// <summary>The latest capture; a new texture when the screen has changed its size since.</summary>
    public RenderTexture Texture => texture = FitToScreen(texture);

    /// <summary>A later request in the same frame replaces an earlier one.</summary>
    public void MakeTexture(Action<RenderTexture> onDone) => this.onDone = onDone;

    internal static RenderTexture FitToScreen(RenderTexture? texture)
    {
        if (texture?.Width == Screen.Width && texture.Height == Screen.Height)
            return texture;
        texture?.Release();
        return new(Screen.Width, Screen.Height);
    }

    protected override void StepLate()
    {
        if (onDone is not { } deliver)
            return;
        onDone = null;
        var camera = Find<Camera>()!;
        camera.TargetTexture = Texture;
        camera.Render();
        camera.TargetTexture = null;
        deliver(Texture);
    }

    protected override void WhenDestroyed()
    {
        texture?.Release();
        instance = null;
    }
}
