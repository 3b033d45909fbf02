/*
 * Checks the layout components by building small trees of rectangles under Root, stepping the
 * runtime and comparing the resulting places and sizes. Layout results are read only after
 * Runtime.Step, so a change made in between has to be followed by another step before it is
 * measured. Y grows upwards in these rectangles.
 */
namespace Engine.Tests.Interface;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void A_row_shares_what_its_fixed_children_leave()
    {
        // Inside the padding 180 units are left. The icon takes 20 and two gaps take 10, as the
        // ignored child gets none, so 150 is shared 2 to 1 as 100 and 50.
        var row = Element(Root, 200, 40, new RowLayout { Padding = 10, Spacing = 5 });
        var icon = Element(row, 20, 10);
        var wide = Element(row, 0, 0, new LayoutSize { Flexible = new(2, 1) });
        var narrow = Element(row, 0, 20, new LayoutSize { Flexible = new(1, 0) });
        var pinned = Element(row, 7, 7, new LayoutSize { IsIgnored = true });
        Runtime.Step();

        Assert.Equal(new Rect(10, 15, 20, 10), Within(row, icon));
        Assert.Equal(new Rect(35, 10, 100, 20), Within(row, wide));
        Assert.Equal(new Rect(140, 10, 50, 20), Within(row, narrow));
        Assert.Equal(CentreOf(row), CentreOf(pinned));
    }

    [Fact]
    public void A_fitted_column_follows_every_change_below_it()
    {
        var column = Element(Root, 100, 0, new ColumnLayout { Spacing = 10 }, new FitToContent());
        var block = Element(column, 0, 30);
        var label = new Label { Text = "One", FontSize = 10 };
        Element(Element(column, 0, 0, new ColumnLayout()), 0, 0, label);
        const float line = 12.1f;

        AssertHeightAfter(() => { }, 40 + line);
        AssertHeightAfter(() => label.Text = "Enough words for two lines here", 40 + 2 * line);
        AssertHeightAfter(() => column.SizeDelta = new(300, 0), 40 + line);
        AssertHeightAfter(() => block.SizeDelta = new(0, 50), 60 + line);
        AssertHeightAfter(() => block.Clone(column), 120 + line);
        AssertHeightAfter(() => block.SceneObject.SetActive(false), 60 + line);
        // The emptied inner column has no height but still counts as a child: the clone's 50 plus
        // one gap of 10.
        AssertHeightAfter(() => label.Transform.SetParent(Root), 60);

        void AssertHeightAfter(Action change, float height)
        {
            change();
            Runtime.Step();
            Assert.Equal(height, column.Size.Y, tolerance: 0.001);
        }
    }

    [Fact]
    public void A_grid_fills_rows_of_equal_cells()
    {
        // Three columns with two gaps of 10 leave (110 - 20) / 3 = 30 for a cell. The tallest
        // child, 4 * 5 = 20, sets the height of both rows.
        var grid = Element(Root, 110, 0, new GridLayout { Columns = 3, Spacing = new(10) }, new FitToContent());
        var cells = Enumerable.Range(1, 4).Select(height => Element(grid, 0, height * 5)).ToList();
        Runtime.Step();

        Assert.Equal(new Rect(80, 30, 30, 20), Within(grid, cells[2]));
        Assert.Equal(new Rect(0, 0, 30, 20), Within(grid, cells[3]));
    }

    [Theory]
    [InlineData(50, 80, 0)]
    [InlineData(500, 200, 330)]
    public void A_list_is_as_tall_as_its_content_until_its_window_is_full(float content, float window, float scrollable)
    {
        // With 500 of content the panel stops at 200, the 30 above leaves the list 170, and 500 -
        // 170 = 330 can be scrolled.
        var panel = Element(Root, 100, 0, new ColumnLayout(), new LayoutSize { Max = new(0, 200) }, new FitToContent());
        Element(panel, 0, 30);
        var list = new ScrollView();
        list.Content = Element(Element(panel, 0, 0, list, new ScrollLayout()), 0, content);
        Runtime.Step();

        Assert.Equal((window, scrollable), (panel.Size.Y, list.MaxOffset));
        Assert.Equal(list.UiRect.ScreenRect.Max, list.Content.ScreenRect.Max);
    }

    /// <summary>
    /// Both Rect.Min values are relative to a pivot, so subtracting the parent's gives the offset
    /// from its lower left corner.
    /// </summary>
    static Rect Within(UiRect parent, UiRect child) =>
        new(child.LocalPosition.XY() + child.Rect.Min - parent.Rect.Min, child.Size);
}
