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
        var defaults = typeof(SettingsFile).Assembly.ReadEmbedded(Name);
        var merged = JsonNode.Parse(defaults)!.AsObject();
        var path = Path.Combine(dataDirectory, Name);
        try
        {
            if (File.Exists(path))
                Override(merged, File.ReadAllText(path));
            return Checked(merged.Deserialize<AppSettings>(Strict)!);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartException($"{path} cannot be used: {failure.Message}");
        }
    }

    static void Override(JsonObject settings, string json)
    {
        var overrides = JsonSerializer.Deserialize<Dictionary<string, JsonNode?>>(json, Strict);
        foreach (var (key, value) in overrides ?? throw new JsonException("It must hold an object."))
            settings[key] = value;
    }

    static AppSettings Checked(AppSettings settings)
    {
        if (settings.SaveIv.Length != 32 || !settings.SaveIv.All(char.IsAsciiHexDigit))
            throw new JsonException("'saveIv' must be 32 hex digits.");
        if (settings.TableUrls.Values.Concat(settings.Ids.Values).Concat(settings.TestDevices).Contains(null))
            throw new JsonException("'tableUrls', 'ids' and 'testDevices' must hold only texts.");
        return settings;
    }
}
