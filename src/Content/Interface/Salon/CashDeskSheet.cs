/*
 * Builds the sheet of cash desks: a warning about missing cashiers, then one CashierField row made
 * by Desk. The row carries the parts for both a hired cashier and a vacancy, and its field object
 * holds references to them.
 */
using Game.Popups.BuildingsPopups;

namespace Content.Interface.Salon;

/// <summary>A row for each cash desk, and one for the next cashier to hire.</summary>
static class CashDeskSheet
{
    public static CashesUpgradesPopup Build() =>
        Sheet<CashesUpgradesPopup>(
            popup => popup.title = TitleText().InSize(17),
            popup =>
                Column(
                        Well(BodyText().Saying("no_cashiers_warning").Tinted(Theme.BadInk))
                            .Kept(out popup.noCashiersWarning),
                        Desk()
                    )
                    .Spaced(6)
                    .Padded(new Insets(2, 2, 2, Theme.TightGap))
        );

    /// <summary>
    /// Makes the parts first and the row around them after, then attaches the CashierField to that
    /// row.
    /// </summary>
    static CashierField Desk()
    {
        // These labels are created ahead of the layout because they go inside wrappers, and the
        // field must hold the label itself.
        var desk = new CashierField
        {
            buttonText = TagText(),
            levelText = TagText(),
            speedText = ValueText().InSize(12),
        };
        // Shares one tile with the cashier's icon, stacked in Layers, and is kept as hideImage.
        var vacancy = Layers(
            Icon("cashier", 44).Tinted(Theme.Faded),
            Icon("plus", Theme.SmallIcon).Pinned(Alignment.BottomRight)
        );
        return CardRow(
                LevelTile(
                    Layers(desk.icon = Icon(44), vacancy.Kept(out desk.hideImage)),
                    LevelTag(desk.levelText).Kept(out desk.levelField)
                ),
                Details(
                    desk.nameText = HeadingText(),
                    Layers(
                        Figure("customers", desk.speedText).Aligned(Alignment.Left).Kept(out desk.speedField),
                        desk.offerText = CaptionText().Aligned(Alignment.Left)
                    )
                ),
                desk.button = BuyButton(desk.buttonText, repeats: true).Padded(Theme.TightGap, 0).Sized(108, 52)
            )
            .Padded(6, 5)
            .As(desk);
    }
}
