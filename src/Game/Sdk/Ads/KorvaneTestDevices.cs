using Default;

namespace Korvane;

/// <summary>The devices that are served test adverts.</summary>
public static class KorvaneTestDevices
{
    public static IReadOnlyList<string> AdmobTestDevices => AppSettings.Current.TestDevices;
}
