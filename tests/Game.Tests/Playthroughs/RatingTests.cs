/*
 * Follows the request for a rating over several starts, with LetPass moving the clock between
 * them. PlayToRating brings a new start to the point where the request may appear and then runs
 * the given steps. Someone who likes the game is led to the store, someone who does not to a mail
 * with feedback, and after either the request must stay away.
 */
using System.Web;
using Game.Popups.RateUs;
using Playtest.Robot;

namespace Game.Tests.Playthroughs;

public sealed class RatingTests : Playthrough
{
    /// <summary>
    /// Unescaped in a link, &amp; would begin another parameter and # would end the query, so this
    /// text shows whether the body arrives whole.
    /// </summary>
    const string Feedback = "More hats & #cats?\nИ побольше цветов!";

    public RatingTests() => Given(SalonSave.Starter);

    [Theory]
    [InlineData("rate_like")]
    [InlineData("rate_dislike")]
    public void A_request_put_off_comes_back_tomorrow_leads_to_its_link_and_is_then_over(string answer)
    {
        PlayToRating(player =>
        {
            player.TapNamed(answer);
            player.TapNamed("Refuse");
        });

        // With two minutes between starts this is 23:02 after the first, still short of a day. One
        // more hour makes 24:04.
        LetPass(TimeSpan.FromHours(23));
        PlayToRating(AssertNothingIsAsked);

        LetPass(TimeSpan.FromHours(1));
        PlayToRating(answer == "rate_like" ? Rate : Write);

        LetPass(TimeSpan.FromDays(2));
        PlayToRating(AssertNothingIsAsked);
    }

    [Theory]
    [InlineData("rate_like")]
    [InlineData("rate_dislike")]
    public void A_request_refused_with_the_reminder_off_never_comes_back(string answer)
    {
        PlayToRating(player =>
        {
            player.TapNamed(answer);
            // Switches the reminder off before refusing, which is what sets this apart from
            // putting the request off.
            player.TapNamed("Remind");
            player.TapNamed("Refuse");
            Assert.Empty(player.Game.OpenedLinks);
        });

        LetPass(TimeSpan.FromDays(2));
        PlayToRating(AssertNothingIsAsked);
    }

    static void Rate(Player player)
    {
        player.TapNamed("evaluate_accept");
        Assert.Equal([$"market://details?id={Application.Identity.Identifier}"], player.Game.OpenedLinks);
    }

    static void Write(Player player)
    {
        player.TapNamed("tell_accept");
        // The first tap leads to the text field, and the second tap on the same name sends the
        // mail.
        Assert.Empty(player.Game.OpenedLinks);

        player.Tap(player.Expect<TellUsPopup>().inputField);
        // The line break is entered as a key press, so the text is typed in two halves.
        player.Type(Feedback.Split('\n')[0]);
        InputQueue.PressKey(Key.Enter);
        player.Game.Step();
        player.Type(Feedback.Split('\n')[1]);
        player.TapNamed("tell_accept");

        var link = new Uri(Assert.Single(player.Game.OpenedLinks));
        Assert.Equal("mailto", link.Scheme);
        Assert.StartsWith($"{Feedback}\n\nSystemInfo:", HttpUtility.ParseQueryString(link.Query)["body"]);
    }

    static void AssertNothingIsAsked(Player player) =>
        Assert.Equal((null, null), (Player.Open<RateUsPopup>(), Player.Open<PostponableRequestPopup>()));

    void PlayToRating(Action<Player> play) =>
        Play(player =>
        {
            player.CloseWelcome();
            player.SkipToRating();
            play(player);
        });
}
