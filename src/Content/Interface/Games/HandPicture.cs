/*
 * Draws a hand whose nails can be painted and, if wanted, the brush that paints them. Build lays a
 * coat and a glint over each nail and adds them to the given Manicure, which then fills the coats,
 * shows the glints and moves the brush each frame. The bristles must be set on the Manicure before
 * Build is called, as their presence decides the showcase's height.
 */
namespace Content.Interface.Games;

/// <summary>The guest's hand on its cushion.</summary>
static class HandPicture
{
    const float RoomForBrush = 18;

    static readonly Vector2 Size = new(284, 240);
    /// <summary>
    /// The size of one nail before the hand's scale is applied.
    /// </summary>
    static readonly Vector2 NailSize = new(28, 50);

    // Measured on the hand's picture, from its top left corner.
    static readonly (Vector2 Middle, float Degrees)[] Nails =
    [
        (new(50, 157), 35),
        (new(99, 80), 11),
        (new(153, 62), 3),
        (new(204, 78), -2),
        (new(250, 123), -11),
    ];

    static readonly StateMachine Twinkling = new StateMachine().State(
        "Twinkle",
        AnimationClip.Loop(0.9f).Scale("", Curve.Swing(1.2f, 0.7f))
    );

    /// <summary>The hand on the lower edge of a showcase, drawn at a share of its full size.</summary>
    public static Component Build(Manicure manicure, Tone tone, float scale = 1)
    {
        // The hand keeps its full size and is shrunk by its transform, so the nails keep their
        // measured places. The showcase's height is therefore scaled separately below.
        var hand = Shape(IconSet.Get("manicure_hand"), Colour.White).Sized(Size.X, Size.Y).Pinned(Alignment.Bottom);
        hand.Transform.LocalScale = new(scale);
        foreach (var (middle, degrees) in Nails)
        {
            var coat = Filling(IconSet.Get("nail_bare"), Colour.White, ImageFill.BottomToTop).Stretched();
            var glint = Icon("sparkle", 18).Centred(Alignment.TopRight, new(-2, -8)).Playing(Twinkling);
            var nail = Shape(coat.Sprite, Colour.White).Sized(NailSize.X, NailSize.Y).Holding(coat, glint);
            // The measurements count downwards and the interface upwards, so (50, 157) becomes the
            // offset (50, -157).
            hand.Holding(nail.Centred(Alignment.TopLeft, middle with { Y = -middle.Y }).Rotated(degrees));
            // Coat and glint are added in the same pass, because Manicure uses one index for both
            // arrays.
            manicure.coats = [.. manicure.coats, coat];
            manicure.glints = [.. manicure.glints, glint];
        }
        // With a brush at scale 0.8 this is 240 * 0.8 + 18 = 210 high; without one at 0.6 it is
        // 144.
        return Showcase(Area(), tone, Size.Y * scale + (manicure.bristles is null ? 0 : RoomForBrush))
            .Holding(hand.Holding(manicure.bristles))
            .Having(manicure);
    }

    public static Image Brush()
    {
        // The handle is a child of the bristles, so moving or turning the tip carries it along.
        var handle = Shape(IconSet.Get("manicure_brush"), Colour.White).Sized(28, 72).Pinned(Alignment.Bottom, y: 22);
        return Shape(IconSet.Get("manicure_bristles"), Colour.White)
            .Sized(20, 28)
            .Pinned(Alignment.Bottom)
            .Holding(handle);
    }

    /// <summary>
    /// Sets the pivot after pinning, so that the offset leads to the middle of the piece and
    /// rotation turns it about that point.
    /// </summary>
    static Image Centred(this Image piece, Alignment corner, Vector2 offset)
    {
        piece.Pinned(corner, offset.X, offset.Y).UiRect.Pivot = new(0.5f);
        return piece;
    }
}
