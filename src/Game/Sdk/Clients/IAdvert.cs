namespace Korvane.Clients;

/// <summary>One full-screen advert, shown once. Calls come on the main thread; events may come on any, until it is disposed.</summary>
public interface IAdvert : IDisposable
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;

    /// <summary>Only a rewarded advert raises it, before it closes.</summary>
    event Action? RewardEarned;
    event Action? Closed;

    /// <summary>False again once it has been shown.</summary>
    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();
}
