namespace Engine.Graphics;

/// <summary>The drawing that the game can ask for between frames. A headless runtime has no device.</summary>
public interface IGraphicsDevice
{
    void Render(Camera camera, RenderTexture target);

    /// <summary>
    /// Makes now what the camera's next picture needs that does not change from frame to frame, such as the shadows
    /// of the ground it sees, so that a picture taken in a later frame costs that much less.
    /// </summary>
    void Prepare(Camera camera, Readying readying);

    /// <summary>
    /// Copies the camera's view into the target when the frame is next drawn, and then calls back, so that a picture
    /// of what is on screen costs no drawing of its own. A later request for the same target replaces an earlier one.
    /// </summary>
    void Capture(Camera camera, RenderTexture target, Action done);

    /// <inheritdoc cref="Graphics.Blur.Apply"/>
    void Blur(RenderTexture source, RenderTexture destination, int downsample, float size, int iterations);

    void Release(RenderTexture texture);

    /// <summary>
    /// Readies, at the start of the next drawn frame and only once, the ways of drawing that windows and shadows use, so
    /// that neither the first window to open nor the first picture of the world waits for them. It is for a moment with
    /// time to spare, such as a loading screen.
    /// </summary>
    void Rehearse();

    void SaveScreenshot(string path);
}
