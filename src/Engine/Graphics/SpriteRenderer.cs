namespace Engine.Graphics;

/// <summary>Draws a sprite centred in its object's xy plane, to be seen looking along +z.</summary>
public sealed class SpriteRenderer() : Renderer(Material.Picture)
{
    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>How much of the sprite's own size makes one unit of the world.</summary>
    [Authored]
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>A size in the world that holds whichever sprite is shown; none for the sprite's own.</summary>
    [Authored]
    public Vector2? FixedSize { get; set; }

    public Vector2 Size => FixedSize ?? (Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit;

    public override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new Vector3(Size, 0));
}
