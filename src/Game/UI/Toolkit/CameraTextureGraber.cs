namespace Korvane.Windows.Tools.StaticBlur;

/// <summary>
/// Takes the main camera's view into a texture as the frame in which it is asked for is drawn, or at once where
/// nothing draws.
/// </summary>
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

    internal static RenderTexture FitToScreen(RenderTexture? texture) => FitTo(Screen.Width, Screen.Height, texture);

    /// <summary>The texture if it has that size, or else a new one in its place.</summary>
    internal static RenderTexture FitTo(int width, int height, RenderTexture? texture)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (texture?.Width == width && texture.Height == height)
            return texture;
        texture?.Release();
        return new(width, height);
    }

    protected override void StepLate()
    {
        if (onDone is not { } deliver)
            return;
        onDone = null;
        var texture = Texture;
        if (RenderScene.Current.Device is { } device)
            device.Capture(Find<Camera>()!, texture, () => deliver(texture));
        else
            deliver(texture);
    }

    protected override void WhenDestroyed()
    {
        texture?.Release();
        instance = null;
    }
}
