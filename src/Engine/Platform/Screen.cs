namespace Engine.Platform;

/// <summary>The drawable area, in pixels from its bottom left corner.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.ScreenSize.Width;

    public static int Height => Runtime.Current.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);
}
