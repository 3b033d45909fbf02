using Korvane.Sound;
using Korvane.Windows;

namespace Game.Popups;

/// <summary>The settings. Its controls are bound to <see cref="Music"/>, <see cref="Sound"/> and <see cref="MoreGames"/>.</summary>
public sealed class Pause : BaseWindowWithAnimation
{
    const string ToggleOn = "ToggleOn";
    const string PublisherLink = "market://search?q=pub:KORVANE";

    /// <summary>With the bool parameter "ToggleOn", like the next.</summary>
    [Authored]
    internal Animator musicToggle = null!;

    [Authored]
    internal Animator soundToggle = null!;

    /// <summary>Hidden while no store is set for the link to lead to.</summary>
    [Authored]
    internal SceneObject? moreGamesButton;

    static SoundManager Audio => SoundManager.Instance;

    public new void Show()
    {
        base.Show();
        moreGamesButton?.SetActive(Default.AppSettings.Current.StoreUrl != "");
        Refresh();
    }

    public void Refresh()
    {
        musicToggle.SetBool(ToggleOn, Audio.MusicVolume > 0);
        soundToggle.SetBool(ToggleOn, Audio.SoundVolume > 0);
    }

    public void Sound()
    {
        Audio.SoundVolume = Audio.SoundVolume > 0 ? 0 : 1;
        Refresh();
    }

    public void Music()
    {
        Audio.MusicVolume = Audio.MusicVolume > 0 ? 0 : 1;
        Refresh();
    }

    public void MoreGames() => Application.OpenLink(PublisherLink);
}
