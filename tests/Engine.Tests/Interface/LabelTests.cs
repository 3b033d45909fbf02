/*
 * Checks how a Label measures, breaks, colours, shrinks and aligns its text. Tests of width ask
 * PreferredWidth on a label that is on no canvas, while those that need a box place it through
 * Shown. Letters are read from the mesh as four vertices each.
 */
namespace Engine.Tests.Interface;

public sealed class LabelTests : InterfaceTest
{
    /// <summary>
    /// A line is 12.1 high at size 10. Empty text still takes one line, a final line break opens
    /// another, spaces at the end do not wrap, and marks take up no width.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("hair", 1)]
    [InlineData("hair\n", 2)]
    [InlineData("hair nails spa", 2)]
    [InlineData("hair                    ", 1)]
    [InlineData("маникюр причёска макияж", 3)]
    [InlineData("<b>hair</b> <color=#3284FF>spa</color>", 1)]
    public void Lines_break_between_words(string text, int lines) =>
        Assert.Equal(
            lines * 12.1f,
            Shown(new Label { Text = text, FontSize = 10 }, 55, 100).PreferredHeight,
            tolerance: 0.001
        );

    [Fact]
    public void Marks_embolden_and_colour_and_anything_else_is_text()
    {
        Assert.Equal(Width("spa", FontWeight.Bold), Width("<b>spa</b>"));
        // An unknown mark or an incomplete colour is shown as plain text, so it makes the label
        // wider.
        Assert.True(Width("<i>spa") > Width("spa") && Width("<color=#12>spa") > Width("spa"));

        var label = Shown(
            new Label { Text = "a<color=#FF0000>b</color>c", Colour = Colour.Black.WithAlpha(0.5f) },
            100,
            20
        );
        var corners = label.MeshAt(2).Vertices.ToArray();
        // The mark changes the colour of the b alone, and the label's alpha of 0.5 holds for it
        // too.
        Assert.Equal(
            [new(0, 0, 0, 0.5f), new(1, 0, 0, 0.5f), new Colour(0, 0, 0, 0.5f)],
            corners.Chunk(4).Select(quad => quad[0].Colour)
        );
    }

    [Fact]
    public void Pairs_are_kerned() => Assert.True(Width("AV") < Width("A") + Width("V") - 0.3f);

    /// <summary>
    /// A least size of 0 forbids shrinking, so at 70 the word is clipped. With 11 allowed it
    /// shrinks to fit 70, but at 30 it is still too long and is clipped as well.
    /// </summary>
    [Theory]
    [InlineData(200, 0, false, false)]
    [InlineData(70, 0, false, true)]
    [InlineData(70, 11, true, false)]
    [InlineData(30, 11, true, true)]
    public void A_long_word_shrinks_if_it_may_and_is_otherwise_clipped(
        float width,
        float least,
        bool shrinks,
        bool clipped
    )
    {
        var label = Shown(
            new Label
            {
                Text = "Hairdresser",
                FontSize = 20,
                MinFontSize = least,
            },
            width,
            200
        );

        Assert.Equal((shrinks, clipped), (label.ShownFontSize < 20, label.IsClipped));
        Assert.InRange(label.ShownFontSize, least, 20);
    }

    [Theory]
    [InlineData(Alignment.TopLeft, -1, 1)]
    [InlineData(Alignment.Centre, 0, 0)]
    [InlineData(Alignment.BottomRight, 1, -1)]
    public void Text_sits_where_it_is_aligned(Alignment alignment, int x, int y)
    {
        var corners = Shown(new Label { Text = "H", Alignment = alignment }, 100, 100).MeshAt(2).Vertices;

        var middle = (corners[0].Position + corners[2].Position).XY() / 2;
        // Positions count from the middle of a box that reaches 50 each way. A letter set against
        // an edge has its own middle half a letter further in, at about 45 and 41.5.
        Assert.InRange(Vector2.Distance(middle, new Vector2(45 * x, 41.5f * y)), 0, 1);
    }

    static float Width(string text, FontWeight weight = FontWeight.Regular) =>
        new Label { Text = text, Weight = weight }.PreferredWidth;

    Label Shown(Label label, float width, float height) => Element(Root, width, height, label).Find<Label>()!;

    /// <summary>
    /// A line break has no shape of its own, yet it must not count as a missing letter.
    /// </summary>
    [Theory]
    [InlineData("Hozzájárulás\nёлка", false)]
    [InlineData("美容", true)]
    public void A_label_tells_when_the_font_lacks_one_of_its_letters(string text, bool missing) =>
        Assert.Equal(missing, UiRect.Create("Text").SceneObject.Add(new Label { Text = text }).HasMissingLetters);
}
