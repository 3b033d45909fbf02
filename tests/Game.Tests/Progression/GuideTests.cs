/*
 * Drives the tutorial's on-screen guides through runtime frames: a pointing hand, two message
 * boxes and a hand that acts out a drag. Each test clones or places its widget, advances time with
 * StepFor and reads the widget's state between the waits. The two message tests first set
 * Clock.TimeScale to 0, so they pass only while text and fades run on unscaled time.
 */
using Game.Tutorial;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Progression;

public sealed class GuideTests
{
    [Fact]
    public void A_hand_shown_while_it_shrinks_stays_and_follows_its_target() =>
        Run(game =>
        {
            var canvas = LiveCanvas();
            var (hand, target) = (Part<WaveHand>(canvas), Element(canvas));
            hand.Show(target);
            game.Runtime.StepFor(1);
            hand.Hide();
            // This short wait leaves the hide under way, so the second Show has to cancel it;
            // otherwise the hand would end hidden or below full scale.
            game.Runtime.StepFor(0.2);

            hand.Show(target, offset: new(10, 0, 0));
            // The target moves after Show, so the expected point, 40 + 10 = 50 across and 20 up,
            // comes out only if the hand keeps reading its target's position.
            target.AnchoredPosition = new(40, 20);
            game.Runtime.StepFor(1);

            Assert.Equal((true, Vector3.One), (hand.IsShown, hand.Transform.LocalScale));
            Assert.Equal(0, Vector3.Distance(new(50, 20, 0), hand.Transform.LocalPosition), tolerance: 0.01);
        });

    [Fact]
    public void A_message_fades_in_once_and_without_words_has_no_panel() =>
        Run(game =>
        {
            var box = Bare.Element(new CharacterMessage()).Clone(LiveCanvas());
            var shown = 0;
            Clock.TimeScale = 0;

            box.Show("Hello", () => shown++);
            Assert.Equal(0, shown);
            game.Runtime.StepFor(0.6);
            // No frame runs between this Show and the assertion: the empty text must call back at
            // once. The count of 2 is one call from the finished fade and one from here.
            box.Show("", () => shown++);
            Assert.Equal((2, false), (shown, box.messageField.SceneObject.IsActive));

            box.Hide();
            game.Runtime.StepFor(0.6);
            Assert.False(box.SceneObject.IsActive);
        });

    [Fact]
    public void The_chief_types_whole_marks_in_real_time_and_then_offers_the_button() =>
        Run(game =>
        {
            const string Text = "<b>Welcome</b> back!";
            var chief = Bare.Element(new ChiefMessage()).Clone(LiveCanvas());
            Clock.TimeScale = 0;

            chief.ShowMessage(Text, onButtonClick: null, hideButton: true, showButtonOnComplete: true);
            game.Runtime.StepFor(0.1);
            // A tag is typed as one mark, so the text holds the whole "<b>" and no half-written
            // piece of it.
            Assert.Equal(("<b>", false), (chief.message.Text, chief.button.IsRunning));
            game.Runtime.StepFor(1);
            Assert.Equal((Text, true), (chief.message.Text, chief.button.IsRunning));
        });

    [Fact]
    public void The_drag_hand_presses_drags_lets_go_and_starts_again() =>
        Run(game =>
        {
            var hand = Bare.Element(new DragHand { speed = 10, endDelay = 1 }).Clone(LiveCanvas());
            var (from, to) = (Stage.Create("From").Transform, Stage.Create("To").Transform);
            to.Position = new(10, 0, 0);
            (double X, bool Pressed) After(double seconds)
            {
                game.Runtime.StepFor(seconds);
                return (Math.Round(hand.Transform.Position.X / 5) * 5, hand.pressImage.IsActive);
            }

            hand.Show(from, to);

            // The calls run in order, so the samples fall at 0.5, 1.5, 2.5 and 3.5 seconds. Ten
            // units at speed 10 take one second: the hand is halfway and pressed at 1.5, lies
            // released at the end during endDelay at 2.5, and is back at the start at 3.5.
            // Rounding to the nearest 5 absorbs the frame steps.
            Assert.Equal([(0, false), (5, true), (10, false), (0, false)], [After(0.5), After(1), After(1), After(1)]);
        });
}
