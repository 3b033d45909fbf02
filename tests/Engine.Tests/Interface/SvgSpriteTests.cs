/*
 * Checks the texture size that an SvgSprite picks for a drawn size.
 */
namespace Engine.Tests.Interface;

public sealed class SvgSpriteTests
{
    const string Dot =
        """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><circle cx="32" cy="32" r="32" fill="#fff"/></svg>""";

    /// <summary>
    /// Sides are rounded up and capped separately: 1080 by 270 becomes 2048 by 512, and a limit of
    /// 300 cuts both to 300, itself no power of two.
    /// </summary>
    [Theory]
    [InlineData(1080, 270, 2048, 2048, 512)]
    [InlineData(1080, 270, 256, 256, 256)]
    [InlineData(1080, 270, 300, 300, 300)]
    [InlineData(100, 25, 256, 128, 32)]
    public void A_picture_is_drawn_in_powers_of_two_no_finer_than_its_largest_side(
        float width,
        float height,
        int largestSide,
        int textureWidth,
        int textureHeight
    )
    {
        var texture = new SvgSprite(Dot) { LargestSide = largestSide }.TextureFor(new(width, height));

        Assert.Equal((textureWidth, textureHeight), (texture.Width, texture.Height));
    }
}
