/*
 * Checks that a drag turns one page, that the last page holds against a further drag, and that
 * dragging does not count as tapping. Each test puts its widget on the stage through Stand and
 * passes PagesAfterDrags a way to read the current page. That method is lazy, so the drags happen
 * while Assert.Equal goes through its results.
 */
using Content.Interface;
using Game.UI;
using Korvane.Windows.Tools;
using Playtest.Robot;
using static Content.Interface.Buttons;
using static Content.Interface.Frames;
using static Content.Interface.Gauges;
using static Content.Interface.Layouts;
using static Content.Interface.Surfaces;
using static Content.Interface.Typography;

namespace Game.Tests.Playthroughs;

/// <summary>The two paging widgets that no window uses, built from the kit and dragged by a real pointer.</summary>
public sealed class PagingTests : Playthrough
{
    const float PageWidth = 300;

    public PagingTests() => Given(SalonSave.Starter);

    [Fact]
    public void A_drag_that_starts_on_a_cell_turns_the_page_of_a_list_and_only_a_tap_picks_a_row() =>
        Play(player =>
        {
            List<int> picked = [];
            var cell = new ItemIcon { nameText = ValueText() };
            var page = Row(Tappable(Card(cell.nameText).Sized(90)).Calling(cell.Click).As(cell));
            var dots = new NodesList { node = PageDot() };
            // Seven rows at three to a page make pages 0 to 2, so the third drag to the left finds
            // nothing further and stays on 2.
            var list = new ItemsList
            {
                container = page.Sized(PageWidth, 100).Pinned(Alignment.Centre).UiRect,
                nodes = Row(dots.node).Pinned(Alignment.Bottom).As(dots),
                selector = SelectionRing().Transform,
                containerSize = 3,
                moveSpeed = 900,
            };
            Stand(Area(page, dots, list.selector).Touchable().As(list));
            list.Show(
                [.. Enumerable.Range(0, 7).Select(row => new ItemIcon.ItemData($"Row {row}", row, icon: null))],
                row => picked.Add(row.ID),
                0
            );

            Assert.Equal([1, 2, 2, 1], PagesAfterDrags(player, () => list.Page));
            // The drags end on page 1, which holds rows 3 to 5, so Row 4 is in view. A single
            // entry in picked also shows that the drags before picked nothing.
            player.Tap("Row 4");
            Assert.Equal([4], picked);
        });

    [Fact]
    public void A_move_field_is_dragged_from_screen_to_screen_and_no_further() =>
        Play(player =>
        {
            var screens = Enumerable.Range(0, 3).Select(_ => Area().Sized(PageWidth).Touchable().As(new BlankScreen()));
            var strip = Area(screens).As(new MoveField { lockY = true });
            Stand(strip);

            // The strip moves left as the pages advance, so a position of -600 stands for page 2.
            Assert.Equal([1, 2, 2, 1], PagesAfterDrags(player, () => -strip.Position.X / PageWidth));
        });

    static void Stand(Component widget) =>
        Stage.Add(ScreenCanvas(CanvasOrder.Dialog, widget.Sized(PageWidth).Pinned(Alignment.Centre)).SceneObject);

    // Three drags to the left and one back.
    static IEnumerable<float> PagesAfterDrags(Player player, Func<float> page)
    {
        var middle = Engine.Platform.Screen.Size / 2;
        foreach (var way in (int[])[-1, -1, -1, 1])
        {
            player.Game.Step();
            // For way = -1 the pointer goes from 100 right of the middle to 100 left of it, which
            // brings in the next page.
            var reach = new Vector2(way * 100, 0);
            player.Drag(middle - reach, middle + reach);
            player.Game.Wait(1);
            yield return page();
        }
    }

    sealed class BlankScreen : Game.UI.Screen
    {
        public override void Show() { }
    }
}
