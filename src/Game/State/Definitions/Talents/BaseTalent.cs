using System.Globalization;
using Game;
using Korvane.Localization;
using static Data.Users.WalletInfo;

namespace Data.Talents;

/// <summary>A permanent bonus bought level by level. Its name keys the saved level and the sheet's rows.</summary>
public abstract class BaseTalent : Asset
{
    [Authored]
    public Sprite? Icon;

    /// <summary>The price of each level, from level 1.</summary>
    [Authored]
    internal Price[] prices = [];

    /// <summary>Granted only by shop rewards, so the talents window does not list it.</summary>
    [Authored]
    internal bool purchaseOnly;

    [Authored]
    internal Requirement? requirement;

    /// <summary>Retired: the next start refunds and removes it.</summary>
    [Authored]
    internal bool old;

    public bool PurchaseOnly => purchaseOnly;
    public bool Old => old;
    public Requirement? Requirement => requirement;

    public virtual int MaxLevel => purchaseOnly ? valuesCount : prices.Length;

    protected virtual int valuesCount => 1;

    /// <summary>The price of a level. A level beyond the table can never be afforded.</summary>
    public Price GetPrice(int level)
    {
        var index = Math.Max(level, 1) - 1;
        return index < prices.Length
            ? prices[index]
            : new Price(prices.LastOrDefault()?.Type ?? MoneyType.Hard, double.MaxValue);
    }

    /// <summary>The bonus as the talents window shows it; <paramref name="level"/> is the owned level less one.</summary>
    public virtual string GetInfo(BonusManager? manager, int level) =>
        level == prices.Length
            ? Localizator.Get("max_lvl")
            : $"{Localizator.Get("lvl")} {level} -> {Localizator.Get("lvl")} {level + 1}";

    public abstract void Add(BonusManager manager, int level);

    public abstract void Remove(BonusManager manager, int level);

    /// <summary>Takes each level's price and first value from the sheet.</summary>
    public abstract void FillBalance(List<string> values, List<Price> prices);

    protected static string Percentage(float? value) => value?.ToString("P0", CultureInfo.CurrentCulture) ?? "";

    /// <summary>Stores the prices and rebuilds the levels. A level the designer did not give is modelled on the first.</summary>
    protected TLevel[] FillLevels<TLevel>(
        TLevel[] levels,
        List<string> values,
        List<Price> sheetPrices,
        Func<TLevel, float, TLevel> withFirstValue
    )
    {
        prices = [.. sheetPrices.Take(values.Count)];
        if (levels.Length == 0)
            return levels;

        return
        [
            .. values
                .Take(prices.Length)
                .Select((text, i) => withFirstValue(levels[i < levels.Length ? i : 0], ReadValue(text))),
        ];
    }

    static float ReadValue(string text) =>
        (Number.Read<float>(text.Replace("%", "")) ?? 0) * (text.Contains('%') ? 0.01f : 1);
}
