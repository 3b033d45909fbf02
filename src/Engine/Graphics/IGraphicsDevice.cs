namespace Engine.Graphics;

/// <summary>The drawing that the game can ask for between frames. A headless runtime has no device.</summary>
public interface IGraphicsDevice
{
    void Render(Camera camera, RenderTexture target);

    /// <inheritdoc cref="Graphics.Blur.Apply"/>
    void Blur(RenderTexture source, RenderTexture destination, int downsample, float size, int iterations);

    void Release(RenderTexture texture);

    void SaveScreenshot(string path);
}
