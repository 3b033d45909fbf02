/*
 * Follows the requests for a rating through three popups: the question, the rating and the
 * feedback. Begin registers them and waits until the question is up, then a test answers by
 * calling the popups' own methods. Results are read from the links the game opened and from
 * AsksAgain, which moves the clock on and lets a new controller decide.
 */
using Game.Popups.RateUs;
using Game.Tests.State;
using Korvane.Windows;
using Korvane.Windows.Default;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Features;

public sealed class RateUsTests
{
    static RateUsPopup Question => WindowsController.Get<RateUsPopup>();

    static EvaluateUsPopup Rating => WindowsController.Get<EvaluateUsPopup>();

    static TellUsPopup Feedback => WindowsController.Get<TellUsPopup>();

    [Fact]
    public void A_player_who_likes_the_game_is_sent_to_the_store_and_never_asked_again() =>
        Run(game =>
        {
            Begin(game);
            Question.Like();
            Rating.Accept();

            // Stray taps on the popups while they fade away.
            Question.Dislike();
            Rating.Accept();
            Rating.Reject();

            // One link in spite of the second Accept, and the late Dislike and Reject must not
            // undo the decision that the player is done.
            Assert.Equal(["market://details?id=app"], game.OpenedLinks);
            Assert.False(AsksAgain(game, hoursLater: 100));
        });

    /// <summary>
    /// The hours lie on either side of a day, 23 being too early and 25 late enough. The switch
    /// starts turned on, so a single toggle turns the return off.
    /// </summary>
    [Theory]
    [InlineData(true, 23, false)]
    [InlineData(true, 25, true)]
    [InlineData(false, 25, false)]
    public void A_refused_request_returns_after_a_day_unless_its_switch_was_turned_off(
        bool switchOn,
        double hoursLater,
        bool returns
    ) =>
        Run(game =>
        {
            Begin(game);
            Question.Dislike();
            if (!switchOn)
                Feedback.ToggleSwitch();
            Feedback.Reject();

            // AsksAgain has to run first, as it is what may reopen a popup; the tuple is evaluated
            // from left to right. The request comes back as the feedback popup.
            Assert.Equal((returns, returns), (AsksAgain(game, hoursLater), Feedback.IsActive));
        });

    [Fact]
    public void Feedback_needs_four_characters_and_reaches_the_mail_whole() =>
        Run(game =>
        {
            // Holds characters that would end or split a mail link if they were not escaped: an
            // ampersand, a hash, a percent sign and a line break.
            const string Text = "Скучно &cc=x@y.z #1\n100%";
            Begin(game);
            Question.Dislike();
            Feedback.inputField.Text = "bad";
            Assert.False(Feedback.acceptButton.Interactable);
            Feedback.inputField.Text = Text;
            Assert.True(Feedback.acceptButton.Interactable);
            Feedback.Accept();

            // Splitting comes before unescaping, so a raw ampersand or hash from the text would
            // show up as an extra piece. Three pieces prove that the text stayed whole inside the
            // body.
            var fields = Assert.Single(game.OpenedLinks).Split('?', '&', '#').Select(Uri.UnescapeDataString);
            Assert.Equal(
                [
                    "mailto:",
                    "subject=What can we improve? — app Headless — 1.0.0",
                    $"body={Text}\n\nSystemInfo: \nApp: App \nPlatform: Headless \nVersion: 1.0.0\n",
                ],
                fields
            );
        });

    [Fact]
    public void The_question_waits_until_the_player_has_closed_what_they_were_using() =>
        Run(game =>
        {
            var sheet = Bare.Window(new YesNoPopup());
            sheet.Show("Upgrade?", onYes: null, onNo: null);
            RegisterQuestions();
            Stage.Create("Rate us").Add(new RateUsController { firstShowDelay = 2 });
            // Five seconds is well past the delay of two, so the open sheet alone holds the
            // question back. Once it is hidden, 0.1 seconds are enough: the delay does not start
            // over.
            game.Runtime.StepFor(5);
            Assert.False(Question.IsActive);

            sheet.Hide();
            game.Runtime.StepFor(0.1);
            Assert.True(Question.IsActive);
        });

    /// <summary>
    /// Leaves the question open, having checked that it appears between 1.9 and 2.1 seconds for a
    /// delay of two.
    /// </summary>
    static void Begin(SmallGame game)
    {
        RegisterQuestions();
        Stage.Create("Rate us").Add(new RateUsController { firstShowDelay = 2 });
        game.Runtime.StepFor(1.9);
        Assert.False(Question.IsActive);
        game.Runtime.StepFor(0.2);
        Assert.True(Question.IsActive);
    }

    static void RegisterQuestions()
    {
        Bare.Window(new RateUsPopup());
        Bare.Window(new EvaluateUsPopup());
        Bare.Window(new TellUsPopup(), template =>
            (template.inputField.Label, template.inputField.IsMultiline) = (Part<Label>(template.Transform), true)
        );
    }

    /// <summary>
    /// Adds a new RateUsController and calls Show directly, so an earlier answer counts only if it
    /// was kept outside the first controller. Any of the three popups counts as asking.
    /// </summary>
    static bool AsksAgain(SmallGame game, double hoursLater)
    {
        game.StayAway(TimeSpan.FromHours(hoursLater));
        Stage.Create("Rate us").Add<RateUsController>().Show();
        return Question.IsActive || Rating.IsActive || Feedback.IsActive;
    }
}
