namespace Korvane.Clients;

/// <summary>The maker's library on the device. Like every client it is found among the resources; any call may fail.</summary>
public interface IDeviceLibrary
{
    /// <summary>The system's API level, or null where it has none.</summary>
    int? ApiLevel { get; }

    bool Init(bool personalised, string? country);

    void LogEvent(string name, IReadOnlyList<string> texts);

    /// <summary>Lines of the form name:value; the first holds the user's id, the second the advertising id.</summary>
    string? GetUser();

    string? GetReferrer();

    /// <summary>An earlier answer on personalised adverts: 1 allowed, above 1 denied, 0 or less none.</summary>
    int IsAllowedPersonalization();

    /// <summary>The country of the SIM card, if there is one.</summary>
    string? GetCountry();

    string? GetCountryFromLocale();
}
