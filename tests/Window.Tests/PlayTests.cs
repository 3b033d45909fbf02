using Playtest.Robot;
using Playtest.Tour;
using SkiaSharp;

namespace Window.Tests;

/// <summary>The whole game, played by the robot in a real window and drawn by the real renderer.</summary>
[Collection(nameof(OnVirtualScreen))]
public sealed class PlayTests(VirtualScreen screen)
{
    [WindowFact]
    public void A_new_player_gets_through_the_first_tutorial_in_a_window()
    {
        // The game's window opens on the tests' own screen.
        Assert.NotEmpty(screen.Display);
        using var pictures = new ScratchDirectory();
        var options = new SessionOptions(DataDirectory: "")
        {
            Width = 270,
            Height = 480,
            PictureDirectory = pictures.Path,
        };

        var findings = TourLeg.All.Single(leg => leg.Name == "FirstTutorial").Run(options);

        Assert.Empty(findings.Faults());
        var drawn = findings.Screens.Select(name => Colours(Path.Combine(pictures.Path, $"{name}.png"))).ToList();
        Assert.All(drawn, colours => Assert.True(colours.Count > 100, "A picture is all but blank."));
        Assert.NotEqual(drawn[0], drawn[^1]);
    }

    // Sampled on a coarse grid, so that two pictures of the same scene come out alike.
    static HashSet<SKColor> Colours(string picture)
    {
        using var bitmap = SKBitmap.Decode(picture);
        Assert.Equal((270, 480), (bitmap.Width, bitmap.Height));
        return
        [
            .. from y in Enumerable.Range(0, bitmap.Height / 8)
            from x in Enumerable.Range(0, bitmap.Width / 8)
            select bitmap.GetPixel(x * 8, y * 8),
        ];
    }
}
