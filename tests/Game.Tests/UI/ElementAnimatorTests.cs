/*
 * Checks how an ElementAnimator shows and hides elements by sliding, scaling or fading, and what
 * happens when one movement interrupts another. Hidden and Shown put a configured animator on a
 * fresh element and set its state without animation; a test then starts a movement and steps the
 * runtime part of the way or past the end. PlaceOf reads the offset, which is zero when the
 * element is in its shown place. The times rest on a default duration of half a second.
 */
using Korvane.Windows.ElementAnimators;
using static Game.Tests.UI.Widgets;
using static Korvane.Windows.ElementAnimators.ElementAnimator.HideSideType;

namespace Game.Tests.UI;

public sealed class ElementAnimatorTests
{
    [Theory]
    [InlineData((int)MoveTop, 0, 740)]
    [InlineData((int)MoveBottom, 0, -100)]
    [InlineData((int)MoveLeft, -100, 0)]
    [InlineData((int)MoveRight, 460, 0)]
    public void An_element_slides_in_from_its_side_even_while_game_time_stands_still(int side, float x, float y) =>
        Run(game =>
        {
            // The counter lets the last check prove that the callback ran exactly once.
            var (animator, shown) = (Hidden(new() { ShowType = (ElementAnimator.HideSideType)side }), 0);
            Assert.Equal(new(x, y), PlaceOf(animator));

            Clock.TimeScale = 0;
            animator.Show(() => shown++);
            game.Runtime.StepFor(0.25);
            // One of x and y is 0, so the ratio of lengths is the share of the way still to go:
            // half of it after 0.25 of 0.5 seconds. The tolerance allows for the length of a
            // frame.
            Assert.Equal(0.5, PlaceOf(animator).Length() / new Vector2(x, y).Length(), 0.04);
            game.Runtime.StepFor(0.3);
            Assert.Equal((Vector2.Zero, 1), (PlaceOf(animator), shown));
        });

    [Fact]
    public void A_show_takes_over_from_a_hide() =>
        Run(game =>
        {
            var animator = Shown(new());
            // Assert.Fail throws if the callback is ever run. The hide had 0.25 seconds left and
            // the test steps a full second after the show, so a hide still alive would be caught.
            animator.Hide(() => Assert.Fail("The hide was called off."));
            game.Runtime.StepFor(0.25);

            animator.Show();
            game.Runtime.StepFor(1);

            Assert.Equal((true, Vector2.Zero), (animator.IsRunning, PlaceOf(animator)));
        });

    [Fact]
    public void A_hide_is_not_called_off_by_the_end_of_a_show_in_another_aspect() =>
        Run(game =>
        {
            // Scale and place are separate aspects, so both movements run together: the show ends
            // at 0.5 and the hide, begun at 0.25, at 0.75. The end of the show must not switch the
            // element back on in between.
            var animator = Hidden(new() { ShowType = Scale, HideType = MoveLeft });
            animator.Show();
            game.Runtime.StepFor(0.25);

            animator.Hide();
            game.Runtime.StepFor(0.6);

            Assert.False(animator.IsActive || animator.IsRunning);
            // Once hidden, the element is made ready for its next show: scaled to nothing as
            // ShowType needs, and back in its place although it left to the left.
            Assert.Equal((Vector3.Zero, Vector2.Zero), (animator.Transform.LocalScale, PlaceOf(animator)));
        });

    [Fact]
    public void A_fade_takes_the_show_time_both_ways() =>
        Run(game =>
        {
            // HideTime is set to 2 to show that a fade ignores it. If it counted, a quarter of a
            // second would take the alpha only to about 0.875, not to 0.5.
            var animator = Shown(
                new()
                {
                    ShowType = Alpha,
                    HideType = Alpha,
                    HideTime = 2,
                }
            );
            animator.Hide();
            game.Runtime.StepFor(0.25);
            Assert.Equal(0.5, animator.Find<GroupAlpha>()!.Alpha, 0.04);
            game.Runtime.StepFor(0.3);
            Assert.False(animator.IsRunning);
        });

    [Fact]
    public void An_elastic_show_overshoots() =>
        Run(game =>
        {
            var animator = Hidden(
                new()
                {
                    ShowType = Scale,
                    Elastic = true,
                    ShowTime = 3,
                }
            );
            animator.Show();
            game.Runtime.StepFor(2);
            // Two thirds of the way through, the scale is 1/27 above full size; a plain movement
            // would not pass 1 before settling.
            Assert.Equal(28.0 / 27, animator.Transform.LocalScale.X, 0.001);
        });

    [Fact]
    public void An_element_may_come_back_from_where_it_left() =>
        Run(game =>
        {
            var animator = Shown(
                new()
                {
                    ShowType = MoveLeft,
                    HideType = MoveRight,
                    ShowFromHide = true,
                }
            );
            animator.Hide();
            game.Runtime.StepFor(0.6);
            // With ShowFromHide the element stays at 460, where the hide took it, and is not moved
            // to -100, where a show from the left would start.
            Assert.Equal(460, PlaceOf(animator).X);
        });

    [Fact]
    public void Hiding_a_hidden_element_reports_its_end_at_once() =>
        Run(_ =>
        {
            var ended = false;
            // No step follows, so the callback has to run inside Hide itself; a caller waiting for
            // it would otherwise hang on an element with nothing to animate.
            Hidden(new()).Hide(() => ended = true);
            Assert.True(ended);
        });

    [Fact]
    public void A_canvas_stays_put_and_its_content_moves() =>
        Run(_ =>
        {
            // The animator sits on the canvas itself, so it slips a MovingObject between the
            // canvas and its content and moves that instead.
            var canvas = LiveCanvas();
            var content = Element(canvas);

            canvas.SceneObject.Add<ElementAnimator>().InstantHide();

            Assert.Equal("MovingObject", content.Parent!.SceneObject.Name);
            Assert.Equal(1280, ((UiRect)content.Parent).AnchoredPosition.Y, 0.01);
        });

    static Vector2 PlaceOf(Component element) => ((UiRect)element.Transform).AnchoredPosition;

    /// <summary>
    /// The animator passed in is the component that gets added and returned, so its settings must
    /// be complete before the call.
    /// </summary>
    static ElementAnimator Hidden(ElementAnimator animator)
    {
        Element(LiveCanvas()).SceneObject.Add(animator).InstantHide();
        return animator;
    }

    static ElementAnimator Shown(ElementAnimator animator)
    {
        Element(LiveCanvas()).SceneObject.Add(animator).InstantShow();
        return animator;
    }
}
