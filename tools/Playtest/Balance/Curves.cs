/*
 * Turns a few constants into the balance sheets for services, training, hiring, desks and
 * outdoors. Sheets builds them on each read, and a column computes its figures only when asked for
 * a level, counted from 1. Prices pass through SteepThenSteady, except those for hiring, which are
 * multiples of a trade's first service price. The outdoor effects start from figures in the
 * buildings table, so that table must be readable first.
 */
using Content;
using Content.Definitions;
using Content.Tables;
using Korvane.Helpers.Utils;
using static Playtest.Balance.LevelSheet;

namespace Playtest.Balance;

/// <summary>
/// How every upgrade line grows, from the level-0 figures of the buildings sheet. After a change to either, run the
/// "tables" command.
/// </summary>
public static class Curves
{
    public const int ServiceLevels = 149;
    const double ServicePriceGrowth = 1.12;
    const double IncomeGainPerLevel = 0.12;
    const double IncomeJumpPerProduct = 2;

    public const int TrainingLevels = 39;
    const double TrainingPriceOverService = 3;
    const double TrainingPriceGrowth = 1.2;
    const double TrainedShareOfTime = 0.45;

    public const int DeskLevels = 29;
    const double DeskPriceGrowth = 1.3;
    const double FastestDeskShareOfTime = 0.25;

    public const int ParkingLevels = 58;
    public const int AdvertLevels = 49;
    const double GuestsPerMinutePerAdvertLevel = 1;

    /// <summary>
    /// Indexed by the number of the trade, so the order must match and a new trade needs a price
    /// here. Training and hiring prices build on these too.
    /// </summary>
    static readonly double[] FirstServicePrices = [9, 150, 5_000, 200_000, 8_000_000];
    /// <summary>
    /// One multiple per hire; the length of the list sets the number of levels.
    /// </summary>
    static readonly double[] HirePricesOverService = [6, 150, 4_000];
    static readonly double[] FirstDeskPrices = [15, 150, 6_000, 400_000];

    public static IEnumerable<LevelSheet> Sheets =>
        [
            new("services", [.. Trades.All.SelectMany(Service)]),
            new("training", [.. Trades.All.Select(Training), TimeShare(TrainingLevels, TrainedShareOfTime)]),
            new("hiring", [.. Trades.All.Select(Hiring)]),
            new("desks", [.. FirstDeskPrices.Select(Desk), TimeShare(DeskLevels, FastestDeskShareOfTime)]),
            new("outdoors", [.. Parking(), .. Advertisement()]),
        ];

    /// <summary>
    /// Income grows by a steady share per level and doubles with each product after the first. At
    /// level 10 with two products open the factor is (1 + 0.12 * 10) * 2 = 4.4.
    /// </summary>
    static Column[] Service(Trade trade) =>
        [
            Prices(trade.BuildingName, ServiceLevels, FirstServicePrices[(int)trade], ServicePriceGrowth),
            new("income factor", ServiceLevels, level =>
                (1 + IncomeGainPerLevel * level)
                * Math.Pow(IncomeJumpPerProduct, Buildings.ProductLevels.Count(from => from <= level) - 1)
            ),
        ];

    static Column Training(Trade trade) =>
        Prices(
            trade.BuildingName,
            TrainingLevels,
            FirstServicePrices[(int)trade] * TrainingPriceOverService,
            TrainingPriceGrowth
        );

    static Column Hiring(Trade trade) =>
        new(trade.BuildingName, HirePricesOverService.Length, level =>
            FirstServicePrices[(int)trade] * HirePricesOverService[level - 1]
        );

    static Column Desk(double firstPrice, int index) =>
        Prices($"cashier_{index + 1}", DeskLevels, firstPrice, DeskPriceGrowth);

    static Column[] Parking() =>
        [
            SteepThenSteady("parking", ParkingLevels, first: 8, steep: 1.7, steepLevels: 22, steady: 1.5),
            new("places", ParkingLevels, level => StartingFigure("parking", "IncomeValue") + level),
        ];

    /// <summary>
    /// Adds guests per minute, then turns the sum back into seconds between guests. From an
    /// interval of 10 seconds, which is 6 guests a minute, level 4 makes 10 a minute and so 6
    /// seconds.
    /// </summary>
    static Column[] Advertisement() =>
        [
            SteepThenSteady("advertisement", AdvertLevels, first: 12, steep: 1.6, steepLevels: 18, steady: 1.4),
            new("seconds", AdvertLevels, level =>
                60 / (60 / StartingFigure("advertisement", "IncomeInterval") + GuestsPerMinutePerAdvertLevel * level)
            ),
        ];

    /// <summary>
    /// Shrinks by the same ratio at each level and reaches the last share exactly at the top level.
    /// The cast matters: in whole numbers the exponent would be 0 until then.
    /// </summary>
    static Column TimeShare(int levels, double last) =>
        new("value", levels, level => Math.Pow(last, (double)level / levels));

    /// <summary>
    /// With no steep levels the steep rate is never applied, so one growth holds throughout.
    /// </summary>
    static Column Prices(string key, int levels, double first, double growth) =>
        SteepThenSteady(key, levels, first, growth, steepLevels: 0, growth);

    // The first places and posters each add a large share of the guests, so their prices climb faster.
    static Column SteepThenSteady(string key, int levels, double first, double steep, int steepLevels, double steady) =>
        new(key, levels, level =>
            Math.Round(
                first
                    * Math.Pow(steep, Math.Min(level - 1, steepLevels))
                    * Math.Pow(steady, Math.Max(level - 1 - steepLevels, 0))
            )
        );

    /// <summary>
    /// Finds the row by its first cell and the column by the heading in the top row. An unknown
    /// building or heading throws, as does a cell that is not a number, so no table is computed
    /// from a missing figure.
    /// </summary>
    static double StartingFigure(string building, string heading)
    {
        var rows = Cells.Split(TableFiles.Read("buildings"));
        var cell = rows.First(row => row[0] == building)[Array.IndexOf(rows[0], heading)];
        return Cells.TryReadDouble(cell, out var figure) ? figure : throw new FormatException($"{building}: {cell}");
    }
}
