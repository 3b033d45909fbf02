using System.Globalization;

namespace Playtest.Balance;

/// <summary>A balance table: a row per level that can be bought, counted from 1.</summary>
public sealed record LevelSheet(string Name, LevelSheet.Column[] Columns)
{
    public string ToText()
    {
        var rows = Enumerable
            .Range(1, Columns.Max(column => column.Levels))
            .Select(level => Row($"{level}", column => column.Cell(level)));

        // The corner stays empty: the keys begin at the first filled cell.
        return string.Concat(rows.Prepend(Row("", column => column.Heading)));
    }

    string Row(string first, Func<Column, string> cell) =>
        string.Join('\t', Columns.Select(cell).Prepend(first)).TrimEnd('\t') + '\n';

    /// <summary>One figure per level, kept to three significant digits.</summary>
    public sealed record Column(string Heading, int Levels, Func<int, double> At)
    {
        public string Cell(int level) =>
            level > Levels ? "" : Invariant(double.Parse(Invariant(At(level), "G3"), CultureInfo.InvariantCulture));

        static string Invariant(double number, string format = "0.###") =>
            number.ToString(format, CultureInfo.InvariantCulture);
    }
}
