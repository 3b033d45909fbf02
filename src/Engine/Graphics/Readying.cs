namespace Engine.Graphics;

/// <summary>How much of a camera's next picture <see cref="IGraphicsDevice.Prepare"/> makes ahead of it.</summary>
public enum Readying
{
    /// <summary>The depths of what the sun meets, about half of what its shadows cost.</summary>
    SunShadows,

    /// <summary>All its shadows.</summary>
    Shadows,

    /// <summary>Its shadows and its picture of all that stands still, kept, so that only what moves is left to draw.</summary>
    Still,
}
