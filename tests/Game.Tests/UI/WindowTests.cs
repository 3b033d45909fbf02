/*
 * Checks how windows are registered, shown, hidden and closed by buttons, taps and the back key.
 * New and NewQuestion build a template and hand it to WindowsController.Get, which keeps one
 * window for each class and returns it. The tests then open windows, step the runtime so that
 * input and animations take effect, and read which are active. Dialog, Page and Sidebar are
 * separate classes so that several windows can exist at once.
 */
using Game.Tests.State;
using Korvane.Windows;
using Korvane.Windows.Default;
using Korvane.Windows.ElementAnimators;
using Korvane.Windows.Tools;
using static Game.Tests.UI.Widgets;
using static Korvane.Windows.WindowsController.WindowType;

namespace Game.Tests.UI;

public sealed class WindowTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cross_always_closes_a_window_and_its_background_only_if_allowed(bool allowed) =>
        Run(game =>
        {
            var window = Bare.Window(new BaseWindowWithAnimation { closeByBackground = allowed }, template =>
            {
                Part<WindowBackground>(template.Transform);
                Part<WindowCloseButton>(template.Transform);
            });
            bool IsClosedBy<T>()
                where T : Component
            {
                // The window is shown again for each part, since an earlier click may have closed
                // it. Neither part is given a Button in the template, so the lookup below relies
                // on the part having one of its own by now.
                window.InstantShow();
                game.Runtime.Step();
                window.FindInChildren<T>()!.Find<Button>()!.Click();
                return !window.IsActive;
            }

            Assert.Equal((allowed, true), (IsClosedBy<WindowBackground>(), IsClosedBy<WindowCloseButton>()));
            // The shade that the background adds for itself does not flash when tapped.
            Assert.Equal(StateTransition.None, window.FindInChildren<WindowBackground>()!.Find<Button>()!.Transition);
        });

    [Fact]
    public void A_window_is_made_once_hidden_and_made_anew_after_its_destruction() =>
        Run(game =>
        {
            var first = New<Dialog>(Popup);
            Assert.False(first.SceneObject.IsActive);
            Assert.False(WindowsController.HasActive(Popup));
            // The second template is passed over because the class already has a window. Its kind
            // is dropped too: the window made after the destruction is still a Popup.
            Assert.Same(first, New<Dialog>(Panel));

            first.Open();
            first.SceneObject.Destroy();
            // Destruction takes effect with the frame, so the controller is asked only afterwards.
            game.Runtime.Step();

            Assert.False(WindowsController.HasActive(Popup));
            Assert.NotSame(first, WindowsController.Get<Dialog>());
            Assert.Equal(Popup, WindowsController.Get<Dialog>().Type);
        });

    [Fact]
    public void A_class_without_a_template_is_reported() =>
        SmallGame.Play(game =>
        {
            // Page derives from Dialog, but a template is found by its exact class, so the request
            // for a Dialog still fails.
            New<Page>(Window);
            Assert.Null(WindowsController.Get<Dialog>());
            Assert.Equal([$"Window prefab of {typeof(Dialog)} wasn't found"], game.Errors);
        });

    [Fact]
    public void The_back_key_closes_popups_then_windows_never_panels_and_then_asks_to_quit() =>
        Run(game =>
        {
            var question = NewQuestion();
            Dialog[] windows = [New<Dialog>(Popup), New<Page>(Window), New<Sidebar>(Panel)];
            // The popup is opened before the window and the panel, so its closing first follows
            // from its kind and not from the order of opening. Opened twice, it still needs only
            // one press.
            windows[0].Open();
            Array.ForEach(windows, window => window.Open());

            game.PressBack();
            Assert.Equal([false, true, true], windows.Select(window => window.IsActive));
            game.PressBack();
            Assert.Equal([false, false, true], windows.Select(window => window.IsActive));
            Assert.False(question.IsActive);

            // Only the panel is left, which the key does not close, so this press brings up the
            // question instead.
            game.PressBack();
            Assert.Equal((true, "YES"), (question.IsActive, question.yesButtonText.Text));
            question.ClickYes();
            Assert.True(game.Runtime.QuitRequested);
        });

    [Fact]
    public void An_animated_window_is_closed_at_once_but_stays_in_view_until_its_animation_ends() =>
        Run(game =>
        {
            var window = WindowsController.Get(CanvasTemplate().With(new ElementAnimator()).Add<Dialog>());
            window.Open();
            game.Runtime.StepFor(0.6);

            window.Hide();
            game.Runtime.StepFor(0.4);
            // IsActive turns false when hiding starts, while the scene object stays on until the
            // animation ends, between 0.4 and 0.6 seconds later.
            Assert.Equal((false, true), (window.IsActive, window.SceneObject.IsActive));
            game.Runtime.StepFor(0.2);
            Assert.False(window.SceneObject.IsActive);
        });

    [Fact]
    public void A_question_is_answered_only_once() =>
        Run(_ =>
        {
            var (question, answers) = (NewQuestion(), new List<string>());
            question.Show("Sure?", () => answers.Add("yes"), () => answers.Add("no"));

            question.ClickNo();
            // The first answer settles the question, so this click must reach neither callback.
            question.ClickYes();

            Assert.Equal(["no"], answers);
        });

    [Fact]
    public void A_note_sits_at_its_point_and_outlives_the_tap_that_opened_it() =>
        Run(game =>
        {
            var note = NewNotePopup();
            note.Show(new(100, 200, 0), new(0, 10, 0), NotePopup.Allow.LeftTop, "one<br>two");
            // This tap comes before any frame has passed since the note was shown, as the one that
            // opened it would, and must not close it.
            InputQueue.Tap(Vector2.One);
            game.Runtime.StepFor(0.2);

            Assert.Equal((true, "one\ntwo"), (note.IsActive, note.message.Text));
            Assert.Equal(100, note.field.ScreenRect.Min.X, 0.01);
            // The point is in pixels and the offset in canvas units, so the top edge lies at 200 +
            // 10 * 1.5 = 215.
            Assert.Equal(215, note.field.ScreenRect.Max.Y, 0.01);

            InputQueue.Tap(Vector2.One);
            game.Runtime.Step();
            Assert.False(note.IsActive);
        });

    [Fact]
    public void The_back_key_closes_a_note_and_leaves_the_popup_beneath() =>
        Run(game =>
        {
            var (popup, note) = (New<Dialog>(Popup), NewNotePopup());
            popup.Open();
            note.Show(default, default, NotePopup.Allow.Center, "note");
            game.Runtime.StepFor(0.2);

            game.PressBack();

            Assert.Equal((false, true), (note.IsActive, popup.IsActive));
        });

    /// <summary>
    /// A repeated call for the same class returns the first window, whatever kind is asked for.
    /// </summary>
    static T New<T>(WindowsController.WindowType kind)
        where T : Dialog, new() => WindowsController.Get(CanvasTemplate().Add(new T { type = kind }));

    static YesNoPopup NewQuestion()
    {
        var root = CanvasTemplate().Transform;
        return WindowsController.Get(
            root.SceneObject.Add(
                new YesNoPopup
                {
                    message = Part<Label>(root),
                    yesButtonText = Part<Label>(root),
                    noButtonText = Part<Label>(root),
                }
            )
        );
    }

    class Dialog : BaseWindowWithAnimation
    {
        /// <summary>
        /// Gives the tests a public way to show the window.
        /// </summary>
        public void Open() => Show();
    }

    sealed class Page : Dialog;

    sealed class Sidebar : Dialog;
}
