/*
 * Takes one advert from request to close. Load waits briefly and raises Loaded or FailedToLoad,
 * Show puts a copy of the current card on the stage, and AdvertCountdown calls End when that card
 * goes. Events pass through Raise, which drops them once the advert is disposed.
 */
using Korvane.Clients;
using Services.Analytics;

namespace Services.Adverts;

/// <summary>One full-window advert for a made-up product, as either network would serve it.</summary>
sealed class HouseAdvert(LoggedClient network, string unit, bool rewarded) : IMediatedAdvert, IImpressionAdvert
{
    bool isDisposed;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? RewardEarned;
    public event Action? Closed;
    public event Action<AdValue>? Paid;
    public event Action<string?>? Impression;

    public bool IsLoaded { get; private set; }
    public string? MediationAdapterClassName => null;

    static AdvertCard? NextCard => HouseStock.Current<AdvertCard>(AdvertCard.TemplateFolder);

    public void Load(AdRequest request)
    {
        network.Record(new { unit, extras = request.Extras });
        Fill().Forget();
    }

    public void Show()
    {
        // A card uses up the load, so a second Show does nothing until Load has succeeded again.
        if (!IsLoaded || NextCard is not { } template)
            return;

        network.Record(new { unit, product = template.SceneObject.Name });
        HouseStock.Present(template).SceneObject.Add(new AdvertCountdown { Rewarded = rewarded, OnEnd = End });
        // Moves the shared turn on only after the card is presented, so the next advert gets the
        // next template.
        HouseStock.Advance();
        IsLoaded = false;
        Raise(() =>
        {
            Paid?.Invoke(HouseStock.Earnings);
            Impression?.Invoke(null);
        });
    }

    /// <summary>
    /// A Fill still waiting then ends unloaded and raises nothing.
    /// </summary>
    public void Dispose() => (isDisposed, IsLoaded) = (true, false);

    async Task Fill()
    {
        await Clock.Delay(HouseStock.LoadSeconds);
        IsLoaded = !isDisposed && NextCard is not null;
        Raise(IsLoaded ? Loaded : () => FailedToLoad?.Invoke(HouseStock.NoFill));
    }

    void End(bool watched)
    {
        network.Record(new { unit, watched });
        // The reward comes before Closed. Closing with 2 seconds left gives Closed alone.
        if (watched && rewarded)
            Raise(RewardEarned);
        Raise(Closed);
    }

    void Raise(Action? events)
    {
        if (!isDisposed)
            ClientThread.Raise(events);
    }
}
