/*
 * Gives each mediation partner its own consent setter, because they take the answer in different
 * shapes.
 */
namespace Korvane.Clients;

/// <summary>The consent switches of the first network's partners.</summary>
public interface IMediationPartners
{
    void SetIronSourceConsent(bool consent);

    /// <summary>
    /// Takes the consent as text, apart from the flag for whether it is required.
    /// </summary>
    void SetAdColonyConsent(string gdprConsent, bool gdprRequired);

    void SetAppLovinConsent(bool hasUserConsent);

    void SetVemtoAdsConsent(bool gdprConsent);

    /// <summary>
    /// Named for restrictions, not consent, so check the polarity before passing a consent flag.
    /// </summary>
    void SetPangleRestrictions(bool gdpr, bool ccpa);

    void SetMintegralConsent(bool hasUserConsent);
}
