namespace Korvane;

/// <summary>The side of a network's adapter that serves rewarded adverts.</summary>
public interface INetworkRewarded
{
    /// <summary>The adapter may call <paramref name="onComplete"/> and <paramref name="onClose"/> on any thread.</summary>
    void OnInitRewarded(Action onComplete, Action onClose, Action onRewardedLoaded);

    void OnBeginLoadRewarded();

    bool IsRewardedReady();

    void ShowRewarded();

    bool IsRewardedEnabled();
}
