using Data.Users;

namespace Game.PurchasesShop;

/// <summary>A card that offers the first of several entries whose condition holds, and can count down to one that waits.</summary>
public sealed class PurchaseSelectorButton : PurchaseButton
{
    [Authored]
    public List<PurchaseRow> Purchases = [];

    /// <summary>Whether to show the last entry, rather than nothing, when no condition holds.</summary>
    [Authored]
    public bool UseLastIfUnavailable = true;

    /// <summary>On an object of its own, which is shown only while it counts.</summary>
    [Authored]
    public KeyTimer? Timer;

    [Authored]
    public Button? BuyButton;

    bool waiting;

    public enum RequirementType
    {
        MoneyEnough,
        KeyOldLess,
        KeyOldGreater,
        KeyNotExist,
    }

    static UserInfo User => UsersController.CurrentUser;

    public override bool Refresh()
    {
        if (HasProfile && Purchases.Count > 0)
            purchaseId = (Purchases.Find(Qualifies) ?? (UseLastIfUnavailable ? Purchases[^1] : null))?.PurchaseID ?? "";
        var shown = base.Refresh();
        RefreshTimer();
        return shown;
    }

    protected override void StepFrame()
    {
        // The countdown has run out, which no change of the wallet or the keys announces.
        if (waiting && !Timer!.SceneObject.IsActive)
            Refresh();
    }

    static bool Qualifies(PurchaseRow row) =>
        Catalogue[row.PurchaseID] is { } purchase
        && !ShopEngine.PurchaseBought(purchase)
        && row.Requirement switch
        {
            RequirementType.MoneyEnough => User.Wallet.Check(purchase.Price),
            RequirementType.KeyOldLess => User.Keys.KeyOld(row.PurchaseID) < row.RequirementValue,
            RequirementType.KeyOldGreater => HasWaited(row),
            _ => !User.Keys.HasKey(row.PurchaseID),
        };

    static bool HasWaited(PurchaseRow row) => User.Keys.KeyOld(row.PurchaseID) > row.RequirementValue;

    void RefreshTimer()
    {
        var decisive = HasProfile
            ? Purchases.Find(row => row.Requirement == RequirementType.KeyOldGreater || row.PurchaseID == purchaseId)
            : null;
        if (Timer is not null && decisive is { Requirement: RequirementType.KeyOldGreater })
        {
            Timer.Show(decisive.PurchaseID, decisive.RequirementValue);
            waiting = decisive.PurchaseID == purchaseId && !HasWaited(decisive);
        }
        else
        {
            Timer?.Hide();
            waiting = false;
        }
        BuyButton?.Interactable = !waiting;
    }

    /// <param name="RequirementValue">Seconds since the entry was last bought, for the conditions on its key's age.</param>
    public sealed record PurchaseRow(string PurchaseID, RequirementType Requirement, float RequirementValue = 0);
}
