/*
 * Turns the command line into session options, runs the chosen legs one after another and merges
 * what they find into one report. The report's result becomes the command's exit code.
 */
using System.CommandLine;
using Engine.Desktop.Windowing;
using Playtest.Robot;
using VelvetChair;

namespace Playtest.Tour;

/// <summary>Plays to every screen in a real window and saves a picture of each.</summary>
sealed class TourCommand : Command
{
    readonly Option<DirectoryInfo> output = new("--out")
    {
        Description = "The folder for the pictures.",
        Required = true,
    };
    readonly WindowOption window = new(WindowSize.Phone);
    readonly Option<string> language = new("--language") { DefaultValueFactory = _ => "en" };
    readonly Option<string[]> legs = new("--leg")
    {
        Description = "Plays only the named legs.",
        AllowMultipleArgumentsPerToken = true,
    };

    public TourCommand()
        : base("tour", "Plays to every screen and saves a picture of each.")
    {
        language.AcceptOnlyFromAmong("en", "ru");
        // The names come from the leg classes themselves, so a new leg is accepted without a
        // change here. RewardsLeg, for example, is called Rewards.
        legs.AcceptOnlyFromAmong([.. TourLeg.All.Select(leg => leg.Name)]);
        foreach (var option in (Option[])[output, window, language, legs])
            Add(option);
        SetAction(Run);
    }

    int Run(ParseResult arguments)
    {
        var (width, height) = arguments.GetValue(window)!.Value;
        // TourLeg.Run puts a scratch directory of the leg's own in place of DataDirectory, so the
        // value given here never reaches a session. The picture folder is created if it is missing
        // and is shared by the legs.
        var options = new SessionOptions(DataDirectory: "")
        {
            Width = width,
            Height = height,
            Language = arguments.GetRequiredValue(language),
            PictureDirectory = Directory.CreateDirectory(arguments.GetRequiredValue(output).FullName).FullName,
        };
        var chosen = arguments.GetValue(legs) ?? [];
        var findings = new Findings();
        // An empty choice plays every leg. The order is that of TourLeg.All, not of the command
        // line, so "--leg Visitors Rewards" plays Rewards first.
        foreach (var leg in TourLeg.All.Where(leg => chosen is [] || chosen.Contains(leg.Name)))
            findings.Add(leg.Run(options));

        return Report.Finish(
            findings,
            new
            {
                Screens = findings.Screens.Count,
                MissedKeys = findings.MissedKeys.Count,
                ClippedLabels = findings.ClippedLabels.Count,
                OffScreen = findings.OffScreen.Count,
            }
        );
    }
}
