/*
 * Plays one bot run in a scratch data directory, draws its income chart if a file is named, and
 * reports the findings with the remaining figures.
 */
using System.CommandLine;
using System.Text.Json;
using Playtest.Robot;

namespace Playtest.Bot;

/// <summary>Plays a new game headless as a steady player would, and tells its pace.</summary>
sealed class BotCommand : Command
{
    readonly Option<double> hours = new("--hours") { DefaultValueFactory = _ => 1 };
    /// <summary>
    /// With no default factory, leaving this out gives 0, so runs without a seed pass the same one.
    /// </summary>
    readonly Option<int> seed = new("--seed");
    readonly Option<FileInfo?> chart = new("--chart") { Description = "Draws the income over time as an SVG there." };

    public BotCommand()
        : base("bot", "Plays a new game, buying sensibly and claiming quests, watching no adverts.")
    {
        Add(hours);
        Add(seed);
        Add(chart);
        SetAction(Run);
    }

    int Run(ParseResult arguments)
    {
        using ScratchDirectory data = new();
        var (findings, figures) = BotRun.Play(data.Path, arguments.GetValue(hours), arguments.GetValue(seed));
        if (arguments.GetValue(chart) is { } file)
            File.WriteAllText(file.FullName, IncomeChart.Draw(figures.Chart));
        // The web options write names in camel case, so the Chart property must be removed as
        // "chart".
        var line = JsonSerializer.SerializeToNode(figures, JsonSerializerOptions.Web)!.AsObject();
        line.Remove("chart");
        return Report.Finish(findings, line);
    }
}
