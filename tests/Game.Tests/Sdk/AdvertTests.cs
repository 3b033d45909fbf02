/*
 * Tests adverts from the game's calls down to the networks, on a rig that records every service
 * call and every web request. An advert is a card on the stage with a countdown of about five
 * seconds; stepping the runtime plays it, and a reward is due only once the countdown is over.
 * Clients report from other threads, so the tests also check where and in which frame a callback
 * arrives. Others cover falling back to a second network, the pause between interstitials, banners
 * and reading a revenue.
 */
using Data;
using Data.Buffs;
using Data.Users;
using Default;
using Korvane;
using Korvane.Clients;
using Services.Adverts;
using Services.Analytics;
using VelvetChair;
using static Game.Tests.Sdk.SdkRig;

namespace Game.Tests.Sdk;

public sealed class AdvertTests
{
    [Fact]
    public void A_watched_advert_pays_once_on_the_main_thread_lengthens_buffs_and_reloads() => Run(new(), rig =>
        {
            Composition.Boot();
            rig.Runtime.StepFor(3);
            var (bonuses, buff) = (UsersController.CurrentUser.Bonuses, DataController.Get<BuffsList>().Items[0]);
            bonuses.AddBuff(buff, 100);
            // Kept to compare with later: the value is a moment of expiry and not a remaining
            // time, so it does not shrink while the advert plays.
            var expiry = bonuses.GetBuff(buff.Name);
            List<(string, int)> heard = [];
            // Clients raise their events on other threads, but the game's callbacks have to arrive
            // on this one.
            var main = Environment.CurrentManagedThreadId;

            Assert.True(AdManager.RewardedAdIsReady);
            AdManager.ShowRewardedAd(() => Hear("reward"), () => Hear("close"), "x2");
            // Just short of the countdown's end: nothing may be reported, and no other advert
            // counts as ready while this one is on.
            rig.Runtime.StepFor(4.9);
            Assert.Empty(heard);
            Assert.False(AdManager.RewardedAdIsReady);

            // Nobody taps, so the card has to close itself within these 7.9 seconds, the reward
            // coming before the close.
            rig.Runtime.StepFor(3);
            Assert.Equal([("reward", main), ("close", main)], heard);
            Assert.Equal(expiry + 30, bonuses.GetBuff(buff.Name), tolerance: 0.01);
            Assert.Null(Stage.Find<AdvertCard>());
            Assert.True(AdManager.RewardedAdIsReady);
            Assert.Equal(
                "x2",
                (string?)Assert.Single(rig.Calls("amplitude", "LogRevenue"))["properties"]!["reward_ad_type"]
            );
            // The revenue is recorded by the services, yet nothing may leave the machine.
            Assert.Empty(rig.Sent);

            void Hear(string what) => heard.Add((what, Environment.CurrentManagedThreadId));
        });

    /// <summary>
    /// The times lie on either side of the five-second countdown: 4.8 pays nothing by button or by
    /// key, while 5.2 pays once.
    /// </summary>
    [Theory]
    [InlineData(4.8, false, 0)]
    [InlineData(4.8, true, 0)]
    [InlineData(5.2, true, 1)]
    public void Closing_before_the_countdown_ends_pays_nothing(double seconds, bool byKey, int expectedRewards) =>
        Run(new(), rig =>
        {
            rig.StartSdk();
            var (rewards, closes) = (0, 0);
            Plugin.ShowRewardedVideoAd(() => rewards++, () => closes++);

            // Neither time away nor a stopped game may change the countdown.
            rig.StayAway(TimeSpan.FromMinutes(1));
            Clock.TimeScale = 0;
            rig.Runtime.StepFor(seconds);
            if (byKey)
                InputQueue.PressKey(Key.Escape);
            else
                rig.Tap("Close");
            // Long enough for a late second close or reward to show up, and for the next advert to
            // load.
            rig.Runtime.StepFor(10);

            Assert.Equal((expectedRewards, 1, true), (rewards, closes, Plugin.IsRewardedVideoLoaded));
        });

    [Fact]
    public void The_game_beneath_an_advert_takes_no_input() => Run(new(), rig =>
        {
            rig.StartSdk();
            Plugin.ShowRewardedVideoAd(() => { }, null);
            rig.Runtime.Step();
            // Two opposite corners, each a pixel inside the screen, and the centre: the card must
            // be what is hit at all three.
            Assert.All([Vector2.One, Screen.Size / 2, Screen.Size - Vector2.One], point =>
                Assert.NotNull(HitTest.At(point)?.FindInParents<AdvertCard>())
            );

            // The two presses run in order. The open card keeps the first for itself; the second
            // reaches the game because the card is gone.
            Assert.Equal([false, true], [EscapeIsSeen(), EscapeIsSeen()]);

            bool EscapeIsSeen()
            {
                InputQueue.PressKey(Key.Escape);
                rig.Runtime.Step();
                return Keyboard.WentDown(Key.Escape);
            }
        });

    [Fact]
    public void A_client_reports_from_another_thread_yet_always_in_the_same_frame() => Run(new(), rig =>
        {
            var client = new HouseAdmobClient(new AnalyticsLog(Application.DataDirectory));
            var main = Thread.CurrentThread;
            // Thread timing varies from run to run, so the check is repeated to bring out a report
            // that slips into a neighbouring frame.
            for (var round = 0; round < 20; round++)
            {
                using var advert = client.CreateRewarded("unit");
                Thread? heardOn = null;
                advert.Loaded += () => heardOn = Thread.CurrentThread;
                advert.Load(AdRequest.Plain);
                rig.Runtime.Step(0.2);
                // Loading takes longer than 0.2 seconds of game time. The report is due by 0.3,
                // and the step of zero length closes that frame without adding time.
                Assert.Null(heardOn);
                rig.Runtime.Step(0.1);
                rig.Runtime.Step(0);
                // A report that did not come leaves heardOn null, which is replaced by the main
                // thread so that the assertion fails for it too.
                Assert.NotSame(main, heardOn ?? main);
            }
        });

    [Fact]
    public void The_second_network_serves_its_country_until_the_first_fills() =>
        Run(new("RU") { FirstNetworkIsEmpty = true }, rig =>
        {
            rig.StartSdk();
            var rewards = 0;
            rig.WatchAdvert(() => rewards++);
            rig.WatchAdvert(() => rewards++);
            // With the first network empty, both adverts are shown and paid through the second.
            Assert.Equal((2, 2, 0), (rewards, rig.Calls("yandex", "Show").Count, rig.Calls("admob", "Show").Count));

            // The first network may fill for 30 seconds, long enough for a retry, and is then shut
            // again. It thus has one advert to show and no replacement afterwards.
            rig.EmptyNetwork!.Fills = true;
            rig.Runtime.StepFor(30, frameSeconds: 0.1);
            rig.EmptyNetwork.Fills = false;
            rig.WatchAdvert(() => rewards++);
            Assert.Equal((3, 2, 1), (rewards, rig.Calls("yandex", "Show").Count, rig.Calls("admob", "Show").Count));
            Assert.False(Plugin.IsRewardedVideoLoaded);
        });

    [Fact]
    public void Elsewhere_an_empty_first_network_means_no_advert_and_is_counted() =>
        Run(new() { FirstNetworkIsEmpty = true }, rig =>
        {
            Composition.Boot();
            rig.Runtime.StepFor(35, frameSeconds: 0.1);

            var statistics = UsersController.CurrentUser.Statistics;
            Assert.False(AdManager.RewardedAdIsReady);
            // Whether a failure counts as online or offline depends on the connection, so only the
            // sum is fixed: two failed loads within 35 seconds.
            Assert.Equal(
                2,
                statistics.Get(StatisticsInfo.ParamType.RewardedAdFailedLoad)
                    + statistics.Get(StatisticsInfo.ParamType.RewardedAdFailedLoadOffline)
            );
        });

    [Fact]
    public void Any_advert_holds_interstitials_back_for_half_a_minute() => Run(new(), rig =>
        {
            rig.StartSdk();
            Assert.True(Plugin.IsInterstitialLoaded);
            rig.WatchAdvert();
            // The half minute includes the seconds spent inside WatchAdvert, so 21 more are still
            // too few and 23 are enough.
            rig.Runtime.StepFor(21);
            Assert.False(Plugin.IsInterstitialLoaded);

            rig.Runtime.StepFor(2);
            var closes = 0;
            Plugin.ShowInterstitial(() => closes++);
            rig.Runtime.StepFor(7);
            Assert.Equal(1, closes);
            // Two different products prove that the interstitial was really shown and that the
            // rewarded advert was not used in its place.
            Assert.Equal(2, rig.Calls("admob", "Show").DistinctBy(call => (string?)call["product"]).Count());
        });

    [Fact]
    public void With_adverts_switched_off_the_reward_comes_at_once() => Run(new(), rig =>
        {
            // No time passes after the start, so readiness comes from the switch and not from a
            // loaded advert.
            rig.StartSdk(seconds: 0);
            AdManager.Instance.NoRewardedAds = true;
            List<string> heard = [];

            Assert.True(AdManager.RewardedAdIsReady);
            AdManager.ShowRewardedAd(() => heard.Add("reward"), () => heard.Add("close"));
            // No frame has run, so both callbacks must come from inside the call, the reward
            // first.
            Assert.Equal(["reward", "close"], heard);
            Assert.Null(Stage.Find<AdvertCard>());
        });

    /// <summary>
    /// Heights count from the bottom of the screen, so 1 lies on the lower edge and 959 on the
    /// upper. The mirrored point must stay free.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 959)]
    public void A_banner_lies_on_its_edge_until_it_is_hidden(bool atBottom, int edge) => Run(new(), rig =>
        {
            rig.StartSdk();
            Plugin.ShowBanner(atBottom);
            rig.Runtime.StepFor(1);
            Assert.NotNull(HitTest.At(new(10, edge)));
            Assert.Null(HitTest.At(new(10, Screen.Height - edge)));
            Assert.InRange(Plugin.GetBannerHeightInPixels(), 50, 120);

            Plugin.HideBanner();
            rig.Runtime.Step();
            Assert.Null(HitTest.At(new(10, edge)));
        });

    /// <summary>
    /// Numbers and numeric strings are both read. Values are held to the range, so 5 becomes 1 and
    /// "-1" becomes 0; a word, an array or null gives 0 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"revenueUSD":"0.0021"}""", 0.0021)]
    [InlineData("""{"revenueUSD":5}""", 1)]
    [InlineData("""{"revenueUSD":"-1"}""", 0)]
    [InlineData("""{"revenueUSD":"much"}""", 0)]
    [InlineData("[1]", 0)]
    [InlineData(null, 0)]
    public void The_second_networks_revenue_is_held_between_nothing_and_a_dollar(string? data, double revenue) =>
        Assert.Equal(revenue, YandexNetwork.ReadRevenue(data));
}
