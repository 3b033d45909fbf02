/*
 * Serves the texts of one language at a time from a table of all languages. OnData only replaces
 * the table; FillDictionary rebuilds the columns and the lookup from it, and runs in the first
 * Init, on OnDataReady and on a language change.
 */
using Korvane.Helpers.Utils;

namespace Korvane.Localization;

/// <summary>A sheet of texts: a header row of languages, then one key per row with its text in each.</summary>
public sealed class LocalizationTable : SimpleTSVRemoteData
{
    /// <summary>Texts that stand for a line break in a cell.</summary>
    [Authored]
    internal string[] newLineTokens = [];

    /// <summary>
    /// Row 0 is the header. Values leaves out the key cell, so Values[0] is the sheet's second
    /// column.
    /// </summary>
    [Authored]
    internal LocalizationRow[] table = [];

    readonly Dictionary<string, string> dictionary = [];
    readonly OrderedDictionary<SystemLanguage, int> languageColumns = [];
    bool initialized;

    public string TableName => Name;
    public IReadOnlyList<SystemLanguage> AvailableLanguages => languageColumns.Keys;

    /// <summary>The key's text, or the key when it has none.</summary>
    public string this[string key] => dictionary.GetValueOrDefault(key, key);

    /// <summary>
    /// Covers the loaded language only: a key filled in just another column counts as missing.
    /// </summary>
    public bool TranslationExist(string key) => dictionary.ContainsKey(key);

    public bool TryGet(string key, out string localizedKey)
    {
        var found = dictionary.TryGetValue(key, out var text);
        localizedKey = text ?? key;
        return found;
    }

    public Dictionary<SystemLanguage, string> GetAll(string key)
    {
        // An unknown key gives a default row whose Values is null, hence the empty fallback.
        var texts = table.FirstOrDefault(row => row.Key == key).Values ?? [];
        return languageColumns
            .Where(language => Cells.IsFilled(texts.ElementAtOrDefault(language.Value)))
            .ToDictionary(language => language.Key, language => texts[language.Value]);
    }

    public override void Init()
    {
        // A repeated call must not subscribe or read the stored text again.
        if (!initialized)
        {
            initialized = true;
            OnDataReady.AddListener(FillDictionary);
            Localizator.OnLanguageChanged.AddListener(FillDictionary);
            ReadStoredText();
            FillDictionary();
        }

        base.Init();
    }

    protected override void OnData(string[][] data)
    {
        // The header passes the same filter, so its first cell must be filled too, or the next row
        // would become the header.
        LocalizationRow[] rows =
        [
            .. data.Where(cells => Cells.IsFilled(cells.FirstOrDefault()) && cells.Skip(1).Any(Cells.IsFilled))
                .Select(cells => new LocalizationRow(cells[0], [.. cells.Skip(1).Select(BreakLines)])),
        ];
        // Data without a usable row leaves the previous table in place.
        if (rows.Length > 0)
            table = rows;
    }

    static bool TryGetLanguage(string data, out SystemLanguage language)
    {
        if (Enum.TryParse(data, ignoreCase: true, out language))
            return true;

        language = data.ToLowerInvariant() switch
        {
            "en" or "eng" => SystemLanguage.English,
            "ru" or "rus" => SystemLanguage.Russian,
            _ => SystemLanguage.Unknown,
        };
        return language != SystemLanguage.Unknown;
    }

    string BreakLines(string cell) => newLineTokens.Aggregate(cell, (text, token) => text.Replace(token, "\n"));

    void FillDictionary()
    {
        if (table is not [var header, .. var rows])
            return;

        languageColumns.Clear();
        // Unrecognised headings still use up a position: English, notes, ru gives English 0 and
        // Russian 2. The first blank heading ends the scan.
        foreach (var (position, heading) in header.Values.TakeWhile(Cells.IsFilled).Index())
        {
            if (TryGetLanguage(heading, out var language))
                languageColumns[language] = position;
        }

        if (languageColumns.Count == 0)
            return;

        // A language without a column gets 0, the first text column.
        var column = languageColumns.GetValueOrDefault(Localizator.Language);
        dictionary.Clear();
        // Blank cells are left out, so the indexer returns the key for them. For a repeated key
        // the last filled row wins.
        foreach (var row in rows.Where(row => Cells.IsFilled(row.Values.ElementAtOrDefault(column))))
            dictionary[row.Key] = row.Values[column];
    }

    /// <summary>A key and its text in each language column.</summary>
    public readonly record struct LocalizationRow(string Key, string[] Values);
}
