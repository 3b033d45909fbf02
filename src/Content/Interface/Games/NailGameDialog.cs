/*
 * Builds the play screen, in which one animated value drives everything. The Sweeping clip moves a
 * slider and copies its value into the score bar; Manicure reads the bar to paint the nails and
 * place the brush, and the stop button calls the game, which holds the same slider. Below the
 * hand, a picker offers a swatch for each design.
 */
using Content.Definitions;
using Game.Popups.MiniGames;
using Korvane.Windows.Tools;

namespace Content.Interface.Games;

/// <summary>The nail-polish game: a brush sweeps to and fro over a hand until it is stopped.</summary>
static class NailGameDialog
{
    const float SweepSeconds = 3;

    // Small enough that the hand, the bar, the designs and the button fit in the tallest dialog.
    const float HandScale = 0.8f;

    /// <summary>
    /// The key times are shares of the loop: the value rises for 1.44 seconds, rests at 1 for 0.12
    /// and falls for 1.44. The second track ignores its own value and only copies the slider's.
    /// </summary>
    static readonly StateMachine Sweeping = new StateMachine().State(
        "Sweep",
        AnimationClip
            .Loop(SweepSeconds)
            .Drive<Slider>("", [(0, 0), (0.48f, 1, Ease.Linear), (0.52f, 1), (1, 0, Ease.Linear)], (slider, value) =>
                slider.Value = value
            )
            .Drive<SlicedProgressBar>("", 0, (bar, _) => bar.fillAmount = bar.Find<Slider>()!.Value)
    );

    public static TestMiniGame Build() => Dialog<TestMiniGame>(_ => TitleText().Saying("make_nails"), Body);

    /// <summary>A bar with a star at the place from which a play is won.</summary>
    public static SlicedProgressBar ScoreBar()
    {
        var star = Icon("star", 26).Pinned(Alignment.Centre);
        // Both anchors meet at the winning share of the width, so the star marks that place
        // however wide the bar becomes. This follows Pinned, which would otherwise put it back in
        // the centre.
        star.UiRect.AnchorMin = star.UiRect.AnchorMax = new(MiniGamePopup.WinningProgress, 0.5f);
        return ProgressBar(Tone.Rose).Tall(16).Holding(star);
    }

    static Component Body(TestMiniGame game)
    {
        var manicure = new Manicure { progress = ScoreBar(), bristles = HandPicture.Brush() };
        // The slider sits on the bar itself, where the clip looks for it, and takes no input, so
        // the player cannot drag it.
        game.slider = manicure
            .progress.Playing(Sweeping)
            .As(new Slider { Interactable = false, Transition = StateTransition.None });
        return Column(
            ValueText().Wrapping().Saying("nails_descr"),
            HandPicture.Build(manicure, Tone.Rose, HandScale),
            Row(game.slider).Padded(0, Theme.TightGap),
            Designs(manicure),
            PushButton(Tone.Mint, ButtonText().InSize(20).Saying("mini_game_stop"))
                .Tall(Theme.LargeButtonHeight)
                .Named("Stop")
                .Calling(game.Stop)
        );
    }

    static Component Designs(Manicure manicure)
    {
        var picker = new DesignPicker { manicure = manicure, tally = ValueText().Tinted(Theme.SoftInk) };
        // The swatches are stored before the grid is made, so the grid shows the same objects that
        // the picker holds. Each index is the design's place in NailDesigns.All and is what Choose
        // receives.
        picker.swatches = [.. NailDesigns.All.Select((design, index) => Swatch(design, picker, index))];
        return Grid(6, [.. picker.swatches, picker.tally]).Spaced(5).As(picker);
    }

    static DesignSwatch Swatch(NailDesign design, DesignPicker picker, int index)
    {
        var swatch = new DesignSwatch { picture = Icon(design.Picture, 32), ring = SelectionRing() };
        swatch.padlock = Icon("lock", 16).Pinned(Alignment.BottomRight, -1, 2);
        // Padlock and ring lie over the picture within the tile, and the swatch keeps both so they
        // can be switched later.
        swatch.button = Tappable(Tile(swatch.picture).Holding(swatch.padlock, swatch.ring))
            .Calling(picker.Choose, index);
        return swatch.button.Named(design.Name).As(swatch);
    }
}
