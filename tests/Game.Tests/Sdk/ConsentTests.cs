/*
 * Plays the consent pages as a player would and checks what the answers do to the stored settings,
 * to UsersController and to the calls that reach the services. A test describes its machine
 * (region, language, addresses) and hands a body to Run, which gives it fresh statics and fails it
 * if an error was logged. Inside, the SDK or the whole boot is started, simulated time is stepped
 * until a page takes taps, and Accept must be tapped before Allow or Deny can be found.
 */
using Data.Users;
using Korvane;
using Korvane.Localization;
using Playtest.Robot;
using VelvetChair;
using static Game.Tests.Sdk.SdkRig;

namespace Game.Tests.Sdk;

public sealed class ConsentTests
{
    [Fact]
    public void Under_the_law_the_boot_waits_for_both_pages_and_never_asks_again()
    {
        // Both starts share this folder, which is how the second finds the stored answer. Without
        // a Folder, Run would give each start its own scratch directory and the pages would come
        // back.
        using var data = new ScratchDirectory();
        var machine = new SdkMachine("FR") { Folder = data.Path };
        Run(machine, rig =>
        {
            Composition.Boot();
            rig.Runtime.StepFor(10);
            Assert.Null(Player.Named("Allow"));
            rig.Tap("Accept");
            rig.Runtime.StepFor(10);
            // Ten seconds after the first answer the users are still not ready, so it is the
            // second answer that releases the boot and not the passing of time.
            Assert.False(UsersController.IsReady);

            rig.Tap("Allow");
            Assert.True(UsersController.IsReady);
            Assert.Equal(
                """{"AskState":2,"ShowPersonalized":true,"UnderLaw":true,"UserAge":0,"Country":"FR"}""",
                StoredSettings.GetString(KorvaneConsentDialog.PREFS_KEY)
            );
            Assert.Equal(
                ["show_pers", "enable_pers"],
                rig.Calls("korvane", "LogEvent").Select(call => (string?)call["name"])
            );
        });
        Run(machine, rig =>
        {
            Composition.Boot();
            // Checked before time is stepped: the stored answer must already be in force when Boot
            // returns.
            Assert.Equal((true, true), (Privacy.isShown, Privacy.canShowPersonalizedAds));
            rig.Runtime.StepFor(0.6);
            Assert.True(UsersController.IsReady);
            Assert.Null(Stage.Find<KorvaneConsentDialog>());
        });
    }

    /// <summary>
    /// The last column is the permission before anything was answered. Where the page is shown it
    /// has to be false, and the last row proves that not being asked does not by itself grant it.
    /// </summary>
    [Theory]
    [InlineData("DE", true, false)]
    [InlineData("GR", true, false)]
    [InlineData("GB", true, false)]
    [InlineData("US", true, false)]
    [InlineData("BR", false, true)]
    [InlineData("", false, false)]
    public void The_region_decides_who_is_asked(string region, bool asked, bool personalised) => Run(new(region), rig =>
        {
            rig.StartSdk(0.1);
            Assert.Equal(
                (asked, !asked, personalised),
                (Player.Named("Accept") is not null, Privacy.isShown, Privacy.canShowPersonalizedAds)
            );
        });

    // The machine is in Italy, so the locale says "ask" where the server's word counts for nothing.
    [Theory]
    [InlineData(200, "0,br", "ip", false)]
    [InlineData(200, " 1 , de ", "ip", true)]
    [InlineData(503, "0,br", "locale", true)]
    [InlineData(200, "<html>Sign in to this network</html>", "locale", true)]
    [InlineData(200, "", "locale", true)]
    public void Only_a_sound_reply_of_the_server_counts(int status, string body, string source, bool asked)
    {
        // The same body, "0,br", spares the Italian machine the question with status 200, but with
        // 503 it is ignored and the locale decides, so the page appears. Blanks around the parts
        // of a reply do no harm.
        using var server = new LoopbackServer(LoopbackServer.Reply(body, status: status));
        Run(new("IT") { EuCheckUrl = server.Url }, rig =>
        {
            rig.StartSdk(0);
            // The reply comes over real HTTP, so no fixed number of simulated seconds would do.
            // The wait ends on either outcome, a question or a decision not to ask.
            LoopbackServer.StepUntil(rig.Runtime, () => Privacy.isShown || Player.Named("Accept") is not null);
            Assert.Equal((source, asked), (KorvaneConsentDialog.CountrySource, !Privacy.isShown));
        });
    }

    [Theory]
    [InlineData(false, "Korvane Merovale Adjust")]
    [InlineData(true, "Amplitude Korvane Merovale Dummy Adjust Facebook Firebase")]
    public void A_refusal_limits_the_services_the_requests_and_the_uploads(bool allow, string started) =>
        Run(new("DE"), rig =>
        {
            rig.StartSdk();
            rig.AnswerPages(allow);
            Plugin.ShowBanner(positionAtBottom: true);
            rig.Runtime.StepFor(3);

            var wrappers = Stage.Find<Korvane.Analytics.AnalyticsManager>()!.Wrappers;
            Assert.Equal(started, string.Join(' ', wrappers.Select(wrapper => wrapper.GetType())));
            // Looks at whatever these clients logged, not just at events: after a refusal even a
            // call that sets one of them up would fail the test.
            Assert.Equal(
                allow,
                rig.Logged().Any(line => (string?)line["client"] is "amplitude" or "facebook" or "firebase")
            );

            var requests = rig.Calls("admob", "Load");
            Assert.Equal(
                ["house-interstitial", "house-rewarded", "house-banner"],
                requests.Select(request => (string?)request["unit"])
            );
            // The refusal travels as "npa" = "1". With consent the key must have no value, rather
            // than "0".
            Assert.All(requests, request => Assert.Equal(allow ? null : "1", (string?)request["extras"]!["npa"]));

            var upload = rig.Calls("merovale", "Upload")[^1];
            Assert.Equal(("DE", allow), ((string?)upload["country"], (bool)upload["has_consent"]!));
            // A refused identifier must be sent as an empty text. A field left out would read as
            // null, which differs from "" and fails the refused row.
            Assert.All(["device_id", "gaid", "device_name", "appsflyer_device_id", "amplitude_device_id"], field =>
                Assert.Equal(allow, (string?)upload[field] != "")
            );
        });

    [Fact]
    public void A_link_opens_its_address_or_else_the_bundled_text() =>
        Run(new("DE") { PolicyUrl = "https://salon.example/policy" }, rig =>
        {
            rig.StartSdk();
            rig.Tap("Policy");
            rig.Tap("Terms");

            // Only the policy has an address on this machine, so Terms must add no link here and
            // open a dialog with the bundled text instead. Accept cannot be found until Confirm
            // closes that dialog.
            Assert.Equal(["https://salon.example/policy"], rig.OpenedLinks);
            Assert.Equal("Terms of Service", Stage.Find<KorvaneDialog>()!.header.Text);
            Assert.Null(Player.Named("Accept"));
            rig.Tap("Confirm");
            Assert.NotNull(Player.Named("Accept"));
        });

    [Fact]
    public void A_changed_answer_is_stored_and_asks_for_a_restart() => Run(new(), rig =>
        {
            rig.StartSdk();
            Plugin.ResetConsent();
            // Calls the handler directly to answer in the same instant as the page opens. The step
            // of one second that follows lets the delay run out, so that the tap on Deny counts.
            Stage.Find<KorvaneConsentDialog>()!.OnPersonalDataDenied();
            rig.Runtime.StepFor(1);
            Assert.True(Privacy.canShowPersonalizedAds, "An answer within the delay must not count.");

            rig.Tap("Deny");
            Assert.Contains("\"ShowPersonalized\":false", StoredSettings.GetString(KorvaneConsentDialog.PREFS_KEY));
            Assert.Equal("Consent was changed", Stage.Find<KorvaneDialog>()!.header.Text);
        });

    [Theory]
    [InlineData("ru")]
    [InlineData("fr")]
    [InlineData("pl")]
    [InlineData("de")]
    [InlineData("es")]
    [InlineData("it")]
    [InlineData("pt")]
    [InlineData("ro")]
    [InlineData("hu")]
    [InlineData("cs")]
    [InlineData("nl")]
    [InlineData("da")]
    [InlineData("sv")]
    public void Every_page_is_translated_fits_and_has_its_letters_in_the_font(string language) =>
        Run(new("DE") { Language = language }, rig =>
        {
            rig.StartSdk();
            CheckLabels(without: "Please read and accept");
            rig.Tap("Accept");
            CheckLabels(without: "Use of data");
            rig.Tap("Deny");
            // The first answer was Deny, so Allow after the reset is a change, and that is what
            // brings up the restart page for the last check.
            Plugin.ResetConsent();
            rig.Runtime.StepFor(1);
            rig.Tap("Allow");
            CheckLabels(without: RestartTexts.In(SystemLanguage.English).Title);
        });

    /// <summary>
    /// Takes the English text that must be gone from the open page. A label that still equals it
    /// means that the translation is missing.
    /// </summary>
    static void CheckLabels(string without)
    {
        var labels = Stage.FindAll<Label>();
        // Assert.All passes on an empty list, so without this line a page that never opened would
        // count as translated.
        Assert.NotEmpty(labels);
        Assert.All(labels, label =>
        {
            Assert.NotEqual(without, label.Text);
            Assert.False(label.IsClipped, label.Text);
            Assert.False(label.HasMissingLetters, label.Text);
        });
    }
}
