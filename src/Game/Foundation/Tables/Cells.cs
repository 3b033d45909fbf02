using System.Globalization;

namespace Korvane.Helpers.Utils;

/// <summary>Splits a sheet into cells and reads numbers from them, the same under every culture.</summary>
public static class Cells
{
    /// <summary>Nothing is unquoted or skipped: a text that ends in a line break ends in a row of one empty cell.</summary>
    public static string[][] Split(string sheet, char separator = '\t') =>
        [.. sheet.Split('\n').Select(line => line.Trim(' ', '\r').Split(separator))];

    public static bool TryReadInt(string? cell, out int value) =>
        int.TryParse(cell, NumberStyles.Any, CultureInfo.InvariantCulture, out value);

    /// <summary>Takes both '.' and ',' for the decimal mark.</summary>
    public static bool TryReadDouble(string? cell, out double value) =>
        TryReadGrouped(cell?.Replace(',', '.'), out value);

    /// <summary>Takes ',' for a separator between groups of digits.</summary>
    public static bool TryReadGrouped(string? cell, out double value) =>
        double.TryParse(cell, NumberStyles.Any, CultureInfo.InvariantCulture, out value);

    public static bool IsFilled(string? cell) => !string.IsNullOrWhiteSpace(cell);
}
