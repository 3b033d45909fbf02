using Data;
using Game.Customers;
using Korvane.Sound;
using static Data.Users.WalletInfo;
using static Game.BonusManager;

namespace Game.Buildings;

/// <summary>A cash desk, where customers pay for the departments that served them.</summary>
public sealed class Cash : ServingBuilding
{
    public const string CashSoundName = "03-cash-v02.2";

    public override float WorkInterval => Interval * (float)Bonuses[ParamTypes.CashSpeed];

    protected override Sprite? ServiceIcon => Icons.Instance.Get(MoneyType.Soft);

    public override void Refresh()
    {
        base.Refresh();
        CarryingCapacityIsMaxUpgraded = IsMaxUpgraded(MainLine);
        foreach (var cashier in Object?.Workers ?? [])
            cashier.ProductIndex = 0;
    }

    protected override double GetPriceFactor(int upgradeType) => Bonuses[ParamTypes.CashiersExpenses];

    // A desk is only ever sent customers it took in, so anyone else is a fault worth seeing.
    protected override void OnUnknownCustomer() => Log.Error("Customer wasn't found ut queue");

    protected override void OnProduce(WalkingObject agent)
    {
        SoundManager.Instance.Play(CashSoundName);
        base.OnProduce(agent);
    }
}
