using Default;

namespace Data.BalanceTables;

/// <summary>A balance table with a column of prices per key and one column of values that all keys share.</summary>
public sealed class BalanceTableCommonValues : BalanceTable
{
    [Authored]
    public KeyRow[] Rows = [];

    [Authored]
    public double[] Values = [];

    protected override void Read(BalanceSheet sheet)
    {
        if (!TryReadKeys(sheet, out var keys))
            return;

        var valueColumn = sheet.FindColumn(heading => heading.ToLowerInvariant() is "value" or "values");
        Log($"valueColumnIndex {valueColumn}");
        if (valueColumn < 0)
            return;

        var values = sheet.Numbers(valueColumn);
        if (values.Length < sheet.Levels)
            Log($"wrong value at {sheet.FirstLevelRow + values.Length},{valueColumn}");
        Rows = [.. keys.Select(key => new KeyRow(key.Key, sheet.Numbers(key.Column)))];
        Values = Utils.CopyArray(values, sheet.Levels);
    }

    protected override IEnumerable<(string, IEnumerable<Pair>)> Lines() =>
        Rows.Select(row => (row.Key, Paired(row.Cost, Values)));

    /// <summary>The price of each level of one key.</summary>
    public sealed record KeyRow(string Key, double[] Cost);
}
