namespace Engine.Interface;

/// <summary>How a mesh that is neither turned nor scaled is lined up with the screen's pixels.</summary>
public enum PixelSnap
{
    None,

    /// <summary>The mesh is built on whole pixels around its origin, which moves to the nearest pixel.</summary>
    Origin,

    /// <summary>Every vertex moves to the nearest pixel, so neighbours meet without a seam.</summary>
    Vertices,
}
