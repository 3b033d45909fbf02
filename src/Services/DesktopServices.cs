using Services.Adverts;
using Services.Analytics;

namespace Services;

/// <summary>The list of clients that answer for the outside world on a desktop.</summary>
public static class DesktopServices
{
    public static void AddTo(ResourceCatalogue resources, AnalyticsLog log) =>
        resources
            .Add(() => new DeviceLibrary(log))
            .Add(() => new HouseAdmobClient(log))
            .Add(() => new HouseYandexClient(log))
            .Add(() => new LocalAmplitudeClient(log))
            .Add(() => new LocalAdjustClient(log))
            .Add(() => new LocalFacebookClient(log))
            .Add(() => new LocalFirebaseClient(log));
}
