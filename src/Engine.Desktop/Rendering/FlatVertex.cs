namespace Engine.Desktop.Rendering;

/// <summary>A corner of an unlit picture, with a packed colour of straight alpha.</summary>
/// <param name="Place">Where on the picture it is, from (0, 0) to (1, 1), even if the texture is a shared atlas.</param>
readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, Vector2 Place, uint Colour)
{
    public FlatVertex(Vector3 position, Vector2 uv, uint colour)
        : this(position, uv, uv, colour) { }
}
