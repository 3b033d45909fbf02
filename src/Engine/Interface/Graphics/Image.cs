namespace Engine.Interface;

/// <summary>
/// Shows a sprite, or plain colour without one. A sprite with a border is sliced: its corners keep their size. With
/// a fill, only a part of the picture shows.
/// </summary>
public class Image : Graphic
{
    static readonly Rect Whole = new(0, 0, 1, 1);

    [Authored]
    public Sprite? Sprite
    {
        get;
        set
        {
            Redraw(ref field, value);
            // The picture of a model takes long to paint, and the image is most likely drawn at the size it has now.
            if (
                value is MeshSprite painted
                && FindInParents<Canvas>() is { } canvas
                && Area is { Width: > 0, Height: > 0 } area
            )
                painted.PaintAhead(Vector2.Round(ShownSize(area, painted) * canvas.ScaleFactor));
        }
    }

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    [Authored]
    public bool PreservesAspect
    {
        get;
        set => Redraw(ref field, value);
    }

    [Authored]
    public ImageFill Fill
    {
        get;
        set => Redraw(ref field, value);
    }

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    [Authored]
    public float FillAmount
    {
        get;
        set => Redraw(ref field, value > 0 ? Math.Min(value, 1) : 0);
    } = 1;

    /// <summary>How far the picture reaches beyond the rectangle, as a shadow does; negative to stay inside it.</summary>
    [Authored]
    public Insets Overhang
    {
        get;
        set => Redraw(ref field, value);
    }

    Rect Area => Rect.Between(UiRect.Rect.Min - Overhang.BottomLeft, UiRect.Rect.Max + Overhang.TopRight);

    protected override void FillMesh(UiMesh mesh)
    {
        var area = Area;
        if (area.Width <= 0 || area.Height <= 0)
            return;

        mesh.Snap = PixelSnap.Vertices;
        if (Sprite is null)
        {
            // A material's shader needs coordinates that span the rectangle; without one the batch is shared.
            mesh.Texture = Material is null ? UiAtlas.Texture : null;
            Cutter(mesh, area).Add(area, Material is null ? UiAtlas.White : Whole);
        }
        else if (Sprite.Border != default)
            AddSliced(mesh, area, Sprite);
        else
            AddPlain(mesh, area, Sprite);
    }

    FillCutter Cutter(UiMesh mesh, Rect area) => new(mesh, area, Fill, FillAmount, Colour);

    void AddPlain(UiMesh mesh, Rect area, Sprite sprite)
    {
        var size = ShownSize(area, sprite);
        var pixels = Vector2.Round(size * PixelsPerUnit);
        var corner = Vector2.Round((area.Centre - size / 2) * PixelsPerUnit);
        var shown = new Rect(corner / PixelsPerUnit, pixels / PixelsPerUnit);
        var picture = UiAtlas.Find(sprite, pixels);
        mesh.Texture = picture.Texture;
        mesh.Snap = PixelSnap.Origin;
        Cutter(mesh, shown).Add(shown, picture.Uv);
    }

    Vector2 ShownSize(Rect area, Sprite sprite) =>
        PreservesAspect ? sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y) : area.Size;

    void AddSliced(UiMesh mesh, Rect area, Sprite sprite)
    {
        // Corners that do not fit shrink evenly, so a short bar stays round.
        var border = sprite.Border;
        var room = area.Size / Vector2.Max(border.Total, new Vector2(float.Epsilon));
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        var picture = UiAtlas.Find(sprite, Vector2.Round(sprite.Size * shrink * PixelsPerUnit));
        var (uv, uvPerUnit) = (picture.Uv, picture.Uv.Size / sprite.Size);
        ReadOnlySpan<Vector2> points =
        [
            area.Min,
            area.Min + border.BottomLeft * shrink,
            area.Max - border.TopRight * shrink,
            area.Max,
        ];
        ReadOnlySpan<Vector2> uvs =
        [
            uv.Min,
            uv.Min + border.BottomLeft * uvPerUnit,
            uv.Max - border.TopRight * uvPerUnit,
            uv.Max,
        ];
        mesh.Texture = picture.Texture;
        var cutter = Cutter(mesh, area);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            cutter.Add(Cell(points, column, row), Cell(uvs, column, row));
    }

    static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);
}
