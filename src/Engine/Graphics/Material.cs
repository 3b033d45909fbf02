namespace Engine.Graphics;

/// <summary>A shader, a tint and the shader's named values. Renderers share one until they ask for their own.</summary>
public sealed class Material(Shader shader = Shader.Lit) : Asset
{
    Dictionary<string, float> numbers = [];
    Dictionary<string, Texture?> textures = [];

    public static Material Lit { get; } = new(Shader.Lit);

    public static Material Transparent { get; } = new(Shader.Transparent);

    public static Material Picture { get; } = new(Shader.Picture);

    public Shader Shader => shader;

    /// <summary>Multiplies the colours of whatever is drawn.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The <see cref="ShaderParameter.BaseMap"/>.</summary>
    public Texture? Texture
    {
        get => GetTexture(ShaderParameter.BaseMap);
        set => SetTexture(ShaderParameter.BaseMap, value);
    }

    public float GetFloat(string name) => numbers.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => numbers[name] = value;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture) => textures[name] = texture;

    public Material Copy() =>
        new(shader)
        {
            Name = Name,
            Colour = Colour,
            numbers = new(numbers),
            textures = new(textures),
        };
}
