/*
 * Builds the window that names a finished quest, shows its prize and calls GetReward on the popup
 * when the main button is pressed.
 */
using Game.Popups;

namespace Content.Interface.Rewards;

/// <summary>A finished quest and its reward.</summary>
static class QuestRewardDialog
{
    /// <summary>
    /// The title has a fixed text key and isn't stored; the description and the prize are kept on
    /// the popup.
    /// </summary>
    public static QuestRewardPopup Build() =>
        Dialog<QuestRewardPopup>(
            _ => TitleText().Saying("quest_reward_title"),
            popup =>
                Column(
                        Showcase(Icon("gift", 104), Tone.Gold),
                        Row(Icon("check", 26), popup.questDescription = HeadingText().Wrapping()),
                        Well(popup.rewardField = PrizeTag()),
                        MainButton(ButtonText().Saying("collect")).Calling(popup.GetReward)
                    )
                    .Spaced(Theme.WideGap)
        );
}
