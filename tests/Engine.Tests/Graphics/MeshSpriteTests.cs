/*
 * Checks the pictures that MeshSprite paints from a mesh. One test reads single pixels to see
 * which part of the model shows where. The other compares a picture begun by PaintAhead with one
 * painted on demand, and counts how often the mesh is asked for.
 */
using static Engine.Modelling.Shapes;

namespace Engine.Tests.Graphics;

public sealed class MeshSpriteTests
{
    const int Side = 64;

    static readonly Colour Red = new(1, 0, 0);
    static readonly Colour Green = new(0, 1, 0);
    static readonly Colour Blue = new(0, 0, 1);

    [Fact]
    public void The_picture_is_upright_hides_what_is_behind_and_has_an_outline()
    {
        // A tall green post with a red block in front of its upper half.
        var model = Model.Of(Box(0.5f, 1, 0.1f, Red).At(y: 0.5f, z: -1), Box(1, 2, 0.1f, Green)).Glowing();
        var picture = (PixelTexture)new MeshSprite(model.ToMesh, yaw: 0, pitch: 0, Blue).TextureFor(new(Side));

        // Rows count from the top, so 16 lies in the upper half and 48 in the lower. Column 16 is
        // the post's left edge, where the outline runs, and column 4 is empty and stays zero.
        Assert.Equal(Red.Pack(), PixelAt(32, 16));
        Assert.Equal(Green.Pack(), PixelAt(32, 48));
        Assert.Equal(Blue.Pack(), PixelAt(16, 32));
        Assert.Equal(0u, PixelAt(4, 32));

        uint PixelAt(int x, int row) => BitConverter.ToUInt32(picture.Pixels, (row * Side + x) * sizeof(uint));
    }

    [Fact]
    public void A_picture_painted_ahead_is_the_one_shown_at_any_size_that_rounds_to_its_own()
    {
        var model = Model.Of(Box(1, 1, 1, Red), Box(0.4f, 2, 0.4f, Green).At(x: 0.5f));
        var sources = 0;
        var ahead = new MeshSprite(
            () =>
            {
                // The count is atomic because the mesh may be asked for on a worker thread.
                Interlocked.Increment(ref sources);
                return model.ToMesh();
            },
            yaw: 30,
            pitch: 20,
            Blue
        );

        ahead.PaintAhead(new(70));
        // The sizes 70, 100 by 128 and 65 all round to a side of 128, so one painted picture
        // serves all three.
        var shown = (PixelTexture)ahead.TextureFor(new(100, 128));

        var painted = (PixelTexture)new MeshSprite(model.ToMesh, yaw: 30, pitch: 20, Blue).TextureFor(new(128));
        Assert.Equal(128, shown.Width);
        Assert.Equal(painted.Pixels, shown.Pixels);
        Assert.Same(shown, ahead.TextureFor(new(65)));
        Assert.Equal(1, sources);
    }
}
