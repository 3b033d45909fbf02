namespace Korvane;

/// <summary>The analytics services that an event or a user property can be meant for.</summary>
public enum AnalyticsNetwork
{
    Amplitude = 0,
    AppsFlyer = 1,
    Facebook = 2,
    Kochava = 3,
    VemtoAnalytics = 4,
    Korvane = 5,
    Tenjin = 6,
    Dummy = 7,
    Firebase = 8,
    AppMetrica = 9,
    Merovale = 10,
    Adjust = 11,
}
