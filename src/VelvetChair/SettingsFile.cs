/*
 * Builds the settings in two layers: Load parses the embedded defaults, Override replaces values
 * with those of the player's file, and the merged object is deserialised and passed to Checked.
 * Faults found on the way are thrown as JsonException, which Load turns into a StartException that
 * names the file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Default;

namespace VelvetChair;

/// <summary>Reads settings.json: the built-in defaults, overridden key by key from the data directory.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
    };

    /// <exception cref="StartException">The directory's file cannot be read or is malformed.</exception>
    public static AppSettings Load(string dataDirectory)
    {
        // Parsed outside the try, so that broken defaults are not blamed on the player's file.
        var defaults = typeof(SettingsFile).Assembly.ReadEmbedded(Name);
        var merged = JsonNode.Parse(defaults)!.AsObject();
        var path = Path.Combine(dataDirectory, Name);
        try
        {
            // Without a file the defaults stand alone, but still go through the checks below.
            if (File.Exists(path))
                Override(merged, File.ReadAllText(path));
            return Checked(merged.Deserialize<AppSettings>(Strict)!);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartException($"{path} cannot be used: {failure.Message}");
        }
    }

    // Each value is checked against the default it replaces, so that a fault is told in the player's own file.
    static void Override(JsonObject settings, string json)
    {
        foreach (var (key, value) in Parse(json))
        {
            // Names are matched with their case: "SaveIv" is refused where the default is
            // "saveIv".
            var usual = settings[key] ?? throw new JsonException($"'{key}' is not a setting.");
            if (!Fits(value, usual))
                throw new JsonException($"'{key}' must be {KindOf(usual)}.");
            // Replaces the whole value, so a list or object from the player is not joined with the
            // default's entries. The copy is needed because a node can have only one parent, and
            // this one still belongs to the parsed file.
            settings[key] = value!.DeepClone();
        }
    }

    static JsonObject Parse(string json)
    {
        try
        {
            var file = JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false });
            // An array, a bare value or a literal null ends here. This exception has no line
            // number, so the filter below lets it through unchanged.
            return file as JsonObject ?? throw new JsonException("It must hold an object.");
        }
        catch (JsonException failure) when (failure.LineNumber is { } line)
        {
            var reason = failure.Message.Split(" LineNumber: ")[0].TrimEnd(' ', '|');
            throw new JsonException($"line {line + 1}, column {failure.BytePositionInLine + 1}: {reason}");
        }
    }

    /// <summary>
    /// Compares the outer kind first, then requires each entry of an object or list to be a text.
    /// True may replace false, since both are of one kind.
    /// </summary>
    static bool Fits(JsonNode? value, JsonNode usual) =>
        KindOf(value) == KindOf(usual)
        && value switch
        {
            JsonObject entries => entries.All(entry => IsText(entry.Value)),
            JsonArray items => items.All(IsText),
            _ => true,
        };

    static bool IsText(JsonNode? node) => node?.GetValueKind() == JsonValueKind.String;

    /// <summary>
    /// The phrase serves twice: equal phrases mean equal kinds, and Override puts it in its error
    /// message.
    /// </summary>
    static string? KindOf(JsonNode? node) =>
        node?.GetValueKind() switch
        {
            JsonValueKind.String => "a text",
            JsonValueKind.True or JsonValueKind.False => "true or false",
            JsonValueKind.Object => "an object of texts",
            JsonValueKind.Array => "a list of texts",
            _ => null,
        };

    /// <summary>
    /// Fits would accept a text of any length for this key, so its form is checked here, after the
    /// merge.
    /// </summary>
    static AppSettings Checked(AppSettings settings) =>
        settings.SaveIv.Length == 32 && settings.SaveIv.All(char.IsAsciiHexDigit)
            ? settings
            : throw new JsonException("'saveIv' must be 32 hex digits.");
}
