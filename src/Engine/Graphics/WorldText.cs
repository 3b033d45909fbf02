namespace Engine.Graphics;

/// <summary>A text in its object's xy plane, to be read looking along +z.</summary>
public sealed class WorldText() : Renderer(Material.Picture)
{
    [Authored]
    public string Text { get; set; } = "";

    [Authored]
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The size of the font in units of the world.</summary>
    [Authored]
    public float FontSize { get; set; } = 0.5f;

    public override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new Vector3(Text.Length * FontSize * 2));
}
