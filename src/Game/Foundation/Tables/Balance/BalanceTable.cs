using Korvane.Helpers.Utils;

namespace Data.BalanceTables;

/// <summary>The price and value of each level, counted from 1, of a set of upgrade lines.</summary>
public abstract class BalanceTable : SimpleTSVRemoteData
{
    Dictionary<string, Pair[]>? rowsDictionary;

    public override void Init()
    {
        base.Init();
        BuildLookup();
    }

    public Pair GetPair(string key, int level)
    {
        var levels = LevelsOf(key);
        if (level >= 1 && level <= levels.Length)
            return levels[level - 1];

        Engine.Log.Warning($"{Name} key: {key}, level: {level} not found");
        return default;
    }

    public int MaxLevel(string key) => LevelsOf(key).Length;

    public double GetPrice(string key, int level) => GetPair(key, level).Price;

    public double GetValue(string key, int level) => GetPair(key, level).Value;

    protected sealed override void OnData(string[][] table)
    {
        var sheet = new BalanceSheet(table);
        Log($"levelCount {Math.Max(sheet.Levels - 1, 0)}");
        if (sheet.Levels < 2)
            return;

        Read(sheet);
        BuildLookup();
    }

    /// <summary>Replaces the stored rows with the sheet's, unless the sheet lacks what this layout needs.</summary>
    protected abstract void Read(BalanceSheet sheet);

    /// <summary>The stored rows, each as the pairs of its levels.</summary>
    protected abstract IEnumerable<(string Key, IEnumerable<Pair> Levels)> Lines();

    /// <summary>The keys of a layout with one column each; a sheet needs at least two.</summary>
    protected bool TryReadKeys(BalanceSheet sheet, out (string Key, int Column)[] keys)
    {
        keys = sheet.Keys(width: 1);
        Log($"keysCount {keys.Length - 1}");
        return keys.Length > 1;
    }

    protected static IEnumerable<Pair> Paired(double[] prices, double[] values) =>
        prices.Zip(values, (price, value) => new Pair(price, value));

    Pair[] LevelsOf(string key)
    {
        if (rowsDictionary is null)
            Init();
        return rowsDictionary?.GetValueOrDefault(key) ?? [];
    }

    void BuildLookup() =>
        rowsDictionary = Lines()
            .DistinctBy(line => line.Key)
            .ToDictionary(line => line.Key, line => line.Levels.ToArray());

    /// <summary>What one level costs and what it gives.</summary>
    public readonly record struct Pair(double Price, double Value);
}
