/*
 * Looks up text keys in localization tables and keeps the choice of language. The static
 * constructor loads the tables before the class is first used, and AddTable files them by name and
 * picks the general one. A lookup goes from Get through TryGet to the table's own TryGet, in the
 * general table when no name is given. The language is not cached: Language reads StoredSettings
 * on each call. SetLanguage and LocalizatorSetDefault change that setting first and raise
 * OnLanguageChanged afterwards, so listeners that read Language again get the new one.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Korvane.Localization;

/// <summary>Turns a text key into the current language's text. A key without one comes back as it is.</summary>
public static partial class Localizator
{
    public const string TranslationFolder = "Localization";
    public const string ForceLangKey = "localizatorForceLanguage";

    const string GeneralTableName = "general";

    /// <summary>
    /// Keys are compared case-sensitively, so a lookup must spell the table name exactly as
    /// TableName does.
    /// </summary>
    static readonly Dictionary<string, LocalizationTable> tables = [];

    static Localizator()
    {
        var found = Resources.LoadAll<LocalizationTable>(TranslationFolder);
        if (found.Count == 0)
            Log.Warning("Localizator: no tables exist");
        found.ForEach(AddTable);
    }

    public static Signal OnLanguageChanged { get; } = new();

    /// <summary>Raised with the key and the table name for every text asked for in vain.</summary>
    public static Signal<string, string?> OnMissedKey { get; } = new();

    public static IReadOnlyDictionary<string, LocalizationTable> Tables => tables;
    public static LocalizationTable? GeneralTable { get; private set; }
    public static IReadOnlyList<SystemLanguage>? Languages => GeneralTable?.AvailableLanguages;

    /// <summary>The stored choice, else the device's language.</summary>
    public static SystemLanguage Language
    {
        // The enum is stored as its number, so renumbering SystemLanguage would change the meaning
        // of saved choices.
        get => (SystemLanguage)StoredSettings.GetInt(ForceLangKey, (int)DeviceLanguage.Current);
        set => SetLanguage(value);
    }

    /// <summary>The position of the language among <see cref="Languages"/>; -1 when it is not one of them.</summary>
    public static int LanguageIndex
    {
        get => Languages?.ToList().IndexOf(Language) ?? -1;
        set
        {
            // A position out of range is pulled to the nearest end: with three languages, 7
            // selects index 2 and -4 selects index 0. Without languages nothing is stored and no
            // event is raised.
            if (Languages is { Count: > 0 } languages)
                SetLanguage(languages[Math.Clamp(value, 0, languages.Count - 1)]);
        }
    }

    // A name in braces; a number in braces is a placeholder for a later format step.
    [GeneratedRegex(@"(?!{\d+}){([a-zA-Z\d_]+)}")]
    private static partial Regex ComplexTranslationToken { get; }

    public static string Get(string key, string? table = null)
    {
        if (!TryGet(key, out var text, table))
            OnMissedKey.Invoke(key, table);
        return text;
    }

    public static string Get(string key, CaseType caseType, string? table = null) =>
        FormatString(Get(key, table), caseType);

    /// <summary>Like <see cref="Get(string, string)"/>, but a miss raises no event.</summary>
    public static bool TryGet(string key, out string localizedKey, string? tableName = null)
    {
        localizedKey = key;
        // An unknown table name gives null, not an exception, so the caller gets false and the key
        // itself as text. The general table does not step in for a name that was given.
        var table = string.IsNullOrEmpty(tableName) ? GeneralTable : tables.GetValueOrDefault(tableName);
        return table is not null && table.TryGet(key, out localizedKey);
    }

    public static bool IsLocalizable(string key, string? tableName = null) => TryGet(key, out _, tableName);

    /// <summary>Translates every {key} inside a phrase.</summary>
    public static string GetComplex(string phrase) =>
        ComplexTranslationToken.Replace(phrase, token => Get(token.Groups[1].Value));

    /// <summary>
    /// Upper and lower case follow the thread's current culture, not the chosen Language; a Turkish
    /// culture, for instance, turns "i" into a dotted capital.
    /// </summary>
    public static string FormatString(string str, CaseType caseType) =>
        caseType switch
        {
            CaseType.UpperCase => str.ToUpper(CultureInfo.CurrentCulture),
            CaseType.LowerCase => str.ToLower(CultureInfo.CurrentCulture),
            CaseType.Capitalize => str.ToCapitalized(),
            _ => str,
        };

    /// <summary>
    /// Changes the first character alone, so "new GAME" becomes "New GAME".
    /// </summary>
    public static string ToCapitalized(this string str) =>
        str.Length == 0 ? str : char.ToUpperInvariant(str[0]) + str[1..];

    public static string linebreak(this string str) => str.Replace("<br>", "\n");

    public static string localized(this string str) => Get(str);

    public static string ToLocalized(this string key) => Get(key);

    /// <summary>
    /// The language is not checked against Languages, and the event is raised even when the choice
    /// stays the same.
    /// </summary>
    public static void SetLanguage(SystemLanguage language)
    {
        StoredSettings.SetInt(ForceLangKey, (int)language);
        OnLanguageChanged.Invoke();
    }

    public static void LocalizatorSetDefault()
    {
        // Deleting the key, rather than storing the device's language, lets Language follow the
        // device if that changes later.
        StoredSettings.Delete(ForceLangKey);
        OnLanguageChanged.Invoke();
    }

    public static void LocalizatorSetEnglish() => SetLanguage(SystemLanguage.English);

    public static void LocalizatorSetRussian() => SetLanguage(SystemLanguage.Russian);

    public static Dictionary<SystemLanguage, string>? GetAllValuesForKey(string key) => GeneralTable?.GetAll(key);

    public static bool TryGetTable(string tableName, out LocalizationTable? table) =>
        tables.TryGetValue(tableName, out table);

    public static string[] GetAllLanguagesNames() => Enum.GetNames<SystemLanguage>();

    public static void ForceFetch() => Resources.LoadAll<LocalizationTable>().ForEach(table => table.FetchData());

    static void AddTable(LocalizationTable table)
    {
        var name = table.TableName;
        if (string.IsNullOrWhiteSpace(name))
        {
            Log.Warning("Localizator: table name is empty");
            return;
        }

        // The first table with a name wins; a later one is skipped before Init and cannot become
        // the general table.
        if (!tables.TryAdd(name, table))
        {
            Log.Warning($"Localizator: table with name \"{name}\" already exist");
            return;
        }

        if (name.Equals(GeneralTableName, StringComparison.OrdinalIgnoreCase))
            GeneralTable = table;
        table.Init();
        var kind = table == GeneralTable ? "general" : "non-general";
        Log.Info(
            $"Localizator: {kind} table '{name}' is loaded with languages: {string.Join(", ", table.AvailableLanguages)}"
        );
    }
}
