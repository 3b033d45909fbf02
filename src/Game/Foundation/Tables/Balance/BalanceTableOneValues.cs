namespace Data.BalanceTables;

/// <summary>A balance table with a column of prices per key and no values.</summary>
public sealed class BalanceTableOneValues : BalanceTable
{
    [Authored]
    public KeyRow[] Rows = [];

    protected override void Read(BalanceSheet sheet)
    {
        if (TryReadKeys(sheet, out var keys))
            Rows = [.. keys.Select(key => new KeyRow(key.Key, sheet.Numbers(key.Column)))];
    }

    protected override IEnumerable<(string, IEnumerable<Pair>)> Lines() =>
        Rows.Select(row => (row.Key, row.Cost.Select(price => new Pair(price, 0))));

    /// <summary>The price of each level of one key.</summary>
    public sealed record KeyRow(string Key, double[] Cost);
}
