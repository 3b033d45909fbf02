using Data;
using Data.Purchases;
using Game.Buildings.Customization;
using static Data.Users.WalletInfo;

namespace Game.Popups.BuildingsCustomization;

/// <summary>Looks customisation rows up in the price list.</summary>
static class RowPrices
{
    public static Price? SheetPrice(this CustomizationRow row) =>
        row.IsPaid ? DataController.Get<BuyingKeysList>()[row.Requirement!.Data] : null;
}
