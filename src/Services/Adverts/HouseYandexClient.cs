/*
 * Records consent and companion calls, and creates the same HouseAdvert as the first network, here
 * seen through IImpressionAdvert. Each advert gets this client, so its loads, shows and closes are
 * recorded through it.
 */
using Korvane.Clients;
using Services.Analytics;

namespace Services.Adverts;

/// <summary>The second advert network, filled by house adverts.</summary>
sealed class HouseYandexClient(AnalyticsLog log) : LoggedClient(log, "yandex"), IYandexClient
{
    public void SetUserConsent(bool consent) => Record(new { consent });

    public void InitCompanion() => Record();

    public void SetCompanionConsent(bool consent) => Record(new { consent });

    public IImpressionAdvert CreateInterstitial(string adUnitId) => new HouseAdvert(this, adUnitId, rewarded: false);

    public IImpressionAdvert CreateRewarded(string adUnitId) => new HouseAdvert(this, adUnitId, rewarded: true);
}
