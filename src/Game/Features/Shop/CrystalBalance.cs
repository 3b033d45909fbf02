using Data.Users;
using Game.UI;
using static Data.Users.WalletInfo;

namespace Game.PurchasesShop;

/// <summary>The crystals in the wallet, for a window that covers the HUD's own counter.</summary>
public sealed class CrystalBalance : Component
{
    [Authored]
    internal PriceField amount = null!;

    public void Show() =>
        amount.Show(new Price(MoneyType.Hard, UsersController.CurrentUser.Wallet.Get(MoneyType.Hard)));
}
