/*
 * Listens for missed keys from its start until it is destroyed and groups them by table. The
 * console page reads the list through a function, so keys noted after registration appear the next
 * time it is shown.
 */
using Korvane.Localization;

namespace Korvane.Cheats.Tools;

/// <summary>Lists, on a page of the console, the text keys that were asked for and have no translation.</summary>
public sealed class MissedLocalizationKeys : Component
{
    const string GeneralTable = "General";

    readonly OrderedDictionary<string, List<string>> keys = [];

    public string MissedKeys =>
        keys.Count == 0
            ? "No missed keys"
            : string.Concat(keys.Select(table => $"{table.Key}:\n{string.Join('\n', table.Value)}\n"));

    protected override void WhenStarted()
    {
        Localizator.OnMissedKey.AddListener(Note);
        CheatsPopup.AddField(new TextField.TextFieldData { Name = "Missed localization", Text = () => MissedKeys });
    }

    protected override void WhenDestroyed() => Localizator.OnMissedKey.RemoveListener(Note);

    void Note(string key, string? table)
    {
        if (string.IsNullOrWhiteSpace(key))
            return;
        // A key reported without a table is listed under the general one, as null could not serve
        // as a dictionary key.
        table = string.IsNullOrEmpty(table) ? GeneralTable : table;
        if (!keys.TryGetValue(table, out var missed))
            keys[table] = missed = [];
        // A key can be missed repeatedly, but is listed once per table.
        if (!missed.Contains(key))
            missed.Add(key);
    }
}
