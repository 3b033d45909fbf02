namespace Engine.Desktop.Rendering;

/// <summary>What one frame gave the graphics device to draw.</summary>
public sealed class DrawStatistics
{
    public int Triangles { get; private set; }

    public int Draws { get; private set; }

    /// <summary>How often the kept shadows have been drawn anew, in all frames so far.</summary>
    public int ShadowBakes { get; internal set; }

    internal void BeginFrame() => (Triangles, Draws) = (0, 0);

    internal void CountDraw(int triangles) => (Triangles, Draws) = (Triangles + triangles, Draws + 1);
}
