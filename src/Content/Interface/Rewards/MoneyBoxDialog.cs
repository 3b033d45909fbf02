/*
 * Builds the window for earnings made while away, with the amount, a bar of how full the box is,
 * and buttons to collect or to watch an advert. The layout functions store the changing parts in
 * the box, which fills them in.
 */
using Game.Popups;

namespace Content.Interface.Rewards;

/// <summary>What the salon earned while the player was away, and the advert that doubles it.</summary>
static class MoneyBoxDialog
{
    /// <summary>
    /// Collecting calls Hide, the same method that Dialog gives the header's close button, so both
    /// ways out do the same. The buttons share the row's width two to three. The advert's field
    /// takes a transform, so Transform ends the chain.
    /// </summary>
    public static MoneyBox Build() =>
        Dialog<MoneyBox>(
            _ => TitleText().Saying("money_box_title"),
            box =>
                Column(
                        Showcase(Icon("money_box", 112), Tone.Gold),
                        Column(BodyText().Saying("money_box_message"), box.coinsField = PrizeTag())
                            .Spaced(Theme.TightGap),
                        Fullness(box),
                        Row(
                            PushButton(Tone.Mint, ButtonText().Saying("collect"))
                                .Tall(Theme.LargeButtonHeight)
                                .Flexible(2)
                                .Calling(box.Hide),
                            box.adButton = AdvertButton(ButtonText().InSize(17).Saying("money_box_double"))
                                .Tall(Theme.LargeButtonHeight)
                                .Flexible(3)
                                .Calling(box.ShowAd)
                                .Transform
                        )
                    )
                    .Spaced(Theme.WideGap)
        );

    /// <summary>
    /// The unit is a label of its own, so maxTimeBar needs only the number.
    /// </summary>
    static Component Fullness(MoneyBox box) =>
        Well(
                Row(Icon("clock", 26), box.timeFillBar = ProgressBar(Tone.Gold, box.timeRemain = ValueText()).Tall(22)),
                Row(CaptionText().Saying("money_box_capacity"), box.maxTimeBar = TagText(), TagText().Saying("min"))
                    .Spaced(3)
            )
            .Spaced(Theme.TightGap);
}
