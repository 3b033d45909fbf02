namespace Engine.Desktop.Rendering;

/// <summary>The shadows that one camera keeps from frame to frame, and what they were drawn from.</summary>
sealed class ShadowMaps(GL gl) : IDisposable
{
    public const int SunSize = 1536;
    public const int FloorSize = 768;

    /// <summary>The blurred depth of what the sun meets first, and its variance, in half floats.</summary>
    public RenderTarget SunDepths { get; } = new(gl, SunSize, SunSize, InternalFormat.RG16f);

    /// <summary>The height of what stands on the ground, blurred a little in red and widely in green.</summary>
    public RenderTarget FloorHeights { get; } = new(gl, FloorSize, FloorSize, InternalFormat.RG8);

    public ShadowRegion Region { get; set; }

    /// <summary>A hash of the casters that does not depend on their order.</summary>
    public int Contents { get; set; }

    /// <summary>What the sun's depths were last baked for, which can be ahead of the rest.</summary>
    public (ShadowRegion Region, int Contents)? SunBakedFor { get; set; }

    public void Dispose()
    {
        SunDepths.Dispose();
        FloorHeights.Dispose();
    }
}
