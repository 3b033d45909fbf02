namespace Default;

/// <summary>What the maker or the player sets in settings.json. An empty address means that there is no server.</summary>
public sealed record AppSettings
{
    static readonly AppSettings Blank = new();

    public static AppSettings Current => Resources.Load<AppSettings>() ?? Blank;

    public string SaveKey { get; init; } = "";

    /// <summary>32 hex digits.</summary>
    public string SaveIv { get; init; } = "";

    public bool EncryptSaves { get; init; }

    public string TimeUrl { get; init; } = "";

    public string EuCheckUrl { get; init; } = "";

    public string AnalyticsUrl { get; init; } = "";

    public string AnalyticsSalt { get; init; } = "";

    public string SupportEmail { get; init; } = "";

    public string TermsUrl { get; init; } = "";

    public string PolicyUrl { get; init; } = "";

    public string StoreUrl { get; init; } = "";

    /// <summary>Where to download a table from at the start, by the table's name.</summary>
    public IReadOnlyDictionary<string, string> TableUrls { get; init; } = new Dictionary<string, string>();

    /// <summary>Advert and analytics ids, by their lower-case names.</summary>
    public IReadOnlyDictionary<string, string> Ids { get; init; } = new Dictionary<string, string>();

    public IReadOnlyList<string> TestDevices { get; init; } = [];
}
