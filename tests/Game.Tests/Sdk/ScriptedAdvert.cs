/*
 * Lets a test play the network's side of an advert. Load answers before it returns, as the
 * constructor's flag says, while Pay, Earn and Close raise their events whenever and as often as
 * the test calls them.
 */
using Korvane.Clients;

namespace Game.Tests.Sdk;

/// <summary>An advert that loads or fails at once, and after that reports only what the test tells it to.</summary>
sealed class ScriptedAdvert(bool fills, string? adapter = null) : IMediatedAdvert
{
    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? RewardEarned;
    public event Action? Closed;
    public event Action<AdValue>? Paid;

    public bool IsLoaded { get; private set; }
    public string? MediationAdapterClassName => adapter;

    public void Load(AdRequest request)
    {
        // Set before the event, so that a listener to Loaded already sees the advert as ready.
        IsLoaded = fills;
        if (fills)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke("No fill");
    }

    public void Show()
    {
        Assert.True(IsLoaded, "An advert that is not loaded was shown.");
        // A load is good for one showing; a second Show without a new Load fails the test.
        IsLoaded = false;
    }

    public void Pay(long micros) => Paid?.Invoke(new AdValue(micros, "EUR", "Exact"));

    public void Earn() => RewardEarned?.Invoke();

    public void Close() => Closed?.Invoke();

    public void Dispose() { }
}
