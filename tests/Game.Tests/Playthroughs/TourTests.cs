using Playtest.Robot;
using Playtest.Tour;

namespace Game.Tests.Playthroughs;

public sealed class TourTests
{
    public static TheoryData<string> Legs => [.. TourLeg.All.Select(leg => leg.Name)];

    // Russian runs longest and a wide window is lowest, so this is where a label is first clipped.
    [Theory]
    [MemberData(nameof(Legs))]
    public void Every_screen_can_be_reached_and_read(string leg)
    {
        var options = new SessionOptions(DataDirectory: "")
        {
            Language = "ru",
            Width = 1280,
            Height = 720,
        };
        var findings = TourLeg.All.Single(other => other.Name == leg).Run(options);

        Assert.Empty(findings.Faults());
        Assert.NotEmpty(findings.Screens);
    }
}
