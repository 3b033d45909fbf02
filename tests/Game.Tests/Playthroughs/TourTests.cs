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

    // One leg's name is often a part of another's, as "Sheets" is of "FinishedSheets".
    [Theory]
    [InlineData("Sheets", "Sheets", "")]
    [InlineData("Shop, Rating,", "Rating Shop", "")]
    [InlineData("Salon,FullSalon", "FullSalon", "Salon")]
    [InlineData("", "", "")]
    public void Legs_are_chosen_by_their_whole_names(string names, string legs, string unknown)
    {
        var chosen = TourLeg.Choose(names);

        Assert.Equal(legs, string.Join(' ', chosen.Legs.Select(leg => leg.Name)));
        Assert.Equal(unknown, string.Join(' ', chosen.Unknown));
    }
}
