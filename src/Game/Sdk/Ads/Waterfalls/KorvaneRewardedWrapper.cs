namespace Korvane;

/// <summary>Shows a rewarded advert from the first network that has one, and brings its outcome to the main thread.</summary>
public sealed class KorvaneRewardedWrapper : Waterfall<INetworkRewarded>
{
    // An adapter that never reports the close must not block adverts for good.
    const double LongestShowingSeconds = 10;

    readonly KorvaneSDK.ConcurrentQueue<Action?> callbacks = new();
    Action? onComplete;
    Action? onClose;
    volatile bool isShowing;
    double lastTimeVideoStarted;

    public KorvaneRewardedWrapper(IEnumerable<AdNetwork> networksQueue, Action onRewardedLoaded)
        : base(networksQueue, adapter => adapter.GetRewarded())
    {
        foreach (var facet in Networks.Values)
            facet.OnInitRewarded(TryEnqueueCallback, OnClose, onRewardedLoaded);
    }

    public bool IsLoaded => Any(static facet => facet.IsRewardedReady());
    public bool IsShowing => isShowing;

    public void Load()
    {
        foreach (var facet in Networks.Values)
            facet.OnBeginLoadRewarded();
    }

    public void Show(Action onComplete, Action? onClose)
    {
        if (isShowing)
        {
            Log.Info("Already showing!");
            return;
        }

        (this.onComplete, this.onClose) = (onComplete, onClose);

        // Set first: a client may report the end from its own thread before it has returned from showing.
        isShowing = true;
        lastTimeVideoStarted = Clock.RealTime;
        if (!Networks.Keys.Any(TryShowNetwork))
            isShowing = false;
    }

    public bool TryShowNetwork(AdNetwork network)
    {
        if (!Networks.TryGetValue(network, out var facet) || !facet.IsRewardedReady())
            return false;
        facet.ShowRewarded();
        return true;
    }

    public void OnUpdate()
    {
        if (isShowing && Clock.RealTime - lastTimeVideoStarted > LongestShowingSeconds)
            isShowing = false;
        while (callbacks.TryDequeue(out var callback))
            Log.Guard(callback);
    }

    void OnClose() => TryEnqueueCallback(onClose);

    void TryEnqueueCallback() => TryEnqueueCallback(onComplete);

    void TryEnqueueCallback(Action? callback)
    {
        isShowing = false;
        callbacks.Enqueue(callback);
    }
}
