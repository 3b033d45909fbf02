namespace Engine.Desktop.Rendering;

/// <summary>All that must be alike for pictures to go out in one draw.</summary>
/// <param name="Parameters">The material whose named values the shader reads, if it reads any.</param>
readonly record struct Brush(
    Texture? Texture,
    Shader Shader = Shader.Picture,
    Material? Parameters = null,
    bool OnTop = false
)
{
    public static Brush Of(Material? material, Texture? texture, bool onTop) =>
        material?.Shader switch
        {
            Shader.RadialFill or Shader.MaskReveal or Shader.RoundedRect => new(
                texture,
                material.Shader,
                material,
                onTop
            ),
            Shader.Additive => new(texture, Shader.Additive, OnTop: onTop),
            _ => new(texture, OnTop: onTop),
        };
}
