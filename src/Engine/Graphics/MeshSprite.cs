namespace Engine.Graphics;

/// <summary>
/// A square, outlined picture of a mesh for use as an icon. It is painted without the graphics device, and the mesh
/// is not asked for until the picture is first shown, or is about to be. Its source may be called on a worker thread,
/// so it must build the mesh from nothing that the game changes.
/// </summary>
/// <param name="yaw">The way the viewer looks; 180 sees the mesh's front square on.</param>
/// <param name="pitch">How far the viewer looks down.</param>
public sealed class MeshSprite(Func<Mesh> source, float yaw, float pitch, Colour outline) : Sprite
{
    const int NaturalSide = 64;
    const int SmallestSide = 64;
    const int LargestSide = 256;

    readonly Dictionary<int, PixelTexture> textures = [];
    readonly Dictionary<int, Task<PixelTexture>> painting = [];

    public override Vector2 Size => new(NaturalSide);

    public override Texture TextureFor(Vector2 pixels)
    {
        var side = SideFor(pixels);
        if (textures.TryGetValue(side, out var texture))
            return texture;
        texture = painting.Remove(side, out var started) ? started.GetAwaiter().GetResult() : Paint(side);
        return textures[side] = texture;
    }

    /// <summary>
    /// Starts painting the picture for that many pixels on a worker thread, so that a screen that shows several finds
    /// them ready, painted side by side while it was being set up.
    /// </summary>
    public void PaintAhead(Vector2 pixels)
    {
        var side = SideFor(pixels);
        if (!textures.ContainsKey(side) && !painting.ContainsKey(side))
            painting[side] = Task.Run(() => Paint(side));
    }

    static int SideFor(Vector2 pixels) =>
        (int)
            BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(MathF.Max(pixels.X, pixels.Y), SmallestSide, LargestSide));

    PixelTexture Paint(int side) => new MeshPainter(side).Paint(source(), Rotations.FromEuler(pitch, yaw, 0), outline);
}
