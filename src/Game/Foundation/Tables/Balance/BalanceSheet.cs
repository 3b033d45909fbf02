using Korvane.Helpers.Utils;

namespace Data.BalanceTables;

/// <summary>The cells of a balance sheet: keys along the first row, and below them one unbroken run of level rows.</summary>
public sealed class BalanceSheet(string[][] cells)
{
    readonly string[][] levels = [.. cells.SkipWhile(row => !IsLevel(row)).TakeWhile(IsLevel)];

    public int Levels => levels.Length;
    public int FirstLevelRow => Array.FindIndex(cells, IsLevel);

    /// <summary>The keys from the first filled cell of the first row on, each the given number of columns wide.</summary>
    public (string Key, int Column)[] Keys(int width) =>
        [
            .. cells[0]
                .Select((key, column) => (Key: key, Column: column))
                .SkipWhile(cell => !Cells.IsFilled(cell.Key))
                .Where((_, offset) => offset % width == 0)
                .TakeWhile(cell => Cells.IsFilled(cell.Key)),
        ];

    /// <summary>The column whose heading, in the first row or else the second, matches; -1 when none does.</summary>
    public int FindColumn(Predicate<string> isHeading) =>
        cells.Take(2).Select(row => Array.FindIndex(row, isHeading)).FirstOrDefault(column => column >= 0, -1);

    /// <summary>A column's unbroken run of numbers from level 1.</summary>
    public double[] Numbers(int column)
    {
        var numbers = new List<double>();
        foreach (var row in levels)
        {
            if (!Cells.TryReadDouble(row.ElementAtOrDefault(column), out var number))
                break;
            numbers.Add(number);
        }

        return [.. numbers];
    }

    static bool IsLevel(string[] row) => Cells.TryReadInt(row.FirstOrDefault(), out var level) && level >= 0;
}
