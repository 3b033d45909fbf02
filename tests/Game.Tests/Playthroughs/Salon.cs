using Playtest.Robot;

namespace Game.Tests.Playthroughs;

/// <summary>Starts the real game, headless, on a saved salon. A logged error fails the test.</summary>
static class Salon
{
    const double FrameSeconds = 1.0 / 30;

    public static void Play(SalonSave save, Action<Player> play)
    {
        using var data = new ScratchDirectory();
        save.WriteTo(data.Path);
        Play(new SessionOptions(data.Path), play);
    }

    public static void Play(SessionOptions options, Action<Player> play)
    {
        var findings = Findings.Of(options with { FrameSeconds = FrameSeconds }, player =>
        {
            player.Game.WaitForCity();
            play(player);
        });
        Assert.True(findings.Errors.Count == 0, findings.Errors.FirstOrDefault());
    }
}
