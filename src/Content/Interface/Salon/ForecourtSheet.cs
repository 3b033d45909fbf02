using Game.Popups.BuildingsPopups;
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

    static Component Building(ParkingUpgradesPopup popup)
    {
        popup.upgradeLineParamText = ValueText().InSize(12);
        popup.upgradeLine = UpgradeCards.Build(new UpgradeLine(), Figure("customers", popup.upgradeLineParamText));
        popup.upgradeButton = popup.upgradeLine.buyButton;
        popup.buyButton = BuyButton(TagText().Saying("build_open_parking", CaseType.UpperCase))
            .Sized(180, Theme.LargeButtonHeight);
        return Column(
                popup.productsList = ProductCarousel.Build(showsMultipliers: false),
                Layers(popup.buyButton, popup.upgradeLine).Tall(UpgradeCards.Height)
            )
            .Spaced(Theme.TightGap);
    }
}
