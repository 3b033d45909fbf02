/*
 * Builds the sheet shared by the car park and the advertising. Two tabs stand over one page,
 * stored in popup.field, in which Building puts a product carousel above the upgrade card. The
 * offer to buy the building occupies the same layer space as that card.
 */
using Game.Popups.BuildingsPopups;
using Game.UI;
using Korvane.Localization;

namespace Content.Interface.Salon;

/// <summary>The car park and the advertising, which between them bring the guests in.</summary>
static class ForecourtSheet
{
    public static ParkingUpgradesPopup Build() =>
        Sheet<ParkingUpgradesPopup>(
            _ => TitleText().InSize(17).Saying("forecourt_title", CaseType.UpperCase),
            popup =>
                Column(
                    popup.tabsController = WindowTabs(
                        currentShare: 0.55f,
                        Tab("parking", "parking", "tab_parking"),
                        Tab("advertisement", "advertisement", "tab_advertisement")
                    ),
                    Area(popup.field = Page(Building(popup))).Tall(DepartmentSheet.PageHeight)
                )
        );

    /// <summary>
    /// Fills the popup's fields from the inside out, since the layout at the end uses the finished
    /// pieces.
    /// </summary>
    static Component Building(ParkingUpgradesPopup popup)
    {
        popup.upgradeLineParamText = ValueText().InSize(12);
        // A plain UpgradeLine is given no levelText here, so UpgradeCards leaves out the level
        // tag.
        popup.upgradeLine = UpgradeCards.Build(new UpgradeLine(), Figure("customers", popup.upgradeLineParamText));
        // The button exists once UpgradeCards.Build has run, so this line must stay below that
        // call.
        popup.upgradeButton = popup.upgradeLine.buyButton;
        popup.buyButton = Offer();
        return ProductCarousel.Above(
            popup.productsList = ProductCarousel.Build(showsMultipliers: false),
            Layers(popup.buyButton, popup.upgradeLine).Tall(UpgradeCards.Height)
        );
    }

    /// <summary>Stands in the place of the upgrade until the building is bought.</summary>
    static AutoCheckedButton Offer()
    {
        var offer = new AutoCheckedButton { priceField = PriceTag(ButtonText()) };
        var caption = TagText().Saying("build_open_parking", CaseType.UpperCase);
        offer.button = PushButton(Tone.Mint, Column(caption, offer.priceField).Spaced(0))
            .Sized(140, Theme.LargeButtonHeight)
            .Calling(offer.Click);
        // The AutoCheckedButton is attached to the whole well, so it stands for the text and the
        // button together.
        return Well(Row(ValueText().Saying("forecourt_offer").Wrapping().Flexible(), offer.button)).As(offer);
    }
}
