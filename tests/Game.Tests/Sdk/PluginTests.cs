/*
 * Covers the plugin as a whole: that one instance stays, how it runs delayed work, what happens
 * while none exists, and which analytics services an event or a property reaches. Services are
 * judged by the analytics log in the data folder, which a later start on the same folder can still
 * read.
 */
using Default;
using Korvane;
using Playtest.Robot;
using VelvetChair;
using static Game.Tests.Sdk.SdkRig;

namespace Game.Tests.Sdk;

public sealed class PluginTests
{
    [Fact]
    public void A_second_plugin_leaves_and_the_first_runs_what_is_handed_to_it_in_real_time() => Run(new(), rig =>
        {
            rig.StartSdk();
            rig.StartSdk();
            Assert.Same(Plugin, Assert.Single(Stage.FindAll<KorvanePlugin>()));

            // Game time stands still from here, so a delay that still runs out is measured in real
            // time.
            Clock.TimeScale = 0;
            List<int> ran = [];
            Plugin.ExecuteWithDelay(2, () => ran.Add(2));
            Plugin.ExecuteWithDelay(0, () => ran.Add(0));
            // Even a delay of zero waits for a step and never runs inside the call.
            Assert.Empty(ran);
            rig.Runtime.StepFor(1.9);
            Assert.Equal([0], ran);
            rig.Runtime.StepFor(0.2);
            Assert.Equal([0, 2], ran);
        });

    [Fact]
    public void Without_a_plugin_no_advert_is_ready_and_an_event_only_resets_the_advert_count() => Run(new(), _ =>
        {
            AnalyticsManager.VideoAdsWatched = 3;
            AnalyticsManager.LogEvent("lost");

            Assert.IsType<DummyPlugin>(Plugin);
            Assert.Equal((false, 0), (AdManager.RewardedAdIsReady, AnalyticsManager.VideoAdsWatched));
        });

    [Theory]
    [InlineData("CA", "BR", 2)]
    [InlineData("BR", "CA", 0)]
    public void The_country_of_the_first_start_decides_on_event_analytics_for_good(
        string first,
        string later,
        int events
    )
    {
        using var data = new ScratchDirectory();
        File.WriteAllText(
            Path.Combine(data.Path, SettingsFile.Name),
            """{ "ids": { "amplitude": "key", "amplitude_countries": "mx, ca", "facebook_app_id": "id", "adjust_app_token": "id" } }"""
        );
        foreach (var region in (string[])[first, later])
        {
            Run(new(region) { Folder = data.Path }, rig =>
            {
                // Forgets the consent and its country, so the second start judges the new region
                // afresh. Event analytics must keep to the first start all the same: CA is on the
                // list and logs both events, BR first logs none.
                StoredSettings.Delete(KorvaneConsentDialog.PREFS_KEY);
                rig.StartSdk();
                AnalyticsManager.LogEvent("opened");
                rig.Runtime.Quit();
            });
        }

        // Reads the log of both starts without starting the SDK, which could add calls of its own.
        Run(new() { Folder = data.Path }, rig => Assert.Equal(events, rig.Calls("amplitude", "LogEvent").Count));
    }

    [Fact]
    public void A_property_reaches_only_its_service_cut_to_the_lengths_that_it_takes() => Run(new(), rig =>
        {
            rig.StartSdk();
            Plugin.SetUserProperty(new('n', 30), new string('v', 40), AnalyticsNetwork.Firebase);

            var call = Assert.Single(rig.Calls("firebase", "SetUserProperty"));
            Assert.Equal((24, 36), ($"{call["name"]}".Length, $"{call["value"]}".Length));
            // Compares just the first letter, so that a name cut to another length would be caught
            // too.
            Assert.DoesNotContain(rig.Calls("amplitude", "SetUserProperty"), other => $"{other["name"]}"[0] == 'n');
        });
}
