/*
 * Ties the bar's buttons to the settings and shop windows and starts the income line once the
 * world is known. The transforms it publishes per currency are collected by UIController when it
 * creates the item.
 */
using Default;
using Game.Popups;
using Game.PurchasesShop;
using Korvane.Windows;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>The money counters, the income line and the settings button.</summary>
public sealed class TopBar : UIItem, ICurrencyPositionHolder
{
    [Authored]
    internal IncomeIndicator incomeIndicator = null!;

    [Authored]
    internal Transform softPoint = null!;

    [Authored]
    internal Transform hardPoint = null!;

    /// <summary>
    /// Builds a new array on each read from the points' current values, so changing the returned
    /// array does not affect the bar.
    /// </summary>
    public Utils.Pair<MoneyType, Transform>[] GetCurrencyPosition =>
        [new(MoneyType.Soft, softPoint), new(MoneyType.Hard, hardPoint)];

    public override void Init(WorldController worldController)
    {
        base.Init(worldController);
        incomeIndicator.Show(worldController);
    }

    public void ShowSettings() => WindowsController.Get<Pause>().Show();

    public void ShowPurchaseShop() => WindowsController.Get<Shop>().Show();
}
