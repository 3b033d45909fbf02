using Korvane.Clients;

namespace Korvane;

/// <summary>Keeps one advert of a kind loaded: it asks again after each showing, and some time after each failure.</summary>
/// <param name="create">Makes the next advert with its network's handlers attached, or none when there is to be none.</param>
/// <param name="reloadDelay">Seconds from the close of one advert to the request for the next.</param>
sealed class AdSlot<TAdvert>(Func<TAdvert?> create, Func<AdRequest> request, float reloadDelay = 0)
    where TAdvert : class, IAdvert
{
    const float RetryDelay = 30;

    readonly IKorvane plugin = KorvaneLocator.getPlugin();
    volatile bool isLoading;

    public TAdvert? Advert { get; private set; }
    public bool IsReady => Advert is { IsLoaded: true };

    public void Load()
    {
        if (isLoading || create() is not { } advert)
            return;

        Advert?.Dispose();
        Advert = advert;
        advert.Loaded += () => isLoading = false;
        advert.FailedToLoad += RetryLater;
        advert.Closed += () => plugin.ExecuteWithDelay(reloadDelay, Load);
        isLoading = true;
        advert.Load(request());
    }

    public void Show()
    {
        if (IsReady)
            Advert!.Show();
    }

    void RetryLater(string reason)
    {
        isLoading = false;
        Log.Info($"Advert failed to load: {reason}");
        plugin.ExecuteWithDelay(RetryDelay, LoadIfNotLoaded);
    }

    void LoadIfNotLoaded()
    {
        if (!IsReady)
            Load();
    }
}
