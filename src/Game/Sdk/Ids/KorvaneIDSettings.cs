using Default;
using Newtonsoft.Json;

namespace IDCheckerInternalKorvane;

/// <summary>The ids configuration as JSON. A build without this asset takes the ids from its settings.</summary>
public sealed class KorvaneIDSettings : Asset
{
    [Authored]
    public string JsonString = "";

    public static KorvaneIDSettings Load() =>
        Resources.Load<KorvaneIDSettings>(nameof(KorvaneIDSettings))
        ?? new KorvaneIDSettings
        {
            JsonString = JsonConvert.SerializeObject(new { @params = AppSettings.Current.Ids }),
        };
}
