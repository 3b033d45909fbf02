using Korvane.Helpers.Utils;
using static Data.Users.WalletInfo;

namespace Data.Purchases;

/// <summary>The price of each key that unlocks a look or an interior. Its sheet's rows are key, currency, amount.</summary>
public sealed class BuyingKeysList : SimpleTSVRemoteData, IDataItem
{
    Dictionary<string, Price>? prices;

    /// <summary>The key's price; null for a key that is not for sale.</summary>
    public Price? this[string key]
    {
        get
        {
            if (prices is null)
                Init();
            return prices?.GetValueOrDefault(key);
        }
    }

    protected override void OnData(string[][] table)
    {
        if (table.Length == 0)
        {
            Engine.Log.Warning("BuyingKeysList table is empty");
            return;
        }

        prices = [];
        foreach (var row in table)
        {
            if (
                row is [not "" and var key, var currency, var amount, ..]
                && SheetColumns.TryReadPrice(currency, amount, out var price)
            )
                prices.TryAdd(key, price);
        }
    }
}
