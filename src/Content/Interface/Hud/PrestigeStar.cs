/*
 * Builds the prestige button: a round medal with a star, the level and a ring that fills, plus a
 * halo and a badge that start hidden. The state machine addresses these by name, so renaming a
 * child breaks its clip.
 */
using Content.Definitions;
using Game.UI;

namespace Content.Interface.Hud;

/// <summary>The prestige level on a star, inside a ring that fills towards the next.</summary>
static class PrestigeStar
{
    public const float Size = 50;

    public static PrestigeIndicator Build()
    {
        var prestige = new PrestigeIndicator
        {
            rewards = [Talents.Prestige],
            fillTime = 1.5f,
            level = OutlinedText(size: 16),
            fill = Dial(Tone.Violet, Size - 5),
            hintAnimation = Ripple.Build(Size + 30).Hidden(),
        };
        var rim = Shape(Skins.Shadowed(Size / 2 - 2, Skins.CardShadow, darkness: 0.3f), Theme.Paper);
        rim.Overhang = Skins.CardShadow;
        // The grey track and the fill have the same size, 45, and the same centre, so the fill
        // covers the track as it grows.
        var medal = rim.Sized(Size)
            .Holding(
                Shape(Skins.Ring, Theme.Track).Sized(Size - 5).Pinned(Alignment.Centre),
                prestige.fill.Pinned(Alignment.Centre),
                Icon("prestige", 38).Pinned(Alignment.Centre, y: 1),
                prestige.level.Pinned(Alignment.Centre, y: -1)
            );
        // StartWave adds the halo and badge to the wiggle.
        var states = new StateMachine()
            .State("Empty", AnimationClip.Empty)
            .State("Show", Motions.PopIn)
            .State("StartWave", Motions.Beckon.Show("Body/Halo").Show("Body/Badge"));
        // The ripple is held outside "Body", so the wiggle and the pop do not move it.
        return HudPieces
            .Mount(
                HudPieces.Halo(Tone.Gold).Hidden(),
                Tappable(medal).Named("prestige").Edged(Size / 2 - 2).Calling(prestige.Click),
                Badge().Hidden()
            )
            .Holding(prestige.hintAnimation.Pinned(Alignment.Centre))
            .Playing(states)
            .As(prestige);
    }
}
