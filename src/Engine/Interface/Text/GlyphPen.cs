namespace Engine.Interface;

/// <summary>Puts glyphs of one size into a mesh so that each of their texels lands on one pixel.</summary>
readonly record struct GlyphPen(UiMesh Mesh, float FontSize, float PixelsPerUnit, float Outline = 0)
{
    public void Draw(Glyph glyph, Vector2 origin, Colour colour)
    {
        var x = GlyphShape.Quantise(origin.X * PixelsPerUnit);
        var pixel = new Vector2(MathF.Floor(x), MathF.Round(origin.Y * PixelsPerUnit));
        var shape = new GlyphShape(
            glyph,
            GlyphShape.Quantise(FontSize * PixelsPerUnit),
            GlyphShape.Quantise(Outline * PixelsPerUnit),
            x - pixel.X
        );
        if (UiAtlas.Find(shape) is not { } picture)
            return;

        var corner = (pixel + picture.Offset) / PixelsPerUnit;
        var size = picture.Size / PixelsPerUnit;
        Mesh.AddQuad(new Rect(corner, size), picture.Uv, colour);
    }
}
