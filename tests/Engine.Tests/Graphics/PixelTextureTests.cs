/*
 * Checks that a texture names the changed rows, as first row and count, for a reader who last saw
 * a given version.
 */
namespace Engine.Tests.Graphics;

public sealed class PixelTextureTests
{
    [Fact]
    public void A_texture_tells_which_band_of_rows_changed_since_a_version()
    {
        var texture = new PixelTexture(4, 16);
        var untouched = texture.ChangedSince(texture.Version);
        texture.MarkChanged(3, 2);
        texture.MarkChanged(10, 1);

        // Since version 0, rows 3 to 4 and row 10 have changed; they merge into one band from 3 to
        // 10, eight rows.
        Assert.Equal(
            [(0, 0), (3, 8), (10, 1), (0, 0)],
            [untouched, texture.ChangedSince(0), texture.ChangedSince(1), texture.ChangedSince(2)]
        );
    }
}
