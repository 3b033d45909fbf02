/*
 * Builds the window that shows what was gained. Slots lays out three ItemFields, one each for the
 * money, countable and simple types, and gathers them in an ItemFieldsList with animations on. The
 * main button hides the popup.
 */
using Game.Popups.RewardGainPopup;
using static Game.Popups.RewardGainPopup.ItemField;

namespace Content.Interface.Store;

/// <summary>What a purchase has brought, popping up piece by piece.</summary>
static class GainDialog
{
    public static RewardGainPopup Build() =>
        Dialog<RewardGainPopup>(
            popup => popup.title = TitleText(),
            popup =>
                Column(
                        popup.description = BodyText(),
                        popup.rewardDescription = HeadingText(),
                        Showcase(Slots(popup), Tone.Gold, height: 170),
                        MainButton(ButtonText().Saying("lovely")).Calling(popup.Hide)
                    )
                    .Spaced(Theme.WideGap),
            Tone.Mint
        );

    /// <summary>
    /// The caller of Slot picks the label style: the largest text for money, and wrapping text for
    /// the other two.
    /// </summary>
    static Component Slots(RewardGainPopup popup) =>
        popup.slots = Row(
                Slot(FieldType.Money, HeroText()),
                Slot(FieldType.Countable, HeadingText().Wrapping()),
                Slot(FieldType.Simple, HeadingText().InSize(17).Wrapping())
            )
            .As(new ItemFieldsList { showAnimations = true });

    /// <summary>
    /// The type is set on the field when it is created, and the field is attached once its icon and
    /// both texts exist. Three slots of 124 take 372 before gaps.
    /// </summary>
    static ItemField Slot(FieldType type, Label name)
    {
        var slot = new ItemField { type = type };
        return Column(slot.icon = Icon(88), slot.mainText = name, slot.additionText = HeroText())
            .Spaced(Theme.TightGap)
            .Wide(124)
            .As(slot);
    }
}
