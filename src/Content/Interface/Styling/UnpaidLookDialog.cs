/*
 * Builds the question put to a player who leaves a hairstyle unpaid: a large portrait, a message
 * and two buttons. Both lambdas receive the same warning object and fill its fields as they lay
 * out the parts.
 */
using Game.Popups.BuildingsCustomization;
using Korvane.Localization;

namespace Content.Interface.Styling;

/// <summary>Asks whether to buy the hairstyle that is being tried on. Its cross leads back to the trying.</summary>
static class UnpaidLookDialog
{
    /// <summary>
    /// Refusing is wired here, straight to warning.Refuse. The buy button gets no handler here and
    /// is only handed over through warning.buyButton.
    /// </summary>
    public static CustomizationBuyWarning Build() =>
        Dialog<CustomizationBuyWarning>(
            warning => warning.title = TitleText().InSize(17),
            warning =>
                Column(
                        Showcase(warning.icon = Look(), Tone.Rose, height: 148),
                        warning.message = BodyText(),
                        EvenRow(
                            PushButton(Tone.Cream, ButtonText().Saying("look_refuse"))
                                .Tall(Theme.LargeButtonHeight)
                                .Calling(warning.Refuse),
                            warning.buyButton = BuyButton(TagText().Saying("look_buy", CaseType.UpperCase))
                                .Tall(Theme.LargeButtonHeight)
                        )
                    )
                    .Spaced(Theme.WideGap)
        );

    /// <summary>
    /// Uses the same icon class as the fitting room's cells. The price tag is hidden but still
    /// assigned, so code that writes to priceField has a component to write to.
    /// </summary>
    static FullCustomizationIcon Look()
    {
        var look = new FullCustomizationIcon();
        return Layers(look.icon = Portrait(128), look.priceField = PriceTag().Hidden()).As(look);
    }
}
