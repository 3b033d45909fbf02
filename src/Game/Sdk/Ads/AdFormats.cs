namespace Korvane;

/// <summary>What revenue reports call the kinds of advert.</summary>
public static class AdFormats
{
    public const string Interstitial = "af_interstitial";
    public const string Rewarded = "af_rewarded";
    public const string Banner = "af_banner";
}
