/*
 * Cycles through the four states of BoyState, moved on partly by the frame timer and partly by
 * callbacks from the car. StepFrame launches a car from Spawn, OnBoyArrive opens the wait, and
 * SendBoyOut and OnBoyLeave lead back to Spawn. Click fills nextReward and nextCustomer, which the
 * popup shows and OnAcceptOffer later pays out and spawns, so both must stay unchanged in between.
 * WhenStarted has to run first, since it finds the worldController that the rest relies on.
 */
using Data;
using Data.World;
using Default;
using Game.Cars;
using Game.Popups;
using Game.Tutorial;
using Game.UI;
using Korvane.Windows;
using static Data.Users.WalletInfo;

namespace Game;

/// <summary>Sends the VIP car now and then. Its guest offers a reward for an advert, and then visits the salon.</summary>
public sealed class DeliveryBoy : Component
{
    const double LeastCoinsPerSecond = 1;
    const float LeaveDelay = 2;
    const int BurstCoins = 40;
    const float BurstForce = 0.75f;

    /// <summary>The least and the most seconds between visits.</summary>
    [Authored]
    internal Vector2 spawnInterval = new(20, 40);

    /// <summary>The least and the most seconds of income that a reward in coins is worth.</summary>
    [Authored]
    internal Vector2 softRewardIPSCoef = new(60, 240);

    [Authored]
    internal float hardReward = 10;

    [Authored]
    internal float hardRewardChance = 0.15f;

    /// <summary>Shown while the car waits for a tap.</summary>
    [Authored]
    internal SceneObject deliveryBoyButton = null!;

    WorldController worldController = null!;
    BoyState boyState;
    /// <summary>
    /// Counts down only in Spawn, so the drawn interval runs from one car's departure to the next
    /// launch. With 5 seconds left, a minute of locked tutorial still leaves 5 seconds.
    /// </summary>
    float nextSpawnTimer;
    Price nextReward = new();
    VIPCustomers.VIPCustomerInfo nextCustomer = new();
    /// <summary>
    /// Held from OnBoyArrive until OnBoyLeave, and therefore still null during WalkIn.
    /// </summary>
    VipCar? car;
    double lastRewardGained;

    public enum BoyState
    {
        Spawn,
        WalkIn,
        Wait,
        WalkOut,
    }

    double CoinsPerSecond => worldController.IncomeManager.IncomeCoinsPerSecond;

    public void SpawnBoy()
    {
        Enter(BoyState.WalkIn);
        worldController.CarsController.LaunchVipCar(OnBoyArrive);
    }

    public void OnBoyArrive(VipCar arrived)
    {
        car = arrived;
        car.Wait(Click);
        Enter(BoyState.Wait);
    }

    public void Click()
    {
        if (boyState != BoyState.Wait)
            return;

        // The bonus scales either currency. At 5 coins per second and a draw of 120 seconds the
        // reward is 600 coins, and a bonus of 1.5 makes it 900.
        nextReward = DrawReward() * worldController.BonusManager[BonusManager.ParamTypes.VipReward];
        nextCustomer = worldController.World.Customers.GetRandomVIP;
        WindowsController.Get<DeliveryBoyPopup>().Show(nextCustomer, nextReward, OnAcceptOffer, OnCancelOffer);
    }

    public void OnAcceptOffer()
    {
        // No two visits come this close together, so this is one offer being accepted twice.
        if (SyncTime.SyncedTime - lastRewardGained < spawnInterval.X / 2)
            return;

        lastRewardGained = SyncTime.SyncedTime;
        worldController.UserInfo.Wallet.Add(nextReward);
        // The wallet has been paid by now, so an acceptance that comes after the car has set off
        // still earns the reward but brings no burst and no guest.
        if (boyState != BoyState.Wait || car is null)
            return;

        ShowReward();
        deliveryBoyButton.SetActive(false);
        car.WaitForCustomer(SendBoyOut);
        var guest = worldController.World.Customers.GetVipCustomer(nextCustomer.Visual);
        worldController.CustomersController.SpawnCustomer(guest, car.CustomerPoint, car.CustomerAngle, car);
    }

    public void OnCancelOffer()
    {
        // Only the button goes at once. The state stays Wait through LeaveDelay, so an acceptance
        // within those seconds still gets past the check in OnAcceptOffer.
        deliveryBoyButton.SetActive(false);
        StartRoutine(LeaveUnlessAccepted());
    }

    public void SendBoyOut()
    {
        Enter(BoyState.WalkOut);
        car?.MoveOut(OnBoyLeave);
    }

    public void OnBoyLeave(VipCar gone)
    {
        car = null;
        Enter(BoyState.Spawn);
    }

    protected override void WhenStarted()
    {
        worldController = Stage.Find<WorldController>()!;
        nextSpawnTimer = spawnInterval.Draw();
        // Starting from the present gives the repeat check in OnAcceptOffer a base. By default it
        // blocks the first 10 seconds, while no car is launched before 20.
        lastRewardGained = SyncTime.SyncedTime;
        Enter(BoyState.Spawn);
    }

    protected override void StepFrame()
    {
        if (boyState != BoyState.Spawn || TutorialController.LockedGame || CoinsPerSecond < LeastCoinsPerSecond)
            return;

        nextSpawnTimer -= Clock.DeltaTime;
        if (nextSpawnTimer > 0)
            return;
        nextSpawnTimer = spawnInterval.Draw();
        SpawnBoy();
    }

    void Enter(BoyState state)
    {
        boyState = state;
        deliveryBoyButton.SetActive(state == BoyState.Wait);
    }

    /// <summary>
    /// A hardReward of zero or less rules out hard currency, whatever the chance. Soft rewards
    /// follow the income at the moment of the tap.
    /// </summary>
    Price DrawReward() =>
        Chance.Value < hardRewardChance && hardReward > 0
            ? new Price(MoneyType.Hard, hardReward)
            : new Price(MoneyType.Soft, CoinsPerSecond * softRewardIPSCoef.Draw());

    void ShowReward()
    {
        var field = WindowsController.Get<DeliveryBoyPopup>().RewardField;
        // Turns the popup field's screen position into a world point, from which both the burst
        // and the amount start.
        var origin = Camera.Main!.ScreenPointToRay(field.Position.XY()).Origin;
        new CoinBurst(nextReward.Type, BurstCoins, BurstForce).FromWorld(origin, worldController.UIController);
        ObjectsController.Instance.Get(ToolsPrefabs.Instance.MoneyIncomeObject).Show(nextReward, origin);
    }

    IEnumerator<Wait> LeaveUnlessAccepted()
    {
        yield return Wait.RealSeconds(LeaveDelay);
        // Checked again after the delay, because an accepted offer leaves the state at Wait and
        // only AwaitingCustomer tells that the car must stay for its guest.
        if (boyState == BoyState.Wait && car is { AwaitingCustomer: false })
            SendBoyOut();
    }
}
