/*
 * Reads one entry of the "platforms" array; a missing field becomes the empty text or an empty
 * table, never null.
 */
using Newtonsoft.Json.Linq;

namespace IDCheckerInternalKorvane;

/// <summary>The ids that hold for one store.</summary>
public sealed class BundleData(JObject element)
{
    public string Bundle { get; } = $"{element["bundle"]}".Trim();
    public string PlatformName { get; } = $"{element["platform"]}".Trim();
    public JObject Tokens { get; } = element["params"] as JObject ?? [];

    /// <summary>
    /// The match is exact, so "Google_Play" gives Unknown.
    /// </summary>
    public PlatformType PlatformType =>
        PlatformName switch
        {
            "google_play" => PlatformType.GooglePlay,
            "appstore" => PlatformType.AppStore,
            "amazon" => PlatformType.Amazon,
            _ => PlatformType.Unknown,
        };
}
