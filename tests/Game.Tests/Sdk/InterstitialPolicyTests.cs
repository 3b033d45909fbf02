/*
 * Checks when AdManager lets an interstitial through, and when a rewarded video takes its place.
 * WithProfile starts the SDK and then loads a user, whose statistics hold the count of starts.
 * CallAfter steps simulated time, asks for an advert and reads from the stage what came up.
 */
using Data;
using Data.Buffs;
using Data.Users;
using Default;
using Game.Tutorial;
using Korvane.Clients;
using VelvetChair;
using static Game.Tests.Sdk.SdkRig;

namespace Game.Tests.Sdk;

public sealed class InterstitialPolicyTests
{
    enum Shown
    {
        Nothing,
        Interstitial,
        Video,
    }

    static int Starts => UsersController.CurrentUser.Statistics.Get(StatisticsInfo.ParamType.RewardedAdStartShowing);

    [Fact]
    public void Interstitials_are_a_minute_apart_and_a_refused_call_counts_for_nothing() =>
        WithProfile(rig =>
        {
            // At 59 seconds the call is refused, and 2 more make 61, so it passes. Then 30 is too
            // soon and 31 more make 61 again. Had a refusal restarted the wait, the calls after 2
            // and 31 seconds would fail.
            double[] waits = [59, 2, 30, 31];
            Assert.Equal(
                [Shown.Nothing, Shown.Interstitial, Shown.Nothing, Shown.Interstitial],
                waits.Select(seconds => CallAfter(rig, seconds))
            );
            Assert.Equal((2, 2), (AdManager.Instance.AdShowedCount, Starts));

            AdManager.Instance.NoInterstitialAds = true;
            Assert.Equal((Shown.Nothing, 2), (CallAfter(rig, 61), Starts));
        });

    /// <summary>
    /// The fourth call comes after 4 x 61 = 244 seconds of waiting, which lies inside a window of
    /// 300 but past one of 240.
    /// </summary>
    [Theory]
    [InlineData(false, 300, "Interstitial Interstitial Interstitial Interstitial Interstitial")]
    [InlineData(true, 300, "Interstitial Interstitial Interstitial Video Interstitial")]
    [InlineData(true, 240, "Interstitial Interstitial Interstitial Interstitial Interstitial")]
    public void A_video_stands_in_for_the_fourth_interstitial_only_within_its_window(
        bool allowed,
        float window,
        string expected
    ) =>
        WithProfile(rig =>
        {
            (AdManager.Instance.showVideo, AdManager.Instance.videoDelay) = (allowed, window);
            var (bonuses, buff) = (UsersController.CurrentUser.Bonuses, DataController.Get<BuffsList>().Items[0]);
            bonuses.AddBuff(buff, 1000);
            var expiry = bonuses.GetBuff(buff.Name);

            // ToList makes the five calls here, once. Left lazy, the query would show adverts
            // again in both assertions below.
            var shown = Enumerable.Range(0, 5).Select(_ => CallAfter(rig, 61)).ToList();

            Assert.Equal(expected, string.Join(' ', shown));
            // The video that stands in still pays: it moves the end of the running buff by 30
            // seconds.
            Assert.Equal(expiry + (shown.Contains(Shown.Video) ? 30 : 0), bonuses.GetBuff(buff.Name), tolerance: 0.01);
        });

    [Fact]
    public void The_first_tutorial_is_never_interrupted() => Run(new(), rig =>
        {
            Composition.Boot();
            rig.Runtime.StepFor(5);
            Assert.True(TutorialController.LockedGame);
            // With no delay left and an advert loaded, only the tutorial can be what refuses the
            // call.
            AdManager.Instance.interstitialDelay = 0;

            Assert.Equal((Shown.Nothing, 0), (CallAfter(rig, 1), Starts));
            Assert.True(Plugin.IsInterstitialLoaded);
        });

    static void WithProfile(Action<SdkRig> test) => Run(new(), rig =>
        {
            rig.StartSdk();
            DataController.Init();
            UsersController.LoadCurrent(UsersController.DefaultUserIndex);
            Assert.Equal(0, AdManager.Instance.AdShowedCount);
            test(rig);
        });

    static Shown CallAfter(SdkRig rig, double seconds)
    {
        rig.Runtime.StepFor(seconds, frameSeconds: 0.25);
        AdManager.ShowInterstitialAd("break");
        // Both kinds put an AdvertCard on the stage, so the plugin has to tell them apart.
        return Stage.Find<AdvertCard>() is null ? Shown.Nothing
            : Plugin.IsRewardedVideoShowing ? Shown.Video
            : Shown.Interstitial;
    }
}
