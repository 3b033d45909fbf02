using System.Globalization;

namespace Engine.Desktop.Windowing;

/// <summary>A width and a height, written "540x960".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    const int LargestSide = 8192;

    public static WindowSize Phone => new(540, 960);

    /// <summary>Reads "WxH"; none when the text is not a size that a window could have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
            ? new(w, h)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is > 0 and <= LargestSide
            ? side
            : null;
}
