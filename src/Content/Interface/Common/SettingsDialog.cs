/*
 * Builds the settings dialog around a Pause component, which receives the switches and the button
 * as its fields and handles their taps.
 */
using Game.Popups;

namespace Content.Interface.Common;

/// <summary>The switches for music and sound, and the link to the maker's other games.</summary>
static class SettingsDialog
{
    public static Pause Build() =>
        Dialog<Pause>(
            _ => TitleText().Saying("settings_title"),
            settings =>
                Column(
                    Setting("music", settings.musicToggle = Switch(), settings.Music),
                    Setting("sound", settings.soundToggle = Switch(), settings.Sound),
                    PushButton(Tone.Cream, Icon("heart", 22), ButtonText().Saying("settings_more_games"))
                        .Calling(settings.MoreGames)
                        .Kept(out settings.moreGamesButton)
                )
        );

    /// <summary>
    /// The whole row takes the tap, not just the switch, which is passed in as the animator that
    /// shows the state. The name picks both picture and text: "music" gives the icon music and the
    /// key settings_music.
    /// </summary>
    static Button Setting(string name, Animator toggle, Action flip) =>
        Tappable(
                CardRow(Tile(Icon(name, 36)), Details(HeadingText().InSize(17).Saying($"settings_{name}")), toggle)
                    .Spaced(Theme.WideGap)
            )
            .Calling(flip);
}
