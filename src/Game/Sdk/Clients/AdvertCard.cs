using System.Globalization;

namespace Korvane.Clients;

/// <summary>The face of a full-window advert, for a client that draws in the game's own window.</summary>
public sealed class AdvertCard : Component
{
    /// <summary>Holds one template for each product.</summary>
    public const string TemplateFolder = "Adverts/Cards/";

    [Authored]
    internal Label seconds = null!;

    [Authored]
    internal Image dial = null!;

    /// <summary>Covers the dial at zero.</summary>
    [Authored]
    internal SceneObject tick = null!;

    /// <summary>Shown while the countdown of a rewarded advert runs.</summary>
    [Authored]
    internal SceneObject promise = null!;

    /// <summary>Shown once it has run out.</summary>
    [Authored]
    internal SceneObject earned = null!;

    /// <summary>Shown in place of both for an advert without a reward.</summary>
    [Authored]
    internal SceneObject interlude = null!;

    int shownSeconds = -1;

    public event Action? CloseRequested;

    public void RequestClose() => CloseRequested?.Invoke();

    public void ShowCountdown(float secondsLeft, float totalSeconds, bool rewarded)
    {
        dial.FillAmount = 1 - secondsLeft / totalSeconds;
        var whole = (int)MathF.Ceiling(secondsLeft);
        if (whole == shownSeconds)
            return;

        shownSeconds = whole;
        seconds.Text = whole.ToString(CultureInfo.InvariantCulture);
        tick.SetActive(whole == 0);
        promise.SetActive(rewarded && whole > 0);
        earned.SetActive(rewarded && whole == 0);
        interlude.SetActive(!rewarded);
    }
}
