/*
 * Builds paged lists, simple lists and move fields from bare elements on a live canvas, drives
 * them by drags and clicks, and checks what is then on view. Rows carry their index as both ID and
 * label text, so a label tells which row a cell holds. The helpers at the end wire a list by hand
 * and read its dots, marker and centre page back from the scene tree.
 */
using Game.UI;
using Korvane.Windows.Tools;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.UI;

public sealed class ListTests
{
    [Fact]
    public void A_paged_list_opens_on_the_selected_row_whose_marker_follows_it_no_further_than_the_next_page() =>
        Run(game =>
        {
            // With eight rows to a page, 17 rows make pages of 8, 8 and 1, so row 16 stands alone
            // on page 2.
            var list = NewList(rows: 17, selected: 16);
            Assert.Equal((2, 3, "16"), (list.Page, Dots(list), Marked(list)));
            Assert.Equal(["16"], CentrePage(list));

            game.Drag(list, 10, flick: true);
            game.Runtime.StepFor(2);
            Assert.Equal("16", Marked(list));
            Assert.Equal(Enumerable.Range(8, 8).Select(row => $"{row}"), CentrePage(list));

            // No frame runs after this flick, so the page number and the marker must change as the
            // drag ends, not when the slide does.
            game.Drag(list, 10, flick: true);
            Assert.Equal((0, null), (list.Page, Marked(list)));
        });

    /// <summary>
    /// A drag to the left goes forward: 60 units are too few and 70 enough, while 55 lead back from
    /// page 1. The drags of 900 and 300 stop at the last and the first page.
    /// </summary>
    [Theory]
    [InlineData(0, -60, 0)]
    [InlineData(0, -70, 1)]
    [InlineData(0, -900, 2)]
    [InlineData(8, 55, 0)]
    [InlineData(0, 300, 0)]
    public void A_slow_drag_turns_pages_past_half_way_and_never_past_the_ends(int selected, float drag, int page) =>
        Run(game =>
        {
            var list = NewList(rows: 17, selected);
            game.Drag(list, drag);
            game.Runtime.StepFor(2);
            Assert.Equal((page, $"{page * 8}"), (list.Page, CentrePage(list).First()));
        });

    [Fact]
    public void A_single_page_has_no_dots_and_its_unavailable_rows_ignore_clicks() =>
        Run(_ =>
        {
            List<int> clicked = [];
            var list = NewList(rows: 0, selected: 0);
            list.Show(Rows(3), row => clicked.Add(row.ID), 0, row => row.ID != 1);

            list.FindAllInChildren<ItemIcon>().ForEach(cell => cell.Click());

            Assert.Equal([0, 2], clicked);
            Assert.Equal(0, Dots(list));
        });

    [Fact]
    public void A_simple_list_reuses_its_cells() =>
        Run(_ =>
        {
            var list = Part<SimpleItemsList>(LiveCanvas());
            list.selector = Element(list.Transform);
            AddCell(list.Transform);

            // The longer show leaves four cells; the shorter one must hide two of them, not
            // destroy them, hence 2 active and 4 in all.
            list.Show(Rows(4), null, selected: 0);
            list.Show(Rows(2), null, selected: 1);

            Assert.Equal(
                (2, 4, "1"),
                (list.FindAllInChildren<ItemIcon>().Count, list.FindAllInChildren<ItemIcon>(true).Count, Marked(list))
            );
        });

    [Theory]
    [InlineData(-40, false, 0)]
    [InlineData(-60, false, -100)]
    [InlineData(-900, false, -200)]
    [InlineData(-20, true, -100)]
    public void A_move_field_settles_on_the_nearest_screen_or_on_a_flick_the_next(
        float drag,
        bool flick,
        float place
    ) =>
        Run(game =>
        {
            var strip = Element(LiveCanvas()).SceneObject.Add(new MoveField { swipeSensitive = 100 });
            for (var i = 0; i < 3; i++)
                Part<BlankScreen>(strip.Transform);
            game.Runtime.Step();

            strip.WhenDragged(new() { Delta = new(drag, 0) });
            // With no time between move and release, 20 units turn a screen; held for half a
            // second, even 40 fall back.
            game.Runtime.StepFor(flick ? 0 : 0.5);
            strip.WhenDragEnded(default);
            game.Runtime.StepFor(1);

            Assert.Equal(place, strip.Position.X);
        });

    static ItemIcon.ItemData[] Rows(int count) =>
        [.. Enumerable.Range(0, count).Select(row => new ItemIcon.ItemData($"{row}", row, icon: null))];

    static void AddCell(Transform parent)
    {
        // Label and icon share one object, so the label's parent is the page, and a marker placed
        // inside the cell finds the label among its parents.
        var name = Part<Label>(parent);
        name.SceneObject.Add(new ItemIcon { nameText = name });
    }

    static ItemsList NewList(int rows, int selected)
    {
        var list = Part<ItemsList>(LiveCanvas());
        list.selector = Element(list.Transform);
        list.container = Element(list.Transform);
        list.nodes = Part<NodesList>(list.Transform);
        list.nodes.node = Part<Image>(list.nodes.Transform);
        AddCell(list.container);
        list.Show(Rows(rows), null, selected);
        return list;
    }

    static int Dots(ItemsList list) => list.nodes.FindAllInChildren<Image>().Count;

    static string? Marked(ItemsListBase list) =>
        list.selector.IsRunning ? list.selector.FindInParents<Label>()!.Text : null;

    /// <summary>
    /// The settled page stands at exactly zero, so run the slide to its end before reading this.
    /// </summary>
    static IEnumerable<string> CentrePage(ItemsList list) =>
        list.FindAllInChildren<Label>()
            .Where(name => name.Transform.Parent!.LocalPosition.X == 0)
            .Select(name => name.Text);

    sealed class BlankScreen : Game.UI.Screen
    {
        public override void Show() { }
    }
}
