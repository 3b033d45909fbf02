/*
 * Follows analytics events from the game's calls to the upload server, the stored queue and the
 * log of service calls. Tests about delivery start a local server and step the runtime until a
 * condition holds, because real requests do not keep game time. Those that span several starts
 * share one scratch folder, which carries the settings, queue and log from one Run to the next.
 * The rest check consent, milestones, buffering, the size limit of the log and the choice of
 * service ids.
 */
using System.Security.Cryptography;
using System.Text;
using Data.Users;
using Default;
using IDCheckerInternalKorvane;
using Korvane;
using Newtonsoft.Json.Linq;
using Playtest.Robot;
using Services.Analytics;
using VelvetChair;
using static Game.Tests.Sdk.SdkRig;

namespace Game.Tests.Sdk;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The tests read the stored queue directly under this key. If the uploader used another,
    /// events already waiting under this one would not be found.
    /// </summary>
    const string QueueKey = "f34f43gh565hgg4g45g45gg45_events";
    /// <summary>
    /// The upload must have exactly these names in this order. The spaces at the ends of the pieces
    /// matter, since without them two names would merge when the text is split.
    /// </summary>
    const string Fields =
        "status euid uuid device_id user_id is_test session_id session_counter playing_time_in_game event_name "
        + "event_time event_upload_time install_time bundle_id platform os os_version gaid idfa country language "
        + "has_consent att_status appsflyer_device_id amplitude_device_id referrer lib_version start_version version "
        + "revenue device_model device_name device_carrier event_properties user_properties";

    /// <summary>
    /// Parsed anew at each use, so a waiting loop sees the current queue. It needs a queue to have
    /// been stored already.
    /// </summary>
    static JArray Queue => (JArray)JObject.Parse(StoredSettings.GetString(QueueKey))["toSendQueue"]!;

    [Fact]
    public void An_upload_has_every_field_in_order_and_is_signed_with_the_salt()
    {
        using var data = new ScratchDirectory();
        // The salt has to be in the folder before Run starts the game on it.
        File.WriteAllText(Path.Combine(data.Path, SettingsFile.Name), """{ "analyticsSalt": "pepper" }""");
        using var server = new LoopbackServer(LoopbackServer.Reply("""{"server_time":"9","install_time":"7"}"""));
        Run(new() { Folder = data.Path, AnalyticsUrl = server.Url }, rig =>
        {
            rig.StartSdk(3);
            // The first upload has to be answered before the next event is sent, because its reply
            // brings the install_time of 7 that the second must carry.
            LoopbackServer.StepUntil(rig.Runtime, () => Queue.Count == 0);
            Plugin.SetUserProperty("level", 4, AnalyticsNetwork.Merovale);
            Plugin.SendEvent(
                "Opened",
                new Dictionary<string, object> { ["Id"] = "ногти & spa" },
                AnalyticsNetwork.Merovale
            );
            LoopbackServer.StepUntil(rig.Runtime, () => Queue.Count == 0);
        });

        Assert.Equal(["session_start", "Opened"], Names(server));
        var request = server.Requests.Last();
        var upload = JObject.Parse(request.FormField("event")!);
        Assert.Equal(Fields.Split(' '), upload.Properties().Select(field => field.Name));
        // The Cyrillic letters and the ampersand show that form encoding keeps the text whole; an
        // unescaped ampersand would cut the field short. Both property sets travel as JSON text
        // inside the JSON, so they are compared as strings.
        Assert.Equal(
            ["POST", "1", "7", """{"Id":"ногти & spa"}""", """{"level":4}"""],
            [
                request.Method,
                $"{upload["status"]}",
                $"{upload["install_time"]}",
                $"{upload["event_properties"]}",
                $"{upload["user_properties"]}",
            ]
        );
        // The signature is the lower-case hex SHA-256 of upload time, salt and euid, joined
        // without separators. The time and euid are taken from the upload itself, as a server
        // would do.
        var signed = Encoding.UTF8.GetBytes($"{upload["event_upload_time"]}pepper{upload["euid"]}");
        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(signed)), request.FormField("hash"));
    }

    [Fact]
    public void Events_queued_while_the_server_is_down_are_delivered_after_a_restart()
    {
        using var data = new ScratchDirectory();
        // Each request is answered with 503, so no event may leave the queue during the first
        // start.
        using var server = new LoopbackServer(LoopbackServer.Reply("Down", status: 503));
        var machine = new SdkMachine { Folder = data.Path, AnalyticsUrl = server.Url };
        Run(machine, rig =>
        {
            rig.StartSdk();
            Plugin.SendEvent("early", null, AnalyticsNetwork.Merovale);
            rig.Runtime.StepFor(2);
            // Waiting for the fourth request means that failed uploads have already been tried
            // again before the next event is added.
            LoopbackServer.StepUntil(rig.Runtime, () => rig.Sent.Count == 4);
            Plugin.SendEvent("in_flight", null, AnalyticsNetwork.Merovale);
            // Quitting straight after the event leaves no frame for an answer, so it survives only
            // if it was stored in time.
            rig.Runtime.Quit();
        });

        // The body is not JSON on purpose: a successful status has to be enough to count as
        // delivered.
        using var revived = new LoopbackServer(LoopbackServer.Reply("thanks"));
        Run(machine with { AnalyticsUrl = revived.Url }, rig =>
        {
            rig.StartSdk(3);
            LoopbackServer.StepUntil(rig.Runtime, () => Queue.Count == 0);
        });

        // Each start adds a session_start, hence two of them. The names are sorted because only
        // complete delivery without duplicates is checked here, not the order.
        Assert.Equal(["early", "in_flight", "session_start", "session_start"], Names(revived).Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_silent_or_garbled_server_holds_the_boot_only_for_its_time_limits(bool silent)
    {
        using var server = new LoopbackServer(silent ? LoopbackServer.Silence : LoopbackServer.Garbage);
        // Both addresses lead to the same server, but their paths let the list of sent requests
        // tell them apart.
        var (check, uploads) = ($"{server.Url}iseu.php", $"{server.Url}events");
        Run(
            new()
            {
                EuCheckUrl = check,
                AnalyticsUrl = uploads,
                TimeUrl = server.Url,
            },
            rig =>
            {
                Composition.Boot();
                LoopbackServer.StepUntil(rig.Runtime, () => Privacy.isShown);

                // The clock is given three seconds, and uploads none.
                rig.Runtime.StepFor(3.6);
                Assert.True(UsersController.IsReady);
                // Neither silence nor garbage names a country, so it is taken from the device's
                // locale.
                Assert.Equal("locale", KorvaneConsentDialog.CountrySource);
                // Distinct folds retries together, so the list also proves that each request to an
                // address had the same limit of five seconds. The clock's requests are left out.
                Assert.Equal(
                    [(check, 5), (uploads, 5)],
                    rig.Sent.Where(request => request.Url != AppSettings.Current.TimeUrl)
                        .Select(request => (request.Url, request.TimeoutSeconds))
                        .Distinct()
                );
            }
        );
    }

    [Fact]
    public void With_the_default_settings_everything_stays_on_the_machine() => Run(new("DE"), rig =>
        {
            Composition.Boot();
            rig.Runtime.StepFor(1);
            // Everything is allowed here, so an empty list of requests cannot be explained by
            // withheld consent.
            rig.AnswerPages(allow: true);
            rig.Runtime.StepFor(5);
            rig.WatchAdvert();
            // The pause comes last so that anything sent on leaving the game is covered as well.
            rig.Runtime.Pause();

            Assert.Empty(rig.Sent);
            // The uploads appear in the log, yet nothing may pile up in the stored queue.
            Assert.Empty(Queue);
            Assert.Contains("app_start", Named(rig.Calls("amplitude", "LogEvent")));
            Assert.Contains(
                "af_rewarded",
                rig.Calls("merovale", "Upload").Select(upload => (string?)upload["event_name"])
            );
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_event_reaches_only_the_services_of_its_networks_that_the_consent_allows(bool personalised) =>
        Run(new("DE"), rig =>
        {
            rig.StartSdk();
            rig.AnswerPages(allow: personalised);
            rig.Runtime.StepFor(3);
            // An event without networks goes to amplitude only with consent, and to firebase in
            // neither case. The game's own network gets its event either way, and one meant for
            // AppsFlyer alone must leave no trace.
            Plugin.SendEvent("untargeted");
            Plugin.SendEvent("own", AnalyticsNetwork.Merovale);
            Plugin.SendEvent("unserved", AnalyticsNetwork.AppsFlyer);
            Plugin.CallOnImpressionDataUpdate("af_banner", "house", 0.5, currency: null!, "af_banner", "");
            rig.Runtime.StepFor(1);

            Assert.Equal(personalised, Named(rig.Calls("amplitude", "LogEvent")).Contains("untargeted"));
            Assert.DoesNotContain("untargeted", Named(rig.Calls("firebase", "LogEvent")));
            Assert.Contains("own", rig.Calls("merovale", "Upload").Select(upload => (string?)upload["event_name"]));
            // Each logged line is searched as text, so the event is found whichever service or
            // field it ended up in.
            Assert.DoesNotContain(rig.Logged(), line => $"{line}".Contains("unserved"));
            // The missing currency is recorded as the word "Null", and without consent there is no
            // call at all.
            Assert.Equal(
                personalised ? ["Null"] : [],
                rig.Calls("adjust", "TrackAdRevenue").Select(call => (string?)call["currency"])
            );
        });

    [Fact]
    public void Milestones_are_sent_once_and_counted_across_starts()
    {
        using var data = new ScratchDirectory();
        // The second start falls on the next day and the third an hour later, so the day-one
        // milestones belong to the second alone.
        foreach (var hours in (double[])[0, 25, 26])
        {
            Run(new() { Folder = data.Path, HoursLater = hours }, rig =>
            {
                rig.StartSdk(2);
                rig.WatchAdvert();
                // A hundred seconds in each of three starts, plus the adverts, pass five minutes
                // only during the third. The long frames keep the number of steps down.
                rig.Runtime.StepFor(100, frameSeconds: 0.25);
                rig.Runtime.Quit();
            });
        }

        // This run does not start the SDK; it only reads the log that the three starts left in the
        // folder.
        Run(new() { Folder = data.Path }, rig =>
        {
            // One advert is watched in each start, so rew_1 belongs to the first and rew_3 to the
            // third, with the retention event of the second between them. Purchases are filtered
            // out because they are no milestones.
            Assert.Equal(
                ["rew_1", "retention_1", "rew_3"],
                Named(rig.Calls("firebase", "LogEvent")).Where(name => name != "ecommerce_purchase")
            );
            Assert.Equal(
                ["fb_mobile_complete_registration", "fb_mobile_content_view"],
                Named(rig.Calls("facebook", "LogAppEvent"))
            );
            // The order shows the starts: a launch, then a launch with day-one, then a launch with
            // the five minutes added up over all three.
            Assert.Equal(
                ["launch", "launch", "day-one", "launch", "five-minutes"],
                rig.Calls("adjust", "TrackEvent").Select(call => (string?)call["eventToken"])
            );
        });
    }

    [Fact]
    public void Buffered_values_leave_as_one_event_once_they_stop() => Run(new(), rig =>
        {
            rig.StartSdk();
            // Each value arrives four seconds after the one before and has to restart the wait, so
            // nothing is sent for twelve seconds.
            foreach (var value in (double[])[10, 90, 900])
            {
                Default.AnalyticsManager.BufferedLogSoft("tips", "order", value, "tipped", []);
                rig.Runtime.StepFor(4);
            }
            Assert.Empty(rig.Calls("amplitude", "LogEvent"));

            // Together with the last four seconds this makes 6.5 seconds of quiet, which must be
            // enough to send the buffer.
            rig.Runtime.StepFor(2.5);
            // The values add up to 10 + 90 + 900 = 1000, ten to the power of 3, which is the order
            // expected of the single event.
            Assert.Equal(3, (int)Assert.Single(rig.Calls("amplitude", "LogEvent"))["properties"]!["order"]!);
        });

    [Fact]
    public void A_full_log_keeps_its_newest_lines_whole_and_an_unwritable_one_is_passed_over() => Run(new(), rig =>
        {
            const int largestBytes = 2000;
            var log = new AnalyticsLog(Application.DataDirectory, largestBytes);
            for (var number = 0; number < 100; number++)
            {
                // These letters take two bytes each in UTF-8, so a limit counted in characters
                // would let the file grow too large. The lower bound of 1 shows that trimming does
                // not empty it.
                log.Write("тест", "Count", number);
                Assert.InRange(
                    new FileInfo(Path.Combine(Application.DataDirectory, AnalyticsLog.FileName)).Length,
                    1,
                    largestBytes
                );
            }

            var kept = rig.Calls("тест", "Count").ConvertAll(number => (int)number);
            Assert.True(kept.Count > 5);
            // The kept numbers must run without a gap up to 99; with 30 lines left they would be
            // 70 to 99.
            Assert.Equal(Enumerable.Range(100 - kept.Count, kept.Count), kept);
            // The folder does not exist, so the write has to fail quietly; an exception would fail
            // the test.
            new AnalyticsLog(Path.Combine(Application.DataDirectory, "absent")).Write("test", "Count", 0);
        });

    /// <summary>
    /// The value is trimmed and the name is found whatever its case. An entry for the own store
    /// wins over the general one, an entry for another store alone gives empty text, and a reply
    /// with an error gives no information at all, hence null.
    /// </summary>
    [Theory]
    [InlineData("""{"params":{"amplitude":" all "}}""", "all")]
    [InlineData(
        """{"params":{"amplitude":"all"},"platforms":[{"platform":"google_play","params":{"amplitude":"own"}}]}""",
        "own"
    )]
    [InlineData("""{"platforms":[{"platform":"appstore","params":{"amplitude":"other"}}]}""", "")]
    [InlineData("""{"error":1,"params":{"amplitude":"all"}}""", null)]
    public void An_id_of_the_own_store_goes_before_the_general_one(string json, string? id) =>
        Assert.Equal(id, TokenInformation.Read(json)?.GetTokenByName("Amplitude"));

    /// <summary>
    /// Reads what the server really received, so an event uploaded twice is listed twice.
    /// </summary>
    static IEnumerable<string?> Names(LoopbackServer server) =>
        server.Requests.Select(request => (string?)JObject.Parse(request.FormField("event")!)["event_name"]);

    static IEnumerable<string?> Named(List<JToken> calls) => calls.Select(call => (string?)call["name"]);
}
