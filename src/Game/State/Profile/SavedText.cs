using System.Globalization;
using Newtonsoft.Json;

namespace Data.Users;

/// <summary>The text forms in which records keep a whole collection inside one saved member.</summary>
/// <remarks>
/// Text that is not the expected JSON throws on purpose: that fails the slot's file, so its backup is read instead of
/// the player going on with an emptied record.
/// </remarks>
static class SavedText
{
    const char Separator = '|';

    public static string? WriteArray<T>(IReadOnlyCollection<T> items) =>
        items.Count == 0 ? null : JsonConvert.SerializeObject(items);

    public static T[] ReadArray<T>(string? text) =>
        string.IsNullOrEmpty(text) ? [] : JsonConvert.DeserializeObject<T[]>(text) ?? [];

    /// <summary>Reads an array of entries into a map. A repeated or missing key throws and adds nothing.</summary>
    public static void ReadEntries<T>(string? text, Dictionary<string, T> entries, Func<T, string> keyOf)
    {
        foreach (var (key, entry) in ReadArray<T>(text).ToDictionary(keyOf))
            entries[key] = entry;
    }

    /// <summary>Writes an array of "name|number" strings; null when there are none.</summary>
    public static string? WriteNumbers<T>(Dictionary<string, T> numbers)
        where T : INumber<T> =>
        WriteArray([
            .. numbers.Select(pair =>
                string.Create(CultureInfo.InvariantCulture, $"{pair.Key}{Separator}{pair.Value}")
            ),
        ]);

    /// <summary>Reads "name|number" strings, skipping malformed ones. The first entry of a name wins.</summary>
    public static Dictionary<string, T> ReadNumbers<T>(string? text)
        where T : struct, INumber<T>
    {
        var numbers = new Dictionary<string, T>();
        foreach (var entry in ReadArray<string?>(text))
        {
            if (
                entry?.Split(Separator) is [not "" and var name, var digits, ..]
                && Number.ReadDecimal<T>(digits) is { } number
            )
                numbers.TryAdd(name, number);
        }
        return numbers;
    }
}
