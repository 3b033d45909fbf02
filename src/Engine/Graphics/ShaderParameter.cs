namespace Engine.Graphics;

/// <summary>The names under which shaders read a material's values.</summary>
public static class ShaderParameter
{
    /// <summary>The picture; it takes the place of a sprite renderer's own.</summary>
    public const string BaseMap = "_BaseMap";

    /// <summary>From 0 to 1.</summary>
    public const string FillAmount = "FillAmount";

    /// <summary>A texture whose opaque part is the opening.</summary>
    public const string Mask = "_Mask";

    /// <summary>The mask's size about the picture's centre: 0 shows nothing, at 1 it is as large as the picture.</summary>
    public const string MaskSize = "_MaskSize";

    /// <summary>The rectangle's width over its height.</summary>
    public const string Ratio = "_Ratio";

    /// <summary>The corners' radius as a share of the height.</summary>
    public const string Offset = "_Offset";
}
