using static Data.Users.WalletInfo;

namespace Data;

/// <summary>Finds a row's cells by the lower-cased names in a sheet's header.</summary>
sealed class SheetColumns
{
    readonly Dictionary<string, int> columns = [];

    /// <summary>Names the columns by a header row. A repeated name is logged and its first column kept.</summary>
    public SheetColumns(string[] header, string sheetName)
    {
        foreach (var (column, cell) in header.Index())
        {
            var key = cell.ToLowerInvariant();
            if (!string.IsNullOrWhiteSpace(key) && !columns.TryAdd(key, column))
                Log.Info($"{sheetName} duplicate keys {key}");
        }
    }

    public int? IndexOf(string key) => columns.TryGetValue(key, out var column) ? column : null;

    /// <summary>The row's cell in the named column; empty when it is blank, or the sheet or the row lacks it.</summary>
    public string Cell(string[] row, string key) => IndexOf(key) is { } column ? Cell(row, column) : "";

    public static string Cell(string[] row, int column) =>
        column < row.Length && !string.IsNullOrWhiteSpace(row[column]) ? row[column] : "";

    /// <summary>Reads a currency cell and an amount cell, in which a comma is the decimal mark.</summary>
    public static bool TryReadPrice(string currency, string amount, out Price price) =>
        Price.TryParse(currency, amount.Replace(',', '.'), out price);
}
