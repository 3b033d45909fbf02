/*
 * Builds the dialog shown after a play: the painted hand, the score with a face beside it, the
 * reward, and buttons to double it or close. The popup owns the pieces, and Body and Outcome fill
 * its fields as they lay them out. Two bars must not be confused: progress is the score of the
 * play and also paints the hand, while progressBar shows the way to the next design.
 */
using Game.Popups.MiniGames;

namespace Content.Interface.Games;

/// <summary>How a play went, what it pays and how near the next design is.</summary>
static class ResultDialog
{
    // Small enough that the picture, the reward and the three buttons fit in the tallest dialog.
    const float HandScale = 0.6f;

    public static MiniGamePopup Build() => Dialog<MiniGamePopup>(popup => popup.title = TitleText(), Body);

    static Component Body(MiniGamePopup popup)
    {
        // The limits are listed in rising order. The happy face uses the same constant as the star
        // on the score bar, so the two stay in step if the winning score changes.
        popup.reactions =
        [
            new(0, IconSet.Get("sad")),
            new(0.35f, IconSet.Get("normal")),
            new(MiniGamePopup.WinningProgress, IconSet.Get("happy")),
            new(0.92f, IconSet.Get("love")),
        ];
        // Must be set before the hand is built, since the Manicure takes the bar from here. It has
        // no bristles, so the nails follow the bar without a brush.
        popup.progress = NailGameDialog.ScoreBar();
        return Column(
            HandPicture
                .Build(new Manicure { progress = popup.progress }, Tone.Rose, HandScale)
                .Holding(popup.icon = Icon(Theme.LargeIcon).Pinned(Alignment.TopLeft)),
            popup.description = BodyText(),
            Row(popup.progress, popup.progressEmotion = Icon(44)),
            Outcome(popup).Kept(out popup.rewardField),
            popup.startButton = PushButton(Tone.Mint, popup.startButtonText = ButtonText())
                .Pinned(Alignment.Centre)
                .Untouchable(),
            popup.adsButton = AdvertButton(ButtonText().InSize(17).Saying("money_box_double"))
                .Tall(Theme.LargeButtonHeight)
                .Calling(popup.ShowAds),
            PushButton(Tone.Cream, popup.closeText = ButtonText()).Calling(popup.Hide)
        );
    }

    /// <summary>
    /// The caller keeps the whole column as rewardField, so prize and design progress can be
    /// handled as one piece.
    /// </summary>
    static Component Outcome(MiniGamePopup popup) =>
        Column(
            Well(CaptionText().Saying("mini_game_reward"), popup.rewardPriceField = PrizeTag()).Spaced(0),
            Row(
                    LevelTag(popup.levelText = TagText()),
                    GamesDialog
                        .DesignProgress(
                            popup.nextRewardText = TagText(),
                            popup.progressBar = ProgressBar(Tone.Violet, popup.progressText = TagText())
                        )
                        .Flexible()
                )
                .Spaced(6)
        );
}
