/*
 * Builds the prestige window and the animation of a level gained. Body creates the labels, stores
 * them in the popup and names the objects around them; States addresses the same objects by path.
 * During the animation the clip calls RefreshBuffs on the popup, so the bonus figures change while
 * the gains are in flight. Object names, paths and the order of Bonuses must therefore be changed
 * together.
 */
using Game.Popups;

namespace Content.Interface.Progress;

/// <summary>The prestige level, what it adds to income and tips, and the way to the next.</summary>
static class PrestigeDialog
{
    /// <summary>
    /// Leads from the window's root to the column that Body names "Prestige". A changed name along
    /// the way would leave the animation without its target.
    /// </summary>
    const string Panel = "MovingObject/Panel/Body/Prestige";
    const string Medal = $"{Panel}/Showcase/Prize/Medal";

    /// <summary>
    /// Each entry is a text key, an object name and, by position, an index into buffs and
    /// buffDeltas. It must stay above States, because static fields are initialised in the order
    /// they are written and States folds over it.
    /// </summary>
    static readonly string[] Bonuses = ["prestige_income", "prestige_tips"];

    // The medal leaps, each gain floats up from its bonus, and the bonuses take them in.
    static readonly StateMachine States = OnCue(
        "LevelUp",
        Bonuses.Aggregate(
            AnimationClip
                .Once(1.6f)
                .Scale(Medal, [(0, 0.6f), (0.15f, 1.35f), (0.3f, 0.95f), (0.4f, 1)])
                .Call<PrestigeLevelPopup>(0.3f, popup => popup.RefreshBuffs()),
            (clip, bonus) =>
                clip.Scale(Gain(bonus), [(0, 0), (0.2f, 1.15f), (0.85f, 1), (1, 0)])
                    .Move(Gain(bonus), y: [(0, -16), (1, 14)])
        ),
        resting: Bonuses.Aggregate(AnimationClip.Empty, (clip, bonus) => clip.Hide(Gain(bonus)))
    );

    /// <summary>
    /// The states are played on the finished window, at the root from which their paths start.
    /// </summary>
    public static PrestigeLevelPopup Build() =>
        Dialog<PrestigeLevelPopup>(_ => TitleText().Saying("prestige_title"), Body, Tone.Violet).Playing(States);

    /// <summary>
    /// For "prestige_tips" the path ends in Bonuses/prestige_tips/Perch/Gain: the row named in
    /// Bonus, its perch, and the label named in Body.
    /// </summary>
    static string Gain(string bonus) => $"{Panel}/Bonuses/{bonus}/Perch/Gain";

    static Component Body(PrestigeLevelPopup popup)
    {
        popup.level = OutlinedText(size: 26);
        // Both arrays must be filled before the column below is built, since Bonus reads them by
        // index.
        popup.buffs = [.. Bonuses.Select(_ => HeroText().InSize(20).Tinted(Theme.GoodInk).Bumping())];
        popup.buffDeltas = [.. Bonuses.Select(_ => OutlinedText(size: 20).Tinted(Tone.Gold.Face).Named("Gain"))];
        var medal = Layers(Icon("prestige", 112), popup.level).Named("Medal");
        // The progress bar and the level-up button share one slot as tall as the button, so the
        // card keeps its height whichever of them shows.
        return Column(
                Showcase(Layers(medal).Named("Prize"), Tone.Violet),
                EvenRow(Bonus(popup, 0, "coin_pile"), Bonus(popup, 1, "talent_tips")).Named("Bonuses"),
                BodyText().InSize(13).Saying("prestige_hint"),
                Layers(
                        popup.progressBar = ProgressBar(Tone.Violet, popup.experience = ValueText()).Tall(28),
                        PushButton(Tone.Mint, Icon("sparkle", 24), ButtonText().InSize(18).Saying("prestige_level_up"))
                            .Tall(Theme.LargeButtonHeight)
                            .Calling(popup.LevelUp)
                            .Kept(out popup.levelUpButton)
                    )
                    .Tall(Theme.LargeButtonHeight)
            )
            .Spaced(Theme.WideGap)
            .Named("Prestige");
    }

    static Component Bonus(PrestigeLevelPopup popup, int index, string icon) =>
        CardRow(
                Icon(icon, 40),
                Details(CaptionText().Saying(Bonuses[index]), popup.buffs[index]).Spaced(0),
                Perch(popup.buffDeltas[index]).Pinned(Alignment.Top, x: 20, y: 12)
            )
            .Named(Bonuses[index]);
}
