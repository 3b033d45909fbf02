namespace Korvane.Analytics;

/// <summary>A wrapper whose service also takes reports of what adverts earned.</summary>
public abstract class AbstractAnalyticsWithImpressionLevel : AbstractAnalytics
{
    /// <param name="item">The advert network.</param>
    /// <param name="title">One of <see cref="AdFormats"/>.</param>
    public abstract void TrackRevenue(string item, double revenue, string currency, string title, string category);
}
