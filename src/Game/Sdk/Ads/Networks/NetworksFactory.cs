/*
 * Hands out shared adapters, so a rebuilt waterfall finds the ids and adverts that they already
 * hold; a network without an adapter of its own gets the dummy.
 */
namespace Korvane;

/// <summary>One adapter per network, made when it is first asked for.</summary>
public static class NetworksFactory
{
    static readonly DummyNetwork Dummy = new();
    static YandexNetwork? yandex;
    static AdmobNetwork? admob;
    static KorvaneNetwork? korvane;

    public static NetworkSingleton GetWrapperFor(AdNetwork network) =>
        network switch
        {
            AdNetwork.Yandex => yandex ??= new(),
            AdNetwork.Admob => admob ??= new(),
            AdNetwork.KorvaneAds => korvane ??= new(),
            _ => Dummy,
        };

    public static DummyNetwork GetDummy() => Dummy;
}
