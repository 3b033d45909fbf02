/*
 * Builds the panel of boost countdowns, a pill with an icon and a time that stands just above the
 * menu and lets touches through.
 */
using Game.UI;
using Timer = Game.UI.Timer;

namespace Content.Interface.Hud;

/// <summary>The countdowns of the running boosts, over the menu.</summary>
static class BuffTimers
{
    public static TimersPanel Build()
    {
        var timer = new Timer { icon = Icon(24), textField = ValueText().InSize(12).Tinted(Colour.White) };
        // The pill is not kept in a variable: As attaches the timer to it, and the row takes the
        // timer.
        Pill(timer.icon, timer.textField)
            .Tinted(Theme.Ink)
            .Padded(new Insets(4, 1, Theme.Gap, 1))
            .AtLeast(width: 72)
            .As(timer);
        return HudPieces.OnHud(
            new TimersPanel(),
            Fading(),
            Row(timer).Spaced(Theme.TightGap).Untouchable().Pinned(Alignment.Bottom, y: HudPieces.AboveMenu + Theme.Gap)
        );
    }
}
