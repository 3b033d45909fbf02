/*
 * Follows one rewarded advert from the network to the game: who is named for its revenue, when its
 * reward is paid and when it stops counting as showing. WithAdvert plants a ScriptedAdvert in the
 * EmptyNetwork, and the test then raises the advert's events itself, stepping time so that the
 * plugin can pass them on.
 */
using static Game.Tests.Sdk.SdkRig;

namespace Game.Tests.Sdk;

public sealed class MediationTests
{
    [Theory]
    [InlineData("ads.Vungle.Adapter", "admob-vungle", 1)]
    [InlineData("ads.AppLovin.Adapter", "admob-applovin", 0)]
    [InlineData(null, "admob-admob", 1)]
    public void The_partner_names_the_revenue_and_decides_when_the_one_reward_comes(
        string? adapter,
        string network,
        int rewardsBeforeClose
    ) => WithAdvert(adapter, (rig, advert) =>
        {
            List<(string, string, double, string)> paid = [];
            Plugin.OnImpressionTrackedEvent += (format, name, revenue, currency, _, _) =>
                paid.Add((format, name, revenue, currency));
            var rewards = 0;
            Plugin.ShowRewardedVideoAd(() => rewards++, onClose: null);

            // 1500 micros are 0.0015 of the currency, the revenue expected below.
            advert.Pay(micros: 1500);
            advert.Earn();
            rig.Runtime.StepFor(0.1);
            Assert.Equal(rewardsBeforeClose, rewards);
            advert.Close();
            rig.Runtime.StepFor(0.1);
            // A network may report a close twice; neither the reward nor the revenue may be
            // repeated. With the AppLovin adapter the reward comes only with the first close.
            advert.Close();
            rig.Runtime.StepFor(0.1);

            Assert.Equal(1, rewards);
            Assert.Equal([("af_rewarded", network, 0.0015, "EUR")], paid);
            Assert.Single(rig.Calls("adjust", "TrackAdRevenue"));
        });

    [Fact]
    public void An_advert_that_never_reports_counts_as_showing_for_ten_seconds() => WithAdvert(null, (rig, _) =>
        {
            Plugin.ShowRewardedVideoAd(() => Assert.Fail("Nothing was earned."), onClose: null);
            rig.Runtime.StepFor(9.9);
            Assert.True(Plugin.IsRewardedVideoShowing);
            // 9.9 + 0.2 = 10.1 seconds, just past the limit of ten.
            rig.Runtime.StepFor(0.2);
            Assert.False(Plugin.IsRewardedVideoShowing);
        });

    [Fact]
    public void A_reward_that_throws_is_logged_and_the_close_still_comes() => WithAdvert(null, (rig, advert) =>
        {
            var closes = 0;
            Plugin.ShowRewardedVideoAd(() => throw new InvalidOperationException("Broken reward"), () => closes++);
            advert.Earn();
            advert.Close();
            rig.Runtime.StepFor(0.1);

            // RemoveAll both counts the expected error and takes it out of the list, which Run
            // requires to be empty at the end.
            Assert.Equal((1, 1), (closes, rig.Errors.RemoveAll(line => line.Contains("Broken reward"))));
        });

    static void WithAdvert(string? adapter, Action<SdkRig, ScriptedAdvert> test) =>
        Run(new() { FirstNetworkIsEmpty = true }, rig =>
        {
            var advert = new ScriptedAdvert(fills: true, adapter);
            // Must come before StartSdk, so that the first request for a rewarded advert already
            // gets this one.
            Resources.Load<EmptyNetwork>()!.Next = advert;
            rig.StartSdk();
            test(rig, advert);
        });
}
