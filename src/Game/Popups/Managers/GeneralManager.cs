using Data.Purchases;
using Game.PurchasesShop;

namespace Game.Popups.Managers;

/// <summary>The general manager's row, which only shows whether they have been bought.</summary>
public sealed class GeneralManager : ManagerRow
{
    public static bool IsOwned(Purchase purchase) =>
        ShopEngine.PurchaseBought(purchase) || ShopEngine.PurchaseBlocked(purchase);

    public void Show(Purchase purchase, SceneObject? managerObject)
    {
        Show(purchase.Icon, managerObject);
        boughtField.SetActive(IsOwned(purchase));
    }
}
