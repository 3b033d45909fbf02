namespace Engine.Graphics;

/// <summary>A text at its object's origin, in the xy plane, to be read looking along +z.</summary>
public sealed class WorldText() : Renderer(Material.Picture)
{
    const float SmallestPixels = 12;
    const float LargestPixels = 96;

    readonly TextBlock block = new();
    readonly UiMesh mesh = new();
    (string, FontWeight)? shapedFor;

    [Authored]
    public string Text { get; set; } = "";

    /// <summary>The colour of the letters. Its alpha fades their outline and shadow too.</summary>
    [Authored]
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The size of the font in units of the world.</summary>
    [Authored]
    public float FontSize { get; set; } = 0.5f;

    [Authored]
    public FontWeight Weight { get; set; } = FontWeight.Bold;

    /// <summary>The point of the text that lies on the origin.</summary>
    [Authored]
    public Alignment Alignment { get; set; } = Alignment.Centre;

    [Authored]
    public TextEffects Effects { get; set; }

    public override Bounds LocalBounds
    {
        get
        {
            var size = Shaped.Measure(FontSize);
            var corner = -size * Alignment.ToFraction();
            return new(new(corner, 0), new(corner + size, 0));
        }
    }

    TextBlock Shaped
    {
        get
        {
            if (shapedFor != (Text, Weight))
                block.SetText(Text, Weight);
            shapedFor = (Text, Weight);
            return block;
        }
    }

    /// <summary>The letters, at least as fine as they will be seen.</summary>
    public UiMesh MeshAt(float pixelsPerUnit)
    {
        // Sizes come in half octaves, so that zooming does not flood the atlas with letters of every size.
        var wanted = Math.Clamp(FontSize * pixelsPerUnit, SmallestPixels, LargestPixels);
        var pixels = MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * 2) / 2);
        mesh.Clear();
        Shaped.Fill(mesh, box: default, FontSize, Alignment, Colour, pixels / FontSize, Effects);
        mesh.Texture = UiAtlas.Texture;
        return mesh;
    }
}
