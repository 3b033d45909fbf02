/*
 * Keeps an upgrade marker in step with the wallet. Refresh caches the next main-line price, and
 * both Refresh and each wallet change test it against the balance.
 */
using Data.Users;
using static Data.Users.WalletInfo;
using static Data.Users.WorldsInfo.WorldRow;

namespace Game.Buildings;

/// <summary>A building outside the salon, which lights a marker while the player can afford its next level.</summary>
public abstract class OutdoorBuilding : Building
{
    /// <summary>
    /// Held from Init so that Destroy unsubscribes from the same wallet, even if the current user
    /// has changed.
    /// </summary>
    WalletInfo wallet = null!;
    Price? nextUpgrade;

    protected abstract SceneObject? UpgradeLight { get; }
    protected override string UpgradeTextPrefix => BuildingInfo.Name;

    public override void Init(
        BuildingState buildingState,
        BonusManager bonusManager,
        BuildingObject? buildingObject,
        bool instantShow,
        WorldController.CheckRequirementDelegate checkRequirement
    )
    {
        // Must precede base.Init, which calls Refresh and so reads the wallet.
        wallet = UsersController.CurrentUser.Wallet;
        wallet.OnChanged.AddListener(RefreshUpgradeLight);
        base.Init(buildingState, bonusManager, buildingObject, instantShow, checkRequirement);
    }

    public override void Destroy()
    {
        wallet.OnChanged.RemoveListener(RefreshUpgradeLight);
        base.Destroy();
    }

    public override void Refresh()
    {
        base.Refresh();
        // Leaves null once the line is complete, and the wallet check then receives that null.
        TryGetUpgradePrice(MainLine, out nextUpgrade);
        RefreshUpgradeLight();
    }

    void RefreshUpgradeLight() => UpgradeLight?.SetActive(wallet.Check(nextUpgrade));
}
