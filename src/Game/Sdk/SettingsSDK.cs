/*
 * Supplies fixed, ordered network lists and reads the legal addresses from the current application
 * settings on each call.
 */
using Default;

namespace Korvane;

/// <summary>Which networks the SDK speaks to, in order, and where its legal texts are.</summary>
public static class SettingsSDK
{
    public static IReadOnlyList<AdNetwork> adNetworks { get; } = [AdNetwork.Admob, AdNetwork.Yandex];

    public static IReadOnlyList<AnalyticsNetwork> analyticNetworks { get; } =
    [
        AnalyticsNetwork.Amplitude,
        AnalyticsNetwork.Korvane,
        AnalyticsNetwork.Merovale,
        AnalyticsNetwork.AppsFlyer,
        AnalyticsNetwork.Adjust,
        AnalyticsNetwork.Facebook,
        AnalyticsNetwork.Firebase,
    ];

    /// <summary>
    /// Each defined advert type gets the same list, Admob first and Yandex second; a number cast to
    /// AdTypes that matches no member gets an empty list, not an exception.
    /// </summary>
    public static IReadOnlyList<AdNetwork> GetAdsNetworksQueue(AdTypes adType) =>
        Enum.IsDefined(adType) ? adNetworks : [];

    public static IReadOnlyList<AnalyticsNetwork> GetAnalyticsNetworksQueue() => analyticNetworks;

    public static string GetTermsUrl() => AppSettings.Current.TermsUrl;

    public static string GetPolicyUrl() => AppSettings.Current.PolicyUrl;
}
