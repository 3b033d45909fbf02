using Engine.Desktop.Rendering;

namespace Window.Tests;

public sealed class StillPictureTests
{
    const int ViewSize = 100;
    const int PictureSize = ViewSize + 2 * StillPicture.Margin;

    /// <summary>
    /// Along one axis, from what the picture held, the view moves to a spot. Afterwards the picture holds all of the
    /// view, never more than it has room for, and what it holds is what it held before together with the run that is
    /// new, which it did not hold before and now does.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(0, 100, 6)]
    [InlineData(0, 100, -6)]
    [InlineData(-StillPicture.Margin, ViewSize + StillPicture.Margin, StillPicture.Margin - 12)]
    [InlineData(-StillPicture.Margin, ViewSize + StillPicture.Margin, StillPicture.Margin + 8)]
    [InlineData(-StillPicture.Margin, ViewSize + StillPicture.Margin, -StillPicture.Margin - 8)]
    [InlineData(0, PictureSize, 2 * StillPicture.Margin + 6)]
    [InlineData(0, 100, 250)]
    [InlineData(0, 100, -250)]
    public void The_picture_comes_to_hold_the_view_and_a_margin_ahead_of_it(int from, int to, int view)
    {
        var (held, added) = StillPicture.Reach(from, to, view, ViewSize, PictureSize);

        Assert.InRange(view, held.From, held.To - ViewSize);
        Assert.InRange(held.To - held.From, ViewSize, PictureSize);
        var within = view >= from && view + ViewSize <= to;
        Assert.Equal(within, added is null);
        if (within)
        {
            Assert.Equal((from, to), held);
            return;
        }

        var (start, end) = added!.Value;
        Assert.True(held.From <= start && end <= held.To, "only what the picture holds is drawn");
        Assert.True(view < from ? start == view - StillPicture.Margin : end == view + ViewSize + StillPicture.Margin);
        for (var pixel = held.From; pixel < held.To; pixel++)
            Assert.True((pixel >= start && pixel < end) != (pixel >= from && pixel < to), $"pixel {pixel}");
    }
}
