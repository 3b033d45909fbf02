using Korvane.Clients;
using Services.Analytics;

namespace Services;

/// <summary>The device library of a machine that has a region, but no SIM card, API level or store that installed the game.</summary>
sealed class DeviceLibrary(AnalyticsLog log) : LoggedClient(log, "korvane"), IDeviceLibrary
{
    public int? ApiLevel => null;

    public bool Init(bool personalised, string? country)
    {
        Record(new { personalised, country });
        return true;
    }

    public void LogEvent(string name, IReadOnlyList<string> texts) => Record(new { name, texts });

    public string GetUser() => $"user:{StoredId.Of("user")}\nadvertising:{StoredId.Of("advertising")}";

    public string? GetReferrer() => null;

    public int IsAllowedPersonalization() => 0;

    public string? GetCountry() => null;

    public string GetCountryFromLocale() => Application.Device.Region;
}
