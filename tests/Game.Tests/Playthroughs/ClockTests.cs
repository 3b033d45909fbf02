/*
 * Checks that a salon with managers carries on when the device clock jumps back three days between
 * a pause and a resume. The test plays ten seconds, moves the simulated calendar's start while
 * paused, then resumes. It then polls each manager's walker, and the HUD for the bus button.
 */
using Game.Customers;
using Playtest.Robot;

namespace Game.Tests.Playthroughs;

public sealed class ClockTests : Playthrough
{
    [Fact]
    public void Setting_the_clock_back_while_away_holds_back_neither_the_offers_nor_the_managers()
    {
        Given(SalonSave.Starter.WithManagers());
        Play(player =>
        {
            var game = player.Game;
            game.Wait(10);
            game.Runtime.Pause();
            ((SimulatedCalendar)game.Runtime.Host.Calendar).Start -= TimeSpan.FromDays(3);
            game.Runtime.Resume(60);
            game.Step();

            var walkers = Stage.FindAll<Manager>().ConvertAll(manager => manager.FindInChildren<WalkingObject>()!);
            Assert.NotEmpty(walkers);
            var steps = walkers.ToDictionary(walker => walker, _ => new HashSet<WalkingObject.ActivityInfo>());
            game.WaitUntil(
                () =>
                {
                    foreach (var walker in walkers)
                        if (walker.CurrentActivity is { } step)
                            steps[walker].Add(step);
                    // A single activity could be the one a manager resumed with, so three
                    // different ones are asked of each walker.
                    return steps.Values.All(seen => seen.Count > 2) && HudMoves.HudButton("bus") is not null;
                },
                seconds: 70
            );
        });
    }
}
