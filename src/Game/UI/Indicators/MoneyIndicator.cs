/*
 * Feeds the wallet's amount of one currency into the counting label of the base class. On start it
 * subscribes to the wallet, and each change then animates from the number now shown to the new
 * amount.
 */
using Data;
using Data.Users;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>Counts along with one currency of the player's wallet.</summary>
public sealed class MoneyIndicator : Indicator
{
    [Authored]
    internal MoneyType moneyType;

    [Authored]
    internal Image? icon;

    WalletInfo? wallet;

    public MoneyType MoneyType
    {
        get => moneyType;
        set
        {
            moneyType = value;
            RefreshIcon();
        }
    }

    public void RefreshIcon() => icon?.Sprite = Icons.Instance.Get(moneyType);

    public void CheckMoney(WalletInfo walletInfo) => Refresh(walletInfo.Get(moneyType));

    protected override void WhenStarted()
    {
        // Sets the number to zero first, so the CheckMoney below counts up from there to the
        // present balance.
        Init();
        wallet = UsersController.CurrentUser.Wallet;
        wallet.OnChanged.AddListener(CheckMoney);
        CheckMoney(wallet);
        RefreshIcon();
    }

    /// <summary>
    /// The wallet is null if the widget is destroyed before it has started.
    /// </summary>
    protected override void WhenDestroyed() => wallet?.OnChanged.RemoveListener(CheckMoney);
}
