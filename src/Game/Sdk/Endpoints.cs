namespace Default;

/// <summary>Where the game's requests go: to the address in the settings, or else to an answer given in process.</summary>
public static class Endpoints
{
    public const string LocalTime = "local:/timestamp.php";
    public const string LocalEuCheck = "local:/iseu.php";
    public const string LocalAnalytics = "local:/analytics";

    public static string Time => AppSettings.Current.TimeUrl is { Length: > 0 } url ? url : LocalTime;
    public static string EuCheck => AppSettings.Current.EuCheckUrl is { Length: > 0 } url ? url : LocalEuCheck;
    public static string Analytics => AppSettings.Current.AnalyticsUrl is { Length: > 0 } url ? url : LocalAnalytics;
}
