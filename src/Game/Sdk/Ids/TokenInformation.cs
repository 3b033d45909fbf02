/*
 * Parses the ids configuration on first use and answers token lookups from it. KorvaneIDChecker
 * comes in through CurrentInstance, which loads the settings, runs Read and keeps the result for
 * the rest of the run, null included.
 */
using Korvane;
using Korvane.IDChecker;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace IDCheckerInternalKorvane;

/// <summary>The parsed ids configuration: entries for every store, and entries for one store that go before them.</summary>
public sealed class TokenInformation
{
    static readonly Lazy<TokenInformation?> Current = new(() => Read(KorvaneIDSettings.Load().JsonString));

    TokenInformation(string json, JObject root)
    {
        JSON = json;
        Params = root["params"] as JObject ?? [];
        Data = [.. (root["platforms"] as JArray ?? []).OfType<JObject>().Select(element => new BundleData(element))];
    }

    public static TokenInformation? CurrentInstance => Current.Value;

    public string JSON { get; }
    public JObject Params { get; }
    public IReadOnlyList<BundleData> Data { get; }

    /// <summary>Null for a text that is no configuration, or that carries an "error".</summary>
    public static TokenInformation? Read(string json)
    {
        if (SdkText.ReadJson<JObject>(json) is { } root)
            return root.ContainsKey("error") ? null : new TokenInformation(json, root);

        Log.Error("Local Token values could not be deserialized. Ad values can't be initialized");
        return null;
    }

    public string GetTokenByName(TokenType type) => GetTokenByName(type.ToString());

    public string GetTokenByName(string name)
    {
        // Lookups use lower case, so the keys in the JSON must be lower case too: "SomeKey" is
        // sought as "somekey".
        var key = name.ToLowerInvariant();
        var store = Data.FirstOrDefault(bundle => bundle.PlatformType == PlatformType.GooglePlay);
        // Only a missing or JSON null entry falls through to the shared one; an empty text for the
        // store still wins.
        return (TextOf(store?.Tokens[key]) ?? TextOf(Params[key]) ?? "").Trim();
    }

    /// <summary>
    /// Objects and arrays become compact JSON, because casting them to string would throw.
    /// </summary>
    static string? TextOf(JToken? token) => token is JContainer ? token.ToString(Formatting.None) : (string?)token;
}
