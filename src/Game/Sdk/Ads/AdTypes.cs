namespace Korvane;

/// <summary>The kinds of advert, each with a waterfall of its own.</summary>
public enum AdTypes
{
    Interstitial = 0,
    Rewarded = 1,
    Banner = 2,
}
