/*
 * Checks the nail game from its card layout to its payout, and the free tickets of the game list.
 * The layout test builds the real dialogs, whereas the others run on bare windows that OpenList
 * registers with a single game entry. Start goes through that list, buys a play and returns the
 * running TestMiniGame. Stopping the play opens the result popup, and hiding that popup settles
 * the reward.
 */
using Data;
using Data.Users;
using Data.World;
using Default;
using Game.Popups.MiniGames;
using Game.Tests.State;
using Korvane.Windows;
using Korvane.Windows.Default;
using Korvane.Windows.ElementAnimators;
using static Data.Users.StatisticsInfo;
using static Data.Users.WalletInfo;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Features;

public sealed class MiniGameTests
{
    static UserInfo User => SmallGame.User;

    static MiniGamePopup Result => WindowsController.Get<MiniGamePopup>();

    /// <summary>
    /// Usable once OpenList has run, because that puts the entry used here first in the list.
    /// </summary>
    static MiniGamesList.MiniGameInfo Nails => DataController.Get<MiniGamesList>().AllMiniGames[0];

    [Theory]
    [InlineData(false, "en", 540, 960)]
    [InlineData(false, "ru", 540, 960)]
    [InlineData(false, "en", 1280, 720)]
    [InlineData(true, "en", 540, 960)]
    [InlineData(true, "ru", 540, 960)]
    public void The_nail_game_and_its_result_keep_their_title_and_buttons_inside_their_card(
        bool result,
        string language,
        int width,
        int height
    ) =>
        Game.Tests.Foundation.Sandbox.Run(
            box =>
            {
                // The size is set before the window is made, and a second passes before the
                // rectangles are read, so the layout has settled for this screen.
                box.Runtime.ScreenSize = (width, height);
                var window = result ? Result() : (Component)Content.Interface.Games.NailGameDialog.Build().Clone();
                window.SceneObject.SetActive(true);
                box.Runtime.StepFor(1);

                var panel = (UiRect)window.Transform.FindChild("Panel")!;
                // Top and bottom edges are compared, with one unit of tolerance; the width is not
                // part of this check.
                foreach (var part in new[] { "Header", "Body" }.Select(name => (UiRect)panel.FindChild(name)!))
                    Assert.True(
                        part.ScreenRect.Min.Y >= panel.ScreenRect.Min.Y - 1
                            && part.ScreenRect.Max.Y <= panel.ScreenRect.Max.Y + 1,
                        $"{part.SceneObject.Name} {part.ScreenRect} spills out of the card {panel.ScreenRect}."
                    );

                // As a result shows: without the game's description, with the offer to double the reward.
                static MiniGamePopup Result()
                {
                    var popup = Content.Interface.Games.ResultDialog.Build().Clone();
                    popup.description.SceneObject.SetActive(false);
                    return popup;
                }
            },
            language
        );

    /// <summary>
    /// The prize is ten crystals times the progress, rounded down: 0.79 gives 7. The advert doubles
    /// the rounded amount to 14, where doubling 7.9 first would give 15. Half progress pays 5 but
    /// raises no level, and is counted both as completed and as failed.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 0, 0, 1)]
    [InlineData(0.5f, false, 5, 0, 1, 1)]
    [InlineData(0.79f, false, 7, 1, 1, 0)]
    [InlineData(0.79f, true, 14, 1, 1, 0)]
    public void A_play_costs_a_ticket_and_pays_once_by_its_progress(
        float progress,
        bool watchAdvert,
        double crystals,
        int level,
        int completed,
        int failed
    ) =>
        Run(game =>
        {
            var play = Start(game);
            play.slider.Value = progress;
            play.Stop();
            play.Stop();
            // Nothing is paid while the result is open, as the crystals arrive after it is hidden.
            // A play without progress has nothing to double, so its advert button is off.
            Assert.Equal((progress > 0, 0), (Result.adsButton.SceneObject.IsActive, User.Wallet[MoneyType.Hard]));

            if (watchAdvert)
                Result.ShowAds();
            Result.Hide();
            game.Runtime.StepFor(2);
            // Hiding the result again must not pay a second time.
            Result.Hide();
            game.Runtime.StepFor(2);

            // A player starts with three tickets, so two left shows that the double Buy in Start
            // took just one.
            Assert.Equal((2, crystals), (User.Wallet[MoneyType.Ticket], User.Wallet[MoneyType.Hard]));
            Assert.Equal(
                (level, completed, failed),
                (
                    User.MiniGames.GetLevel(Nails),
                    User.Statistics.Get(ParamType.MiniGameNailsCompleted),
                    User.Statistics.Get(ParamType.MiniGameNailsFailed)
                )
            );
            // Level 1 is the first step of the ContentRewardRoute of 1 and 3, so reaching it also
            // brings a content reward and its popup.
            Assert.Equal(
                (level == 1, level == 1),
                (WindowsController.Get<NewContentPopup>().IsActive, User.MiniGames.GetRewards(Nails) is not null)
            );
        });

    [Fact]
    public void Leaving_a_play_asks_first_and_ends_it_with_nothing() =>
        Run(game =>
        {
            var play = Start(game);
            var question = Bare.Window(new YesNoWithTitlePopup());

            play.Hide();
            // Yes stays in the play and No leaves it, which ends in a result with an empty
            // progress bar.
            question.ClickYes();
            Assert.True(play.IsActive);

            play.Hide();
            question.ClickNo();
            Assert.Equal((false, true, 0), (play.IsActive, Result.IsActive, Result.progress.fillAmount));
        });

    [Fact]
    public void Free_tickets_come_after_two_hours_and_then_every_eight() =>
        Run(game =>
        {
            var field = OpenList(game).freeTicketField;
            // Claims after each wait, whether or not the tickets are due, so an early claim has to
            // leave the wallet as it was.
            double TicketsAfter(double hours)
            {
                game.StayAway(TimeSpan.FromHours(hours));
                game.Runtime.StepFor(0.6);
                field.GetFreeTicket();
                return User.Wallet[MoneyType.Ticket];
            }

            Assert.Equal(3, TicketsAfter(hours: 0.5));
            // Half an hour and 0.6 seconds of the first two hours have passed, which leaves a
            // little over 01:29:59.
            Assert.StartsWith("in 01:29:5", field.timerText.Text);
            // The waits run in order and add up. With 1.5 hours the first two are complete and
            // bring four tickets, 7.9 falls short of the next eight, and the last 0.1 completes
            // them.
            Assert.Equal([7, 7, 11], new[] { 1.5, 7.9, 0.1 }.Select(TicketsAfter));
        });

    /// <summary>
    /// Buys twice in a row as a double tap would, and makes sure that no result is showing before
    /// the play is handed over.
    /// </summary>
    static TestMiniGame Start(SmallGame game)
    {
        var row = OpenList(game).FindInChildren<MiniGameRow>()!;
        row.Buy();
        row.Buy();
        game.Runtime.StepFor(2);
        Assert.False(Result.SceneObject.IsActive);
        return Stage.Find<TestMiniGame>()!;
    }

    /// <summary>
    /// The game entry, the resources and the two popups are in place before the list is shown,
    /// since a play started from it relies on them. With NoRewardedAds on, ShowAds grants its
    /// reward without a video.
    /// </summary>
    static MiniGamesWindow OpenList(SmallGame game)
    {
        var nails = new MiniGamesList.MiniGameInfo
        {
            Name = "nails",
            RewardHardChance = 2,
            RewardHard = new(10, 10),
            Popup = Bare.Template(new TestMiniGame()),
            Content = [new Designs { Key = "designs" }],
            ContentRewardRoute = [1, 3],
        };
        var burst = Part<MoneyExplosion>();
        Part<Image>(burst.Transform);
        DataController.Get<MiniGamesList>().miniGames = [nails];
        game.Runtime.Host.Resources.Add(() => new Icons())
            .Add(() => new ToolsPrefabs { MoneyExplosion = burst })
            .Add(() => new AdManager { NoRewardedAds = true });

        Bare.Window(new MiniGamePopup(), template => template.SceneObject.Add<ElementAnimator>());
        Bare.Window(new NewContentPopup());
        var window = Bare.Window(new MiniGamesWindow(), template =>
            Bare.Element(new MiniGameRow(), template.Transform)
        );
        window.Show();
        return window;
    }

    /// <summary>
    /// Has no default rows and two reward rows, so a player can get this content only as a reward.
    /// Each row is simply its own index.
    /// </summary>
    sealed class Designs : MiniGameContent
    {
        public override int DefaultRowsLength => 0;

        public override int RewardRowsLength => 2;

        public override object GetDefaultRow(int index) => index;

        public override object GetRewardRow(int index) => index;
    }
}
