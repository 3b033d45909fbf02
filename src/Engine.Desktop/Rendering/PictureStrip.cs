namespace Engine.Desktop.Rendering;

/// <summary>
/// An area of a kept picture still to be drawn, and the same area counted from the view's own corner, in pixels.
/// It may lie partly or wholly beyond the view.
/// </summary>
readonly record struct PictureStrip(Rect InPicture, Rect FromView)
{
    /// <summary>The part that starts some way into the strip, and reaches at most as far as is given.</summary>
    public PictureStrip Part(Vector2 from, Vector2 most)
    {
        var size = Vector2.Min(InPicture.Size - from, most);
        return new(new(InPicture.Min + from, size), new(FromView.Min + from, size));
    }
}
