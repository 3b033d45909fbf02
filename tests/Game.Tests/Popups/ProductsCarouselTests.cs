/*
 * Checks which product card the department carousel centres, and how it scrolls and answers drags.
 * The tests build a list from one wired card, fill it with three products that unlock at levels 0,
 * 10 and 30, and read whichever card rests at position zero. Scrolling takes game time, so the
 * runtime is stepped before the centre is read again.
 */
using Data.World;
using Game.Popups.BuildingsPopups;
using Korvane.Windows.Tools;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Popups;

public sealed class ProductsCarouselTests
{
    /// <summary>
    /// The fill runs from one unlock level to the next: level 5 is halfway from 0 to 10, giving
    /// 0.5, while level 10 starts the second product at 0. From 30 on no product follows, so the
    /// bar stays full and nothing is in progress; below 0 nothing is unlocked yet.
    /// </summary>
    [Theory]
    [InlineData(-1, "NEW_SERVICE", 0, false)]
    [InlineData(5, "CUT_0", 0.5f, true)]
    [InlineData(10, "CUT_1", 0, true)]
    [InlineData(30, "CUT_2", 1, false)]
    [InlineData(99, "CUT_2", 1, false)]
    public void The_carousel_opens_on_the_last_unlocked_product(int level, string title, float fill, bool inProgress) =>
        Run(_ =>
        {
            var list = NewCarousel();
            list.Show(Hairdresser(), level, resetCurrent: true);

            var card = Centre(list);
            Assert.Equal(
                (title, fill, inProgress),
                (card.nameField.Text, card.progressBar.fillAmount, card.currentField.IsActive)
            );
        });

    [Fact]
    public void It_scrolls_to_a_new_product_also_after_a_drag_has_stopped_it() =>
        Run(game =>
        {
            var (list, department) = (NewCarousel(), Hairdresser());
            list.Show(department, 9, resetCurrent: true);

            list.Show(department, 30, resetCurrent: false);
            // The drag comes before any step, so it stops the scroll to the third product at its
            // start and the first card, now done, stays centred.
            game.Drag(list, 300);
            game.Runtime.StepFor(3);
            Assert.Equal(("CUT_0", true), (Centre(list).nameField.Text, Centre(list).doneField.IsActive));

            // Level 31 unlocks nothing beyond level 30, yet the list must still scroll to the
            // product it failed to reach.
            list.Show(department, 31, resetCurrent: false);
            game.Runtime.StepFor(3);
            Assert.Equal("CUT_2", Centre(list).nameField.Text);
            Assert.Equal(3, list.Transform.Children.Count);
        });

    [Fact]
    public void The_first_card_gives_a_fifth_of_its_width_and_a_flick_turns_it() =>
        Run(game =>
        {
            var list = NewCarousel();
            list.Show(Hairdresser(), 0, resetCurrent: true);
            var first = Centre(list);

            game.Drag(list, 80);
            Assert.Equal(20, first.Transform.LocalPosition.X, 0.01);

            // Ten units are far less than the drag above; it is the flick that turns the card. At
            // level 0 the second product is still locked, hence the future mark.
            game.Drag(list, -10, flick: true);
            game.Runtime.StepFor(2);
            Assert.True(Centre(list).futureField.IsActive);
        });

    static DepartmentInfo Hairdresser() =>
        new()
        {
            ProductsSet = new() { Name = "cut", set = [new(0), new(10), new(30)] },
        };

    /// <summary>
    /// Single throws unless exactly one card sits at zero, so call this only when the list is at
    /// rest.
    /// </summary>
    static DepartmentProductField Centre(DepartmentProductsList list) =>
        list.FindAllInChildren<DepartmentProductField>().Single(card => card.Transform.LocalPosition.X == 0);

    static DepartmentProductsList NewCarousel()
    {
        var list = Part<DepartmentProductsList>(LiveCanvas());
        var card = Element(list.Transform);
        card.SceneObject.Add(
            new DepartmentProductField
            {
                icon = Part<Image>(card),
                level = Part<Label>(card),
                nameField = Part<Label>(card),
                description = Part<Label>(card),
                progressBar = Part<SlicedProgressBar>(card),
                nextProductLevel = Part<Label>(card),
                doneField = Element(card).SceneObject,
                futureField = Element(card).SceneObject,
                currentField = Element(card).SceneObject,
            }
        );
        return list;
    }
}
