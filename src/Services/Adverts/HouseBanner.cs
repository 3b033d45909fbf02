/*
 * Brings together two things that may come in either order: the strip being loaded and the caller
 * wanting it seen. Show and Hide note the wish and apply it to a strip that exists, while Fill
 * creates the strip after a delay and applies the latest wish.
 */
using Korvane.Clients;
using Services.Analytics;

namespace Services.Adverts;

/// <summary>A strip for a made-up product. It appears when it is both loaded and wanted.</summary>
sealed class HouseBanner(LoggedClient network, string unit, bool atBottom) : IBannerAdvert
{
    AdvertBanner? banner;
    bool isWanted;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action<AdValue>? Paid;

    /// <summary>
    /// Zero until a strip has been loaded.
    /// </summary>
    public float HeightInPixels => banner?.HeightInPixels ?? 0;

    public void Load(AdRequest request)
    {
        network.Record(new { unit, extras = request.Extras });
        Fill().Forget();
    }

    public void Show() => Want(true);

    public void Hide() => Want(false);

    void Want(bool wanted)
    {
        isWanted = wanted;
        banner?.SceneObject.SetActive(wanted);
    }

    async Task Fill()
    {
        await Clock.Delay(HouseStock.LoadSeconds);
        if (HouseStock.Current<AdvertBanner>(AdvertBanner.TemplateFolder) is not { } template)
        {
            ClientThread.Raise(() => FailedToLoad?.Invoke(HouseStock.NoFill));
            return;
        }

        banner = HouseStock.Present(template);
        banner.Dock(atBottom);
        // Applies a Show or Hide made during the wait. With neither, the strip stays hidden, as
        // isWanted starts false.
        Want(isWanted);
        ClientThread.Raise(() =>
        {
            Loaded?.Invoke();
            Paid?.Invoke(HouseStock.Earnings);
        });
    }
}
