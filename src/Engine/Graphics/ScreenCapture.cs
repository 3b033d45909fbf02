namespace Engine.Graphics;

/// <summary>Takes pictures of the screen.</summary>
public static class ScreenCapture
{
    /// <summary>Saves the screen as it would be drawn now as a PNG file. Without a screen, nothing is written.</summary>
    public static void Save(string path) => RenderScene.Current.Device?.SaveScreenshot(path);
}
