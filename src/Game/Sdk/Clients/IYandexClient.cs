namespace Korvane.Clients;

/// <summary>The client of the second advert network, with its companion SDK.</summary>
public interface IYandexClient
{
    void SetUserConsent(bool consent);

    void InitCompanion();

    void SetCompanionConsent(bool consent);

    IImpressionAdvert CreateInterstitial(string adUnitId);

    IImpressionAdvert CreateRewarded(string adUnitId);
}
