namespace Korvane.Analytics;

/// <summary>The day-one return and the count of rewarded adverts, which each wrapper keeps under its own keys.</summary>
sealed class Milestones(string keyPrefix)
{
    static readonly int[] Tiers = [1, 3, 10, 20, 100, 300];

    /// <summary>Notes a start, and tells whether it is the first one on the day after the very first.</summary>
    public bool ReachesDayOne()
    {
        var sentKey = $"{keyPrefix}retention1_sent";
        if (new FirstStart($"{keyPrefix}first_open_sent").CountDays() != 1 || StoredSettings.GetInt(sentKey) != 0)
            return false;
        StoredSettings.SetInt(sentKey, 1);
        return true;
    }

    /// <summary>Counts a report of a rewarded advert and gives its number; 0 for any other format.</summary>
    public int CountRewarded(string format)
    {
        if (format != AdFormats.Rewarded)
            return 0;
        var counterKey = $"{keyPrefix}rewarded_counter";
        var count = StoredSettings.GetInt(counterKey) + 1;
        StoredSettings.SetInt(counterKey, count);
        return count;
    }

    /// <summary>Counts a report, and names the event of the tier that it reaches, if any.</summary>
    public string? CountTowardsTier(string format) =>
        CountRewarded(format) is var count && Tiers.Contains(count) ? $"rew_{count}" : null;
}
