namespace Engine.Desktop.Rendering;

/// <summary>
/// A camera's picture of all that stands still, with its depth. For most of a game the camera rests, and a frame is
/// then a copy of this picture with only the people and cars drawn in. An orthographic camera that pans sees the same
/// picture shifted, so it is drawn from a whole number of pixels away from where the picture was. The picture wraps
/// round at its edges: what pans out of view on one side makes room for what comes into view on the other, so a
/// frame is copied from it in up to four pieces, and only the strips new to the view are drawn and then kept.
/// </summary>
sealed class StillPicture(GL gl) : IDisposable
{
    const ClearBufferMask ColourAndDepth = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    /// <summary>
    /// How far, as a share of the depth of view, a panning eye may slide along its line of sight and keep the picture.
    /// Depth is then measured from the picture's eye, so the near and far planes stand off by as much.
    /// </summary>
    const float GreatestSlide = 0.02f;

    readonly SampleBuffers buffers = new(gl);
    readonly Rect[] uncovered = new Rect[2];
    int bareCount;
    int? kept;
    int? offered;
    Vector3 keptEye;

    // How many pixels right of and above the kept eye the view stood when the picture was last brought up to date.
    (int Right, int Up) shown;

    /// <summary>
    /// Where to draw the camera from: for an orthographic camera within reach of the kept picture, the spot nearest
    /// to its own that lies a whole number of pixels across from the picture's eye, and its own spot otherwise. With
    /// it comes by how many pixels that view lies right of and above the picture's eye, when the picture can follow.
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
        var followable =
            Math.Abs(right - shown.Right) < camera.PixelWidth && Math.Abs(up - shown.Up) < camera.PixelHeight;
        return (keptEye + pixel * (right * pose.Right + up * pose.Up), followable ? (right, up) : null);
    }

    /// <summary>
    /// Copies the kept picture into the frame, as the view has panned, if it shows the same contents. What the view
    /// has not shown before is given back, for the caller to clear and draw, and then to mend the picture with.
    /// </summary>
    /// <param name="contents">A hash of everything that the picture depends on, but where the eye stands across.</param>
    public bool TryRestore(int contents, (int Right, int Up)? shift, Surface frame, out ReadOnlySpan<Rect> bare)
    {
        bare = [];
        bareCount = 0;
        if (contents != kept || shift is not var (right, up))
            return false;

        var stored = buffers.Sized(frame);
        var (across, upward) = (right - shown.Right, up - shown.Up);
        shown = (right, up);
        Exchange(stored, frame, new(0, 0, frame.Width, frame.Height), intoFrame: true);
        if (across != 0)
            uncovered[bareCount++] = new(across > 0 ? frame.Width - across : 0, 0, Math.Abs(across), frame.Height);
        if (upward != 0)
            uncovered[bareCount++] = new(0, upward > 0 ? frame.Height - upward : 0, frame.Width, Math.Abs(upward));
        bare = uncovered.AsSpan(0, bareCount);
        return true;
    }

    /// <summary>Keeps the strips of the frame that were drawn in, where they belong in the picture.</summary>
    public void Mend(Surface frame)
    {
        var stored = buffers.Sized(frame);
        foreach (var strip in uncovered.AsSpan(0, bareCount))
            Exchange(stored, frame, strip, intoFrame: false);
    }

    /// <summary>
    /// Keeps a picture the second time running that it is offered, or at once when told it will be wanted again; one
    /// that changes is not worth the copy.
    /// </summary>
    public void Offer(int contents, Vector3 eye, Surface frame, bool keepAtOnce = false)
    {
        if (keepAtOnce || contents == offered)
        {
            frame.CopyTo(gl, buffers.Sized(frame), ColourAndDepth);
            (kept, keptEye, shown) = (contents, eye, (0, 0));
        }
        offered = contents;
    }

    public void Dispose() => buffers.Dispose();

    /// <summary>
    /// Copies an area of the frame between it and the picture, in which it starts as far in as the view has panned
    /// since the picture was kept, and runs on round the edges.
    /// </summary>
    void Exchange(Surface stored, Surface frame, Rect area, bool intoFrame)
    {
        var (width, height) = (frame.Width, frame.Height);
        var start = new Vector2(Wrapped(shown.Right, width), Wrapped(shown.Up, height));
        // Where in the frame the picture runs over its edges.
        var (cutX, cutY) = (width - start.X, height - start.Y);
        ReadOnlySpan<Rect> quarters =
        [
            new(0, 0, cutX, cutY),
            new(cutX, 0, start.X, cutY),
            new(0, cutY, cutX, start.Y),
            new(cutX, cutY, start.X, start.Y),
        ];
        foreach (var quarter in quarters)
        {
            var piece = area.Intersect(quarter);
            if (piece.Width == 0 || piece.Height == 0)
                continue;
            var inPicture = new Vector2((piece.X + start.X) % width, (piece.Y + start.Y) % height);
            if (intoFrame)
                stored.CopyArea(gl, frame, new(inPicture, piece.Size), piece.Min, ColourAndDepth);
            else
                frame.CopyArea(gl, stored, piece, inPicture, ColourAndDepth);
        }
    }

    static int Wrapped(int pixels, int size) => ((pixels % size) + size) % size;
}
