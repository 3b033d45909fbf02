using Default;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>A HUD item with currency counters for flying coins to aim at.</summary>
public interface ICurrencyPositionHolder
{
    Utils.Pair<MoneyType, Transform>[] GetCurrencyPosition { get; }
}
