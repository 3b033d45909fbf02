namespace Data.BalanceTables;

/// <summary>A balance table with two columns per key: the prices, then the values.</summary>
public sealed class BalanceTableBase : BalanceTable
{
    [Authored]
    public KeyRow[] Rows = [];

    protected override void Read(BalanceSheet sheet)
    {
        var keys = sheet.Keys(width: 2);
        Log($"keysCount {keys.Length}");
        if (keys.Length > 0)
            Rows = [.. keys.Select(key => ReadRow(sheet, key.Key, key.Column))];
    }

    protected override IEnumerable<(string, IEnumerable<Pair>)> Lines() =>
        Rows.Select(row => (row.Key, Paired(row.Cost, row.Values)));

    static KeyRow ReadRow(BalanceSheet sheet, string key, int column)
    {
        var (prices, values) = (sheet.Numbers(column), sheet.Numbers(column + 1));
        var levels = Math.Min(prices.Length, values.Length);
        return new KeyRow(key, prices[..levels], values[..levels]);
    }

    /// <summary>The price and the value of each level of one key.</summary>
    public sealed record KeyRow(string Key, double[] Cost, double[] Values);
}
