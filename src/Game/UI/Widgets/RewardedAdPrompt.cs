using Default;
using Korvane.Localization;
using Korvane.Windows.Default;

namespace Game.UI;

/// <summary>What every "watch an advert" button does.</summary>
public static class RewardedAdPrompt
{
    /// <summary>Plays a rewarded advert, or says beside <paramref name="noteAt"/> that none is ready.</summary>
    public static void Watch(
        string placement,
        Action onWatched,
        Action? onClose,
        Transform noteAt,
        NotePopup.Allow allow,
        Vector3 noteOffset = default
    )
    {
        if (AdManager.RewardedAdIsReady)
            AdManager.ShowRewardedAd(onWatched, onClose, placement);
        else
            NotePopup.ShowAt(noteAt, allow, Localizator.Get("ad_not_ready"), noteOffset);
    }
}
