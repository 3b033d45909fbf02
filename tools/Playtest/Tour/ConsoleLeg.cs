/*
 * Fills the cheats console with a text, a graph and two buttons, then opens it and visits each
 * page. The fields are added before the console is shown, and LookAt makes sure that a page has
 * replaced the last one before its picture is taken.
 */
using Korvane.Cheats;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>The developer console, which the game itself never opens, with a page of each kind.</summary>
sealed class ConsoleLeg : TourLeg
{
    protected override void Play(Player player)
    {
        player.Game.WaitForCity();
        var clicks = 0;
        CheatsPopup.AddField(new TextField.TextFieldData { Name = "Log", Text = () => "First line\nВторая строка" });
        CheatsPopup.AddField(
            new GraphField.GraphFieldData
            {
                Name = "Frames",
                Nodes = () =>
                    [
                        .. ((int[])[58, 60, 41, 55, 60]).Select(
                            (rate, i) => new GraphField.NodeData(new(i, rate), $"{rate}")
                        ),
                    ],
                Comment = () => "Frames a second",
            }
        );
        // The label is a function over the shared count, so finding Clicked 1 after the first tap
        // shows that the button ran and its text followed.
        CheatsPopup.AddButton("Game", new("count", () => clicks++, () => $"Clicked {clicks}"));
        CheatsPopup.AddButton("Game", new("Reset", () => clicks = 0));
        Resources.Load<CheatsCaller>(CheatsCaller.ResourcePath)!.Clone().ShowCheatMenu();

        player.Tap("Clicked 0");
        player.Tap("Clicked 1");
        LookAt<ButtonsField>(player, "console-buttons");
        player.Tap("Log");
        LookAt<TextField>(player, "console-text");
        player.Tap("Frames");
        LookAt<GraphField>(player, "console-graph");
        player.Tap("<b>CLOSE</b>");
        player.Game.WaitUntil(() => Stage.Find<CheatsPopup>() is null && Stage.Find<CheatsCaller>() is null);
    }

    static void LookAt<TField>(Player player, string screen)
    {
        // The pattern asks for exactly one field on the stage, of the wanted type, so a page still
        // closing holds the picture back.
        player.Game.WaitUntil(() => Stage.FindAll<AbstractField>() is [TField]);
        player.Game.Look(screen);
    }
}
