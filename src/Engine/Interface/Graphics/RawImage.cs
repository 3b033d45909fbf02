namespace Engine.Interface;

/// <summary>Shows a texture, such as a camera's picture, stretched over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    [Authored]
    public Texture? Texture
    {
        get;
        set => Redraw(ref field, value);
    }

    /// <summary>The part of the texture that is shown.</summary>
    [Authored]
    public Rect Uv
    {
        get;
        set => Redraw(ref field, value);
    } = new(0, 0, 1, 1);

    protected override void FillMesh(UiMesh mesh)
    {
        mesh.Texture = Texture;
        mesh.AddQuad(UiRect.Rect, Uv, Colour);
    }
}
