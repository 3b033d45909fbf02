using Playtest.Bot;
using Playtest.Robot;

namespace Game.Tests.Playthroughs;

/// <summary>The robot plays a new game's first half hour as a steady player who watches no adverts.</summary>
public sealed class SteadyPlayerTests
{
    [Fact]
    public void The_first_half_hour_keeps_its_pace()
    {
        using var data = new ScratchDirectory();
        var (findings, pace) = BotRun.Play(data.Path, hours: 0.5, seed: 1);

        Assert.True(!findings.Faults().Any(), string.Join('\n', findings.Faults()));
        Assert.InRange(pace.FirstTutorialSeconds, 1, 90);
        Assert.InRange(pace.FirstPaymentAfterTutorialSeconds, 0, 60);
        Assert.InRange(pace.LongestEarlyWaitSeconds, 0, 45);
        Assert.InRange(pace.MinutesTo["department_2"], 3, 6);
        Assert.InRange(pace.MinutesTo["department_3"], 15, 30);
        Assert.InRange(pace.ShownIncomeOverTakings, 0.7, 1.3);
        Assert.True(pace.StuckPer1000 < 1, $"{pace.StuckPer1000} customers in 1000 were stuck.");
        Assert.True(pace.QuestsDone > 10, $"Only {pace.QuestsDone} quests were done.");
    }
}
