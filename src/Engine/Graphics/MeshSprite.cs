namespace Engine.Graphics;

/// <summary>
/// A square, outlined picture of a mesh for use as an icon. It is painted without the graphics device, and the mesh
/// is not asked for until the picture is first shown.
/// </summary>
/// <param name="yaw">The way the viewer looks; 180 sees the mesh's front square on.</param>
/// <param name="pitch">How far the viewer looks down.</param>
public sealed class MeshSprite(Func<Mesh> source, float yaw, float pitch, Colour outline) : Sprite
{
    const int NaturalSide = 64;
    const int SmallestSide = 64;
    const int LargestSide = 256;

    readonly Dictionary<int, PixelTexture> textures = [];

    public override Vector2 Size => new(NaturalSide);

    public override Texture TextureFor(Vector2 pixels)
    {
        var side = (int)
            BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(MathF.Max(pixels.X, pixels.Y), SmallestSide, LargestSide));
        if (!textures.TryGetValue(side, out var texture))
            textures[side] = texture = new MeshPainter(side).Paint(
                source(),
                Rotations.FromEuler(pitch, yaw, 0),
                outline
            );
        return texture;
    }
}
