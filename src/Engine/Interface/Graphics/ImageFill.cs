namespace Engine.Interface;

/// <summary>How an image that shows only a part of itself grows.</summary>
public enum ImageFill
{
    None,
    LeftToRight,

    BottomToTop,

    /// <summary>Clockwise around the middle, from twelve o'clock.</summary>
    Clockwise,
}
