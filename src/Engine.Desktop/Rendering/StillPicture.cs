namespace Engine.Desktop.Rendering;

/// <summary>
/// A camera's picture of all that stands still, with its depth. For most of a game the camera rests, and a frame is
/// then a copy of this picture with only the people and cars drawn in. An orthographic camera that pans sees the same
/// picture shifted, so it is drawn from a whole number of pixels away from where the picture was: the picture is
/// copied over by as much, and only the strips that come into view are drawn.
/// </summary>
sealed class StillPicture(GL gl) : IDisposable
{
    const ClearBufferMask ColourAndDepth = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    /// <summary>
    /// How far, as a share of the depth of view, a panning eye may slide along its line of sight and keep the picture.
    /// Depth is then measured from the picture's eye, so the near and far planes stand off by as much.
    /// </summary>
    const float GreatestSlide = 0.02f;

    /// <summary>
    /// How wide the strips may grow before the frame is kept in place of the picture. The strips cost about the same
    /// to draw until they are about this wide, and keeping a frame costs a copy.
    /// </summary>
    const int WidestBare = 48;

    readonly SampleBuffers buffers = new(gl);
    readonly Rect[] uncovered = new Rect[2];
    int? kept;
    int? offered;
    Vector3 keptEye;

    // The shifts of the kept picture in the latest frame and the one before.
    (int Right, int Up) shift,
        lastShift;

    /// <summary>
    /// Where to draw the camera from: for an orthographic camera within reach of the kept picture, the spot nearest
    /// to its own that lies a whole number of pixels across from the picture's eye, and its own spot otherwise. With
    /// it comes by how many pixels that view lies right of and above the picture, when the picture can be shifted.
    /// </summary>
    public (Vector3 Eye, (int Right, int Up)? Shift) Place(Camera camera)
    {
        var (eye, pose) = (camera.Transform.Position, camera.Transform);
        var offset = eye - keptEye;
        if (kept is null || offset == Vector3.Zero)
            return (eye, (0, 0));
        var slide = Math.Abs(Vector3.Dot(offset, pose.Forward));
        if (!camera.IsOrthographic || slide > GreatestSlide * (camera.Far - camera.Near))
            return (eye, null);

        var pixel = 2 * camera.OrthographicSize / camera.PixelHeight;
        var right = (int)MathF.Round(Vector3.Dot(offset, pose.Right) / pixel);
        var up = (int)MathF.Round(Vector3.Dot(offset, pose.Up) / pixel);
        var shiftable = Math.Abs(right) < camera.PixelWidth && Math.Abs(up) < camera.PixelHeight;
        return (keptEye + pixel * (right * pose.Right + up * pose.Up), shiftable ? (right, up) : null);
    }

    /// <summary>
    /// Copies the kept picture into the frame, shifted as the view has panned, if it shows the same contents. What
    /// the shift leaves bare is given back, for the caller to clear, draw and then to mend.
    /// </summary>
    /// <param name="contents">A hash of everything that the picture depends on, but where the eye stands across.</param>
    public bool TryRestore(int contents, (int Right, int Up)? shift, Surface frame, out ReadOnlySpan<Rect> bare)
    {
        bare = [];
        lastShift = this.shift;
        if (contents != kept || shift is not var (right, up))
            return false;

        this.shift = (right, up);
        var stored = buffers.Sized(frame);
        if (right == 0 && up == 0)
        {
            stored.CopyTo(gl, frame, ColourAndDepth);
            return true;
        }
        stored.ShiftInto(gl, frame, right, up, ColourAndDepth);
        var count = 0;
        if (right != 0)
            uncovered[count++] = new(right > 0 ? frame.Width - right : 0, 0, Math.Abs(right), frame.Height);
        if (up != 0)
            uncovered[count++] = new(0, up > 0 ? frame.Height - up : 0, frame.Width, Math.Abs(up));
        bare = uncovered.AsSpan(0, count);
        return true;
    }

    /// <summary>
    /// Keeps a frame whose strips were drawn in, once they have grown too wide to draw every time or the view has
    /// come to rest.
    /// </summary>
    public void Mend(int contents, Vector3 eye, Surface frame)
    {
        if (Math.Max(Math.Abs(shift.Right), Math.Abs(shift.Up)) > WidestBare || shift == lastShift)
            Keep(contents, eye, frame);
    }

    /// <summary>Keeps a picture the second time running that it is offered; one that changes is not worth the copy.</summary>
    public void Offer(int contents, Vector3 eye, Surface frame)
    {
        if (contents == offered)
            Keep(contents, eye, frame);
        offered = contents;
    }

    public void Dispose() => buffers.Dispose();

    void Keep(int contents, Vector3 eye, Surface frame)
    {
        frame.CopyTo(gl, buffers.Sized(frame), ColourAndDepth);
        (kept, keptEye, shift) = (contents, eye, (0, 0));
    }
}
