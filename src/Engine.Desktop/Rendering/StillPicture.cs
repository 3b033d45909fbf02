namespace Engine.Desktop.Rendering;

/// <summary>
/// A camera's picture of all that stands still, with its depth. For most of a game the camera rests, and a frame is
/// then a copy of this picture with only the people and cars drawn in. An orthographic camera that pans sees the same
/// picture shifted, so it is drawn from a whole number of pixels away from where the picture was. The picture is
/// larger than the view by a margin and wraps round at its edges: what pans out of reach on one side makes room for
/// what comes into reach on the other. A frame is copied from it in up to four pieces, and when the view nears the
/// edge of what the picture holds, a strip as wide as the margin is drawn ahead of it, so that the frames after need
/// draw nothing.
/// </summary>
sealed class StillPicture(GL gl) : IDisposable
{
    const ClearBufferMask ColourAndDepth = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    /// <summary>
    /// How far, as a share of the depth of view, a panning eye may slide along its line of sight and keep the picture.
    /// Depth is then measured from the picture's eye, so the near and far planes stand off by as much, which only
    /// what stands that close to either of them could show. An eye looking down at the ground slides along its line
    /// of sight whenever it pans up or down the view, and each time that it slides too far, the whole picture is drawn
    /// again, so this is no smaller than it need be.
    /// </summary>
    const float GreatestSlide = 0.1f;

    /// <summary>
    /// How many pixels the picture reaches beyond the view on every side. A view panning a few pixels a frame then has
    /// a strip drawn once in several frames rather than two in every one, and each strip costs much the same to draw
    /// however wide it is, for its corners are shaded whether or not its pixels are. Twice as wide as 32 pixels, it
    /// halves how often a strip is drawn, which took a panning frame a millisecond nearer to a resting one; wider
    /// still saved too little to show. At 540 by 960 pixels it costs 7 MB more than a picture of the view alone.
    /// </summary>
    internal const int Margin = 64;

    readonly SampleBuffers buffers = new(gl);
    readonly PictureStrip[] strips = new PictureStrip[8];
    int? kept;
    int? offered;
    Vector3 keptEye;

    // How many pixels right of and above the kept eye the view stood when the picture was last brought up to date.
    (int Right, int Up) shown;

    // The pixels that the picture holds, counted from the kept eye's view: never more than the picture's own size.
    (int Left, int Bottom, int Right, int Top) held;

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
    /// Follows the view as it has panned, if the kept picture shows the same contents. What the picture must gain to
    /// hold all of the view, and the margin ahead of it, is given back for the caller to clear and draw into
    /// <see cref="Picture"/>, before the frame is shown with <see cref="CopyInto"/>.
    /// </summary>
    /// <param name="contents">A hash of everything that the picture depends on, but where the eye stands across.</param>
    public bool TryFollow(int contents, (int Right, int Up)? shift, Surface frame, out ReadOnlySpan<PictureStrip> bare)
    {
        bare = [];
        if (contents != kept || shift is not var (right, up))
            return false;

        var picture = Picture(frame);
        var count = 0;
        shown = (right, up);
        var (left, across) = Reach(held.Left, held.Right, right, frame.Width, picture.Width);
        if (across is var (from, to))
            count = Split(new(from, held.Bottom, to - from, held.Top - held.Bottom), picture, strips);
        var (bottom, upward) = Reach(held.Bottom, held.Top, up, frame.Height, picture.Height);
        held = (left.From, bottom.From, left.To, bottom.To);
        if (upward is var (lowest, highest))
            count += Split(
                new(held.Left, lowest, held.Right - held.Left, highest - lowest),
                picture,
                strips.AsSpan(count)
            );
        bare = strips.AsSpan(0, count);
        return true;
    }

    /// <summary>The kept picture, at the size it has for a view as large as the frame.</summary>
    public Surface Picture(Surface frame) =>
        buffers.Sized(frame with { Width = frame.Width + 2 * Margin, Height = frame.Height + 2 * Margin });

    /// <summary>Copies the part of the kept picture that the view shows into the frame.</summary>
    public void CopyInto(Surface frame)
    {
        Span<PictureStrip> pieces = stackalloc PictureStrip[4];
        var count = Split(new(shown.Right, shown.Up, frame.Width, frame.Height), Picture(frame), pieces);
        foreach (var (inPicture, fromView) in pieces[..count])
            Picture(frame).CopyArea(gl, frame, inPicture, fromView.Min, ColourAndDepth);
    }

    /// <summary>
    /// Keeps a picture the second time running that it is offered, or at once when told it will be wanted again; one
    /// that changes is not worth the copy.
    /// </summary>
    public void Offer(int contents, Vector3 eye, Surface frame, bool keepAtOnce = false)
    {
        if (keepAtOnce || contents == offered)
        {
            frame.CopyArea(gl, Picture(frame), new(0, 0, frame.Width, frame.Height), Vector2.Zero, ColourAndDepth);
            (kept, keptEye, shown, held) = (contents, eye, (0, 0), (0, 0, frame.Width, frame.Height));
        }
        offered = contents;
    }

    public void Dispose() => buffers.Dispose();

    /// <summary>
    /// Where along one axis the picture holds pixels once the view, at a spot and of a size, lies within them: the
    /// same as before while it does, and otherwise reaching a margin beyond the view's far side and giving up what
    /// falls out of the picture on the near one. With it comes the run of pixels that is new.
    /// </summary>
    internal static ((int From, int To) Held, (int From, int To)? New) Reach(
        int from,
        int to,
        int view,
        int viewSize,
        int pictureSize
    )
    {
        if (view + viewSize > to)
        {
            var end = view + viewSize + Margin;
            var start = Math.Max(from, end - pictureSize);
            return ((start, end), (Math.Max(to, start), end));
        }
        if (view < from)
        {
            var start = view - Margin;
            var end = Math.Min(to, start + pictureSize);
            return ((start, end), (start, Math.Min(from, end)));
        }
        return ((from, to), null);
    }

    /// <summary>
    /// Cuts an area counted from the kept eye's view, no larger than the picture, into the pieces in which it lies in
    /// the picture as that wraps round, each with where it lies from the view's corner.
    /// </summary>
    int Split(Rect area, Surface picture, Span<PictureStrip> into)
    {
        Span<(int Start, int InPicture, int Length)> across = stackalloc (int, int, int)[2];
        Span<(int Start, int InPicture, int Length)> upward = stackalloc (int, int, int)[2];
        var columns = across[..Split((int)area.X, (int)area.Width, picture.Width, across)];
        var rows = upward[..Split((int)area.Y, (int)area.Height, picture.Height, upward)];
        var count = 0;
        foreach (var (x, pictureX, width) in columns)
        foreach (var (y, pictureY, height) in rows)
            into[count++] = new(
                new(pictureX, pictureY, width, height),
                new(x - shown.Right, y - shown.Up, width, height)
            );
        return count;
    }

    static int Split(int start, int length, int size, Span<(int Start, int InPicture, int Length)> into)
    {
        var inPicture = ((start % size) + size) % size;
        var first = Math.Min(length, size - inPicture);
        into[0] = (start, inPicture, first);
        if (first == length)
            return 1;
        into[1] = (start + first, 0, length - first);
        return 2;
    }
}
