/*
 * Lets the bot play one session for a given number of game hours and turns what was seen into
 * findings and figures. Play runs Measure through FreshStatics.Run and takes the result back as
 * JSON. Measure hooks a PaceMeter to the session's steps, repeats the bot's rounds until the game
 * clock reaches the limit, and reads the final state before the session is disposed. Only then
 * does it detach the meter and work out the figures.
 */
using System.Diagnostics;
using System.Text.Json;
using Game.Tutorial;
using Playtest.Robot;

namespace Playtest.Bot;

/// <summary>A new game played by the <see cref="Bot"/> for a stretch of game time, headless, and what it showed.</summary>
public static class BotRun
{
    /// <summary>
    /// One frame is 0.05 s of game time, so twenty frames make up a game second.
    /// </summary>
    public const double FrameSeconds = 1.0 / 20;

    /// <summary>The stretch of play over which the salon's bottleneck is told.</summary>
    const double TurnMinutes = 10;

    public static (Findings Findings, BotFigures Figures) Play(string dataDirectory, double hours, int seed)
    {
        var options = new SessionOptions(dataDirectory) { Seed = seed, FrameSeconds = FrameSeconds };
        // Only a string comes back from the run, and the Result is rebuilt from it below, so
        // whatever is added to Findings or BotFigures has to survive a JSON round trip.
        var json = FreshStatics.Run(() => JsonSerializer.Serialize(Measure(options, hours)));
        var result = JsonSerializer.Deserialize<Result>(json)!;
        return (result.Findings, result.Figures);
    }

    static Result Measure(SessionOptions options, double hours)
    {
        // Created before the session because its constructor subscribes to the log, so messages
        // written while the session starts are counted too.
        var meter = new PaceMeter();
        var watch = Stopwatch.StartNew();
        var session = new Session(options);
        var confusions = new List<string>();
        session.Stepped += meter.Step;
        var (played, done, quests) = (0.0, 0, 0);
        string? questLeft = null;
        Bot? bot = null;
        using (session)
        {
            Log.Guard(() =>
            {
                var player = new Player(session);
                bot = new Bot(player);
                session.WaitForCity();
                player.FinishFirstTutorial();
                // The limit is checked between rounds only, so a round begun just before it still
                // plays to its end and the run can last a little longer than asked.
                while (Clock.RealTime < hours * 3600)
                {
                    try
                    {
                        bot.Round();
                    }
                    catch (RobotException lost)
                    {
                        // A player who loses the thread closes what is open and carries on.
                        var guides = Stage.FindAll<TutorialController>().Where(guide => guide.IsActive);
                        // The guides query is lazy and is evaluated here, before CloseAll, so it
                        // names the guides active at the moment the bot lost its way.
                        confusions.Add(
                            $"{Clock.RealTime / 60:F1} min, guided by [{string.Join(", ", guides)}]: {lost.Message}"
                        );
                        bot.CloseAll();
                        session.Wait(1);
                    }
                }
            });
            // These values come from the game's static state, so they are copied into locals while
            // the session is still open.
            played = Clock.RealTime;
            quests = Data.DataController.Get<Data.Quests.QuestsList>().AllQuests.Count;
            done = Data.Users.UsersController.CurrentUser.Quests.CompletedQuestsCount;
            questLeft = Data.Users.UsersController.CurrentUser.Quests.CurrentQuest?.Name;
        }
        meter.Detach();
        // A figure of -1 means that the event never came. Speed divides game seconds by real
        // seconds, session start and disposal included: 7200 game seconds played in 240 real ones
        // give 30.
        var figures = new BotFigures
        {
            MinutesTo = meter.MinutesTo.ToDictionary(entry => entry.Key, entry => Math.Round(entry.Value, 1)),
            FirstTutorialSeconds = Math.Round(meter.FirstTutorialSeconds ?? -1, 1),
            FirstPaymentAfterTutorialSeconds = Math.Round(meter.FirstPaymentAfterTutorialSeconds ?? -1, 1),
            LongestEarlyWaitSeconds = Math.Round(meter.LongestEarlyWaitSeconds, 1),
            QuestsDone = done,
            QuestsTotal = quests,
            QuestInHand = questLeft,
            StuckPer1000 = Math.Round(meter.StuckPer1000, 2),
            ShownIncomeOverTakings = Math.Round(meter.ShownIncomeOverTakings, 3),
            Confusions = confusions.Count,
            SpeedOverRealTime = Math.Round(played / watch.Elapsed.TotalSeconds, 1),
            BottleneckTurns = Bottlenecks.Turns(meter.Bottlenecks.Seconds, TurnMinutes),
            BottleneckLeads = Bottlenecks.Leads(meter.Bottlenecks.Seconds, TurnMinutes),
            BottleneckPerCent = Bottlenecks.Shares(meter.Bottlenecks.Seconds),
            SpentPerCent = bot is null ? [] : Purchase.Shares(bot.Purchases),
            Chart = [.. meter.Chart],
        };
        confusions.ForEach(Console.Error.WriteLine);
        return new(session.Findings, figures);
    }

    sealed record Result(Findings Findings, BotFigures Figures);
}
