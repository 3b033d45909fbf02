namespace Korvane;

/// <summary>The advert networks that a waterfall can name.</summary>
public enum AdNetwork
{
    KorvaneAds = 0,
    Admob = 1,
    VemtoAds = 2,
    Vungle = 3,
    Adcolony = 4,
    Tapjoy = 5,
    Facebook = 6,
    Applovin = 7,
    Chartboost = 8,
    None = 9,
    IronSource = 10,
    AppNext = 11,
    Mopub = 12,
    Dummy = 13,
    Yandex = 14,
}
