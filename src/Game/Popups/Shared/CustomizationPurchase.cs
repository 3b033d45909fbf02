using Data;
using Data.Purchases;
using Data.Users;
using Game.Buildings.Customization;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>Pays for a customisation row that is sold for a key.</summary>
public static class CustomizationPurchase
{
    /// <summary>Takes the key's price, grants the key and the row's reward, and counts the purchase.</summary>
    /// <param name="hardStatistic">Also counted when the price is in hard currency.</param>
    /// <param name="softStatistic">Counted when it is in any other.</param>
    /// <returns>False, with nothing changed, when the key has no price or the wallet cannot pay it.</returns>
    public static bool TryBuy(
        CustomizationRow row,
        StatisticsInfo.ParamType hardStatistic,
        StatisticsInfo.ParamType? softStatistic = null
    )
    {
        var user = UsersController.CurrentUser;
        var key = row.Requirement!.Data;
        if (DataController.Get<BuyingKeysList>()[key] is not { } price || !user.Wallet.Check(price))
            return false;

        user.Wallet.Add(-price);
        user.Keys.AddKey(key);
        if (row.HasReward)
            user.Wallet.Add(row.BuyingReward.Currency);

        if (price.Type == MoneyType.Hard)
        {
            user.Statistics.Add(StatisticsInfo.ParamType.CustomizationBought, 1);
            user.Statistics.Add(StatisticsInfo.ParamType.HardMoneySpend, (int)price.Value);
            user.Statistics.Add(StatisticsInfo.ParamType.CustomizationSpendCrystals, (int)price.Value);
            user.Statistics.Add(hardStatistic, 1);
        }
        else if (softStatistic is { } statistic)
        {
            user.Statistics.Add(statistic, 1);
        }
        return true;
    }
}
