/*
 * Init builds the name lookup and initializes the tables in it; the indexer calls it while the
 * lookup is empty. FetchData walks the authored array instead, so it also fetches tables hidden by
 * a duplicate name.
 */
namespace Data.BalanceTables;

/// <summary>The balance tables by name; of two with one name the first counts.</summary>
public sealed class BalanceTablesList : Asset, IDataItem
{
    [Authored]
    internal BalanceTable[] tables = [];

    readonly Dictionary<string, BalanceTable> loadedTables = [];

    /// <summary>
    /// All is true for an empty set, so the count keeps an unfilled lookup from passing as ready.
    /// </summary>
    public bool IsReady => loadedTables.Count > 0 && loadedTables.Values.All(table => table.IsReady);

    public BalanceTable? this[string tableName]
    {
        get
        {
            if (loadedTables.Count == 0)
                Init();
            return loadedTables.GetValueOrDefault(tableName);
        }
    }

    public void Init()
    {
        foreach (var table in tables)
            loadedTables.TryAdd(table.Name, table);
        foreach (var table in loadedTables.Values)
            table.Init();
    }

    public void FetchData()
    {
        foreach (var table in tables)
            table.FetchData();
    }
}
