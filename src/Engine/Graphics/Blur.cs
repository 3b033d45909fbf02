namespace Engine.Graphics;

/// <summary>Blurs one render texture into another.</summary>
public static class Blur
{
    /// <param name="downsample">How many times the picture is halved before it is blurred.</param>
    /// <param name="size">The spread of the first round, in pixels of the source.</param>
    /// <param name="iterations">The rounds of a vertical and a horizontal pass, each one pixel wider than the last.</param>
    public static void Apply(
        RenderTexture source,
        RenderTexture destination,
        int downsample,
        float size,
        int iterations
    ) => RenderScene.Current.Device?.Blur(source, destination, downsample, size, iterations);
}
