namespace Engine.Graphics;

/// <summary>The ways a material can be drawn. Those from <see cref="Picture"/> on ignore light and have no back.</summary>
public enum Shader
{
    /// <summary>Solid, in sun and shade.</summary>
    Lit,

    /// <summary>Lit, and see-through by the alpha of its colours.</summary>
    Transparent,

    /// <summary>The base map times the colour; plain colour when there is no map.</summary>
    Picture,

    /// <summary>A picture that adds its light to what lies behind.</summary>
    Additive,

    /// <summary>A picture shown clockwise from the top, as far as <see cref="ShaderParameter.FillAmount"/>.</summary>
    RadialFill,

    /// <summary>A picture seen through <see cref="ShaderParameter.Mask"/>.</summary>
    MaskReveal,

    /// <summary>A picture with its corners rounded by <see cref="ShaderParameter.Offset"/>.</summary>
    RoundedRect,
}
