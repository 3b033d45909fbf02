using Korvane.Helpers.Utils;
using static Data.Users.WalletInfo;

namespace Data.Purchases;

/// <summary>The price of each key that unlocks a look or an interior. Its sheet's rows are key, currency, amount.</summary>
public sealed class BuyingKeysList : SimpleTSVRemoteData, IDataItem
{
    [Authored]
    public KeyRow[] Keys = [];

    Dictionary<string, Price>? keysDictionary;

    /// <summary>The key's price; null for a key that is not for sale.</summary>
    public Price? this[string key]
    {
        get
        {
            if (keysDictionary is null)
                Init();
            return keysDictionary?.GetValueOrDefault(key);
        }
    }

    public override void Init()
    {
        base.Init();
        BuildLookup();
    }

    protected override void OnData(string[][] table)
    {
        if (table.Length == 0)
        {
            Engine.Log.Warning("BuyingKeysList table is empty");
            return;
        }

        Keys = [.. table.Select(ReadRow).OfType<KeyRow>().DistinctBy(row => row.Key)];
        BuildLookup();
    }

    static KeyRow? ReadRow(string[] cells) =>
        cells is [not "" and var key, var currency, var amount, ..]
        && SheetColumns.TryReadPrice(currency, amount, out var price)
            ? new KeyRow(key, price)
            : null;

    void BuildLookup() => keysDictionary = Keys.ToDictionary(row => row.Key, row => row.Price);

    /// <summary>A key that is for sale.</summary>
    public sealed record KeyRow(string Key, Price Price);
}
