/*
 * Checks when and where an SvgSprite reads its document, and that its drawing outlives that
 * document. The first test uses reader callbacks that record their thread and signal a countdown;
 * the second inspects single pixels of the finished texture.
 */
using System.Collections.Concurrent;

namespace Engine.Tests.Interface;

public sealed class VectorPictureTests : EngineTest
{
    const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" height="10"/></svg>""";

    [Fact]
    public void Pictures_read_ahead_are_read_off_the_main_thread_and_a_fault_waits_for_the_drawing()
    {
        SvgSprite.ReadAll();
        // Both callbacks signal before they return or throw, so the wait ends even though one of
        // them fails.
        using var read = new CountdownEvent(2);
        var readers = new ConcurrentBag<int>();

        var good = new SvgSprite(() =>
        {
            readers.Add(Environment.CurrentManagedThreadId);
            read.Signal();
            return Square;
        });
        var torn = new SvgSprite(() =>
        {
            read.Signal();
            throw new FormatException("torn");
        });

        Assert.True(read.Wait(TimeSpan.FromSeconds(10)), "nothing read the pictures");
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, readers);
        Assert.Equal(new Vector2(10), good.Size);
        // The exception thrown on the other thread surfaces here, when the size is first asked
        // for.
        Assert.Equal("torn", Assert.Throws<FormatException>(() => torn.Size).Message);
    }

    [Fact]
    public void A_picture_keeps_its_drawing_once_the_document_it_was_read_from_is_gone()
    {
        // The right half is red, the left half empty.
        var picture = new SvgSprite(20, 10, """<rect x="10" width="10" height="10" fill="#f00"/>""");
        Assert.Equal(new Vector2(20, 10), picture.Size);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        var pixels = (PixelTexture)picture.TextureFor(new(32, 16));
        // The 20 by 10 picture is stretched to 32 by 16, so the red half starts at column 16:
        // column 8 is empty and column 24 red.
        Assert.Equal((0u, new Colour(1, 0, 0).Pack()), (PixelAt(8, 8), PixelAt(24, 8)));

        // Rows are 32 pixels of four bytes each, so (24, 8) starts at byte (8 * 32 + 24) * 4 =
        // 1120.
        uint PixelAt(int x, int row) => BitConverter.ToUInt32(pixels.Pixels, (row * 32 + x) * sizeof(uint));
    }
}
