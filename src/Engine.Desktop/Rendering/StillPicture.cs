namespace Engine.Desktop.Rendering;

/// <summary>
/// A camera's picture of all that stands still, with its depth. For most of a game the camera rests, and a frame is
/// then a copy of this picture with only the people and cars drawn in.
/// </summary>
sealed class StillPicture(GL gl) : IDisposable
{
    const ClearBufferMask ColourAndDepth = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    readonly SampleBuffers buffers = new(gl);
    int? kept;
    int? offered;

    /// <param name="contents">A hash of everything that the picture depends on.</param>
    public bool TryRestore(int contents, Surface frame)
    {
        if (contents == kept)
            buffers.Sized(frame).CopyTo(gl, frame, ColourAndDepth);
        return contents == kept;
    }

    /// <summary>Keeps a picture the second time running that it is offered; one that changes is not worth the copy.</summary>
    public void Offer(int contents, Surface frame)
    {
        if (contents == offered)
        {
            frame.CopyTo(gl, buffers.Sized(frame), ColourAndDepth);
            kept = contents;
        }
        offered = contents;
    }

    public void Dispose() => buffers.Dispose();
}
