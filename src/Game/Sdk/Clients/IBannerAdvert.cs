namespace Korvane.Clients;

/// <summary>A strip across the top or bottom of the screen. Events may come on any thread.</summary>
public interface IBannerAdvert
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action<AdValue>? Paid;

    float HeightInPixels { get; }

    void Load(AdRequest request);

    void Show();

    void Hide();
}
