/*
 * Works out which partner stands behind an advert from the class name of its adapter, and passes
 * the player's consent to each partner in the form that its call takes. AdmobNetwork uses the
 * short name in revenue reports and also to decide when a reward is paid.
 */
using Korvane.Clients;

namespace Korvane;

/// <summary>The partners behind the first network: their short names, and telling them the player's consent.</summary>
public static class Mediation
{
    public const string NoPartner = "admob";
    public const string AppLovin = "applovin";

    /// <summary>
    /// The fragments are in lower case, like the class name they are sought in, and the first match
    /// wins.
    /// </summary>
    static readonly (string Fragment, string Name)[] Names =
    [
        ("adcolony", "adcolony"),
        ("vungle", "vungle"),
        ("vemto", "vemto"),
        ("iron", "ironsource"),
        ("face", "facebook"),
        ("meta", "facebook"),
        ("tapjoy", "tapjoy"),
        ("applov", AppLovin),
        ("pangl", "pangle"),
        ("mintegral", "mintegral"),
    ];

    public static string GetAdapterName(IMediatedAdvert advert)
    {
        try
        {
            var className = advert.MediationAdapterClassName?.ToLowerInvariant() ?? "";
            // A class name with AppLovin in it matches applov; without a match the default pair
            // has a null name, which becomes admob.
            return Names.FirstOrDefault(partner => className.Contains(partner.Fragment)).Name ?? NoPartner;
        }
        catch (Exception)
        {
            // The name only labels reports; an advert is not given up for it.
            return NoPartner;
        }
    }

    public static void HandOverConsent(IMediationPartners partners, bool personalised, bool underLaw)
    {
        Log.Guard(() => partners.SetIronSourceConsent(personalised));
        Log.Guard(() => partners.SetAdColonyConsent(personalised ? "1" : "0", underLaw));
        Log.Guard(() => partners.SetAppLovinConsent(personalised));
        Log.Guard(() => partners.SetVemtoAdsConsent(personalised));
        // Restrictions are the reverse of consent: personalised adverts give false for both.
        Log.Guard(() => partners.SetPangleRestrictions(gdpr: !personalised, ccpa: !personalised));
        try
        {
            partners.SetMintegralConsent(personalised);
            Log.Info("Mintegral setHasUserConsent OK");
        }
        catch (Exception failure)
        {
            Log.Warning($"Unable to setUserConsent Mintegral SDK: {failure}");
        }
    }
}
