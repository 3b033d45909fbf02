/*
 * Checks how the game clock is set by a time server, how it runs on between answers and what it
 * falls back on without one. The tests start the runtime through SmallGame with fresh statics,
 * call SyncTime's Init themselves and then step time by hand. ScriptedServer answers at once and
 * records when it was asked; HurriedClient goes over real HTTP to a local server. TimeAfterLoading
 * performs a whole load and save, so that calls on one folder can follow each other like separate
 * sessions.
 */
using Data;
using Data.Users;
using Default;
using Playtest;
using Services;
using Services.Analytics;

namespace Game.Tests.State;

public sealed class SyncTimeTests
{
    /// <summary>
    /// The simulated calendar's starting moment in seconds; each hour passed as hoursLater adds
    /// 3600.
    /// </summary>
    const double DeviceTime = 1767268800;

    [Fact]
    public void The_clock_asks_every_three_seconds_until_answered_then_every_fifteen_and_not_while_paused() =>
        FreshStatics.Run(() =>
        {
            var server = new ScriptedServer(failures: 2);
            using var game = SmallGame.Start("", server, "http://time.test/");
            // With game time stopped, the schedule can hold only if it runs on real time.
            Clock.TimeScale = 0;
            SyncTime.Instance.Init();
            // The second Init must not start a second round of requests; otherwise moments would
            // appear twice in AskedAt.
            SyncTime.Instance.Init();
            game.Runtime.StepFor(25, frameSeconds: 1);

            game.Runtime.Pause();
            game.Runtime.StepFor(20, frameSeconds: 1);
            // The last answer came at second 21 and it is now second 45, so the clock shows 45 -
            // 21 = 24 more. It ran on through the pause, although the request due at 36 was not
            // sent.
            Assert.Equal(ScriptedServer.Time + 24, SyncTime.SyncedTime);
            game.Runtime.Resume(secondsAway: 100);
            game.Runtime.SetFocus(true);

            // Two failures at 0 and 3 are each retried after 3 seconds, and the success at 6
            // stretches the wait to 15. Coming back after 100 seconds asks at once, at 45 + 100 =
            // 145, and the regained focus adds no further request.
            Assert.Equal([0, 3, 6, 21, 145], server.AskedAt);
        });

    [Fact]
    public void Without_a_server_in_the_settings_the_device_answers_and_other_addresses_go_to_the_network() =>
        FreshStatics.Run(() =>
        {
            var network = new ScriptedServer(failures: 0);
            using var game = SmallGame.Start("", new LocalWebClient(network, new AnalyticsLog("")), hoursLater: 2);
            // An old stored time is planted before Init, to show that the device's answer wins
            // over it.
            DataController.SystemPreferences.SetDouble("syncedTime", 5);
            SyncTime.Instance.Init();

            Assert.Equal((true, DeviceTime + 7200), (SyncTime.IsSynced, SyncTime.SyncedTime));
            Assert.Empty(network.AskedAt);
            Web.Get("https://tables.test/");
            Assert.Single(network.AskedAt);
        });

    [Fact]
    public void An_offline_start_goes_on_from_the_last_server_time_and_not_from_the_calendar()
    {
        using var saves = new SaveFolder();
        var folder = saves.Path;

        // The order matters, as each call starts from what the one before saved. The second gives
        // DeviceTime without the extra hour, and the fourth repeats the server's time.
        Assert.Equal(DeviceTime, TimeAfterLoading(folder, online: false, hoursLater: 0));
        Assert.Equal(DeviceTime, TimeAfterLoading(folder, online: false, hoursLater: 1));
        Assert.Equal(ScriptedServer.Time, TimeAfterLoading(folder, online: true, hoursLater: 2));
        Assert.Equal(ScriptedServer.Time, TimeAfterLoading(folder, online: false, hoursLater: 3));
    }

    /// <summary>
    /// The first reply has good digits, so only its status can rule it out. NaN and 1e999 do parse
    /// as doubles, the latter as infinity, so a successful parse is not enough to accept an answer.
    /// </summary>
    public static TheoryData<byte[]?> BadAnswers =>
        [
            LoopbackServer.Reply("1700000000", status: 500),
            LoopbackServer.Reply("<html>Sign in to the network</html>"),
            LoopbackServer.Reply("NaN"),
            LoopbackServer.Reply("1e999"),
            LoopbackServer.Garbage,
            LoopbackServer.Silence,
        ];

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_bad_answer_from_a_real_server_leaves_the_clock_running_until_a_good_one_comes(byte[]? answer) =>
        FreshStatics.Run(() =>
        {
            using var server = new LoopbackServer(LoopbackServer.Reply("1800000000\n"));
            using var game = SmallGame.Start("", new HurriedClient(server), server.Url);
            SyncTime.Instance.Init();
            LoopbackServer.StepUntil(game.Runtime, () => SyncTime.IsSynced);

            server.Answer = answer;
            // Fifteen seconds is the wait after a good answer, so this one step brings up the next
            // request. The exact 1800000015 below also requires that StepUntil adds no time while
            // waiting for the real reply.
            game.Runtime.Step(15);
            LoopbackServer.StepUntil(game.Runtime, () => !SyncTime.IsSynced);
            Assert.Equal(1800000015, SyncTime.SyncedTime);

            server.Answer = LoopbackServer.Reply("1900000000.5");
            // After a failure the wait is 3 seconds, so this step is enough for the retry.
            game.Runtime.Step(3);
            LoopbackServer.StepUntil(game.Runtime, () => SyncTime.IsSynced);
            Assert.Equal(1900000000.5, SyncTime.SyncedTime);
            Assert.Equal(1900000000.5, DataController.SystemPreferences.GetDouble("syncedTime"));
        });

    static double TimeAfterLoading(string folder, bool online, double hoursLater) =>
        FreshStatics.Run(() =>
        {
            using var game = SmallGame.Start(
                folder,
                online ? new ScriptedServer(failures: 0) : null,
                hoursLater: hoursLater
            );
            // The stored time is reconciled after loading and before saving, so the save holds the
            // time that the next call on this folder starts from.
            SmallGame.LoadProfile();
            SyncTime.Instance.ReconcileWithStoredTime();
            UsersController.Save();
            return SyncTime.SyncedTime;
        });

    /// <summary>Real HTTP, which gives a silent server only a fiftieth of the time limit asked for.</summary>
    sealed class HurriedClient(LoopbackServer server) : IWebClient
    {
        readonly HttpWebClient http = new();

        /// <summary>
        /// The limit is cut only while the server is set to be silent. Real answers keep the full
        /// limit, so a slow machine does not turn them into failures.
        /// </summary>
        public Task<WebReply> Send(WebRequest request) =>
            http.Send(server.Answer is null ? request with { TimeoutSeconds = request.TimeoutSeconds / 50 } : request);
    }

    /// <summary>
    /// Leaves the first requests unanswered, as many as failures says, then gives the same fixed
    /// time whatever the address.
    /// </summary>
    sealed class ScriptedServer(int failures) : IWebClient
    {
        public const double Time = 1800000000;

        public List<double> AskedAt { get; } = [];

        public Task<WebReply> Send(WebRequest request)
        {
            // The request is recorded before the count is compared: with failures at 2, counts 1
            // and 2 fail and the third is answered.
            AskedAt.Add(Clock.RealTime);
            return Task.FromResult(AskedAt.Count > failures ? WebReply.Ok($"{Time}") : WebReply.Unanswered("Down."));
        }
    }
}
