/*
 * Exercises the cheat console, its log tracker and the components that lead to it. Data is
 * registered through static calls on CheatsPopup before a clone of the template is shown, and the
 * tabs are built from what was registered. Template supplies one sample of each kind of field and
 * button for the console to work from.
 */
using Korvane.Cheats;
using Korvane.Cheats.Tools;
using Korvane.Localization;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Features;

public sealed class ConsoleTests
{
    [Fact]
    public void The_console_has_a_tab_for_each_piece_of_data_and_shows_every_kind() =>
        Run(game =>
        {
            var clicks = 0;
            Stage.Create("Keys").Add<MissedLocalizationKeys>();
            game.Runtime.Step();
            Localizator.OnMissedKey.Invoke("hello", null);
            // The same key is missed twice but is listed once in the tab's text below.
            Localizator.OnMissedKey.Invoke("hello", null);
            CheatsPopup.AddField(
                new GraphField.GraphFieldData
                {
                    Name = "graph",
                    Order = -1,
                    Nodes = () => [new(new(0, 30)), new(new(10, 60))],
                }
            );
            CheatsPopup.AddButton("game", new("count", () => clicks = -1));
            // Same group and name as the button above, so it replaces that one: a single button is
            // found, and its click gives 1 and not -1.
            CheatsPopup.AddButton("game", new("count", () => clicks++, () => $"Clicked {clicks}"));

            var console = Template().Clone(LiveCanvas());
            console.Show();
            // The graph comes last with its order of -1, although it was added before "game". The
            // blank label of the sample tab is not among them.
            Assert.Equal(
                ["game", "Missed localization", "graph", "<b>CLOSE</b>"],
                console.tabsField.FindAllInChildren<Label>().Select(label => label.Text)
            );

            var button = Assert.Single(console.FindInChildren<ButtonsField>()!.FindAllInChildren<Button>());
            button.Click();
            // The caption comes from a function that is read again after the click.
            Assert.Equal("Clicked 1", button.FindInChildren<Label>()!.Text);

            console.ShowTab("Missed localization");
            // Only one field is found, so showing a tab clears away the content of the tab before
            // it.
            Assert.Equal(
                "General:\nhello\n",
                ((TextField)Assert.Single(console.FindAllInChildren<AbstractField>())).inputField.Text
            );

            console.ShowTab("graph");
            // The values are 1/12 and 11/12. They match an axis from 27 to 63, which is the data's
            // span of 30 widened by a tenth at both ends: (30 - 27) / 36 = 0.083.
            Assert.Equal(
                [0.083, 0.917],
                console
                    .FindAllInChildren<GraphNode>()
                    .Select(node => Math.Round(((UiRect)node.Transform).AnchorMin.Y, 3))
            );
        });

    [Fact]
    public void The_log_keeps_its_latest_entries_with_their_stacks_cut_short()
    {
        var tracker = new LogTracker { maxLogLength = 2, maxStackLength = 3 };
        tracker.Log("one", "", LogLevel.Error);
        tracker.Log("two", "ab", LogLevel.Warning);
        tracker.Log("three", "abcdef", LogLevel.Error);

        // With room for two entries the third pushes out "one". The stack "abcdef" is cut to its
        // first three characters, while "ab" is short enough to stay whole.
        Assert.Equal("WARNING:two\nab\nERROR:three\nabc\n", tracker.LogText);
    }

    [Fact]
    public void The_way_in_and_the_trackers_switch_themselves_off() =>
        Run(game =>
        {
            Stage.Create("Caller").Add<CheatsCaller>();
            var (frames, log) = (Stage.Create("Frames").Add<FPSTracker>(), Stage.Create("Log").Add<LogTracker>());
            game.Runtime.Step();

            // The caller is gone from the scene even when inactive objects are searched, whereas
            // the trackers are still there and merely not running.
            Assert.Null(Stage.Find<CheatsCaller>(includeInactive: true));
            Assert.False(frames.IsRunning || log.IsRunning);
        });

    static CheatsPopup Template()
    {
        var console = Bare.Element(new CheatsPopup());
        // A tab is a button with a label inside, placed under tabsField, which Bare has already
        // filled with a blank.
        Part<Label>(Part<Button>(console.tabsField).Transform);
        Part<Label>(Part<Button>(Part<ButtonsField>(console.Transform).Transform).Transform);
        Bare.Element(new GraphNode(), Bare.Element(new GraphField(), console.Transform).Transform);
        var text = Bare.Element(new TextField(), console.Transform);
        text.inputField.Label = Part<Label>(text.Transform);
        return console;
    }
}
