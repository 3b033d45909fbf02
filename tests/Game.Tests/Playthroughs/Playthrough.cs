using Playtest.Robot;

namespace Game.Tests.Playthroughs;

/// <summary>A test that plays the whole game on one data directory. Every <see cref="Play"/> is a new start.</summary>
public abstract class Playthrough : IDisposable
{
    readonly ScratchDirectory data = new();
    TimeSpan away;
    int starts;

    public void Dispose()
    {
        data.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Given(SalonSave save) => save.WriteTo(data.Path);

    /// <summary>Moves the device's clock for the starts to come, which are two minutes apart anyway.</summary>
    protected void LetPass(TimeSpan time) => away += time;

    /// <summary>Plays from the first sight of the city, and fails on any fault that the robot meets.</summary>
    protected void Play(Action<Player> play, string language = "en")
    {
        var options = new SessionOptions(data.Path)
        {
            Seed = starts,
            Language = language,
            FrameSeconds = 1.0 / 30,
        };
        var findings = Findings.Of(
            options with
            {
                StartTime = options.StartTime.AddMinutes(2 * starts++) + away,
            },
            player =>
            {
                player.Game.WaitForCity();
                play(player);
            }
        );
        Assert.True(!findings.Faults().Any(), string.Join('\n', findings.Faults()));
    }
}
