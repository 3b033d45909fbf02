/*
 * Tallies failed rewarded advert loads from the moment the component is created and passes them to
 * the player's statistics. WhenCreated subscribes to the ad network's event; until Init supplies
 * the statistics, failures gather only in statValues, and Init then replays them. From then on a
 * failure goes to both.
 */
using Data.Users;
using Korvane;

namespace Default;

/// <summary>Counts failed loads of rewarded adverts into the statistics, those before the profile is loaded included.</summary>
public sealed class AdmobLoadTracker : Component
{
    static AdmobLoadTracker? instance;

    readonly Dictionary<StatisticsInfo.ParamType, int> statValues = [];
    StatisticsInfo? statisticsInfo;

    public static void Init(StatisticsInfo statisticsInfo)
    {
        if (!instance.IsAlive())
            return;

        instance.statisticsInfo = statisticsInfo;
        foreach (var (paramType, count) in instance.statValues)
            statisticsInfo.Add(paramType, count);
    }

    public void OnFailedToLoad() =>
        Add(
            SyncTime.IsSynced
                ? StatisticsInfo.ParamType.RewardedAdFailedLoad
                : StatisticsInfo.ParamType.RewardedAdFailedLoadOffline
        );

    public void Add(StatisticsInfo.ParamType paramType)
    {
        statValues[paramType] = statValues.GetValueOrDefault(paramType) + 1;
        statisticsInfo?.Add(paramType, 1);
    }

    protected override void WhenCreated()
    {
        instance = this;
        AdmobNetwork.OnRewardedFailedToLoad += OnFailedToLoad;
    }

    /// <summary>
    /// The event belongs to the network class and outlives this component, so a handler left
    /// attached would keep counting after destruction.
    /// </summary>
    protected override void WhenDestroyed() => AdmobNetwork.OnRewardedFailedToLoad -= OnFailedToLoad;
}
