namespace Engine.Graphics;

/// <summary>A soft patch of shade on the ground at its object's origin, drawn out away from the sun.</summary>
public sealed class BlobShadow() : Renderer(Material.Picture)
{
    /// <summary>The width and length of what stands on the ground.</summary>
    [Authored]
    public Vector2 Size { get; set; } = new(0.6f);

    /// <summary>The height of what casts it, which decides how far the shade reaches.</summary>
    [Authored]
    public float Height { get; set; } = 1.5f;

    [Authored]
    public float Opacity { get; set; } = 1;

    public override Bounds LocalBounds =>
        Bounds.Around(Vector3.Zero, new Vector3(Size.X + Height, 0, Size.Y + Height) * 2);
}
