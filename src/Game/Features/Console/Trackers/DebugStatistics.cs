namespace Korvane.Cheats.Tools;

/// <summary>The console's page for statistics. None are gathered, so it is blank.</summary>
public sealed class DebugStatistics : Component
{
    [Authored]
    internal int fontSize = 14;

    public static string Statisctics => "";

    protected override void WhenStarted() =>
        CheatsPopup.AddField(
            new TextField.TextFieldData
            {
                Name = "Debug statistics",
                Text = () => Statisctics,
                TextSize = fontSize,
            }
        );
}
