/*
 * Overwrites the balance values of existing building definitions with those in a sheet. The
 * constructor works out the columns from the two header rows, giving each upgrade group its own
 * column set because the groups share key names. ApplyTo then matches rows to buildings by name
 * and fills in each match; buildings the sheet does not mention stay as they were.
 */
using static Data.Users.WalletInfo;
using static Data.World.BuildingInfo;

namespace Data.World;

/// <summary>Reads the buildings sheet: a row per building, under a second header row for the upgrade lines.</summary>
sealed class BuildingsSheet
{
    static readonly string[] UpgradeGroups = ["firstupgrades", "secondupgrades", "thirdupgrades"];
    /// <summary>
    /// One filled cell under any of these keys is enough for a row to have that upgrade line.
    /// </summary>
    static readonly string[] UpgradeKeys =
    [
        "tablename",
        "tablekey",
        "currency",
        "valuetype",
        "valuetarget",
        "autogenerate",
    ];

    readonly string[][] table;
    readonly SheetColumns columns;
    readonly SheetColumns[] groups;

    public BuildingsSheet(string[][] table)
    {
        this.table = table;
        columns = ColumnsOf(table[0]);
        // Must follow the assignments above, as GroupColumns reads both table and columns.
        groups = [.. UpgradeGroups.Select(GroupColumns)];
    }

    public void ApplyTo(BuildingInfo[] buildings)
    {
        // Skips only the first header row. The second passes through the loop and is ignored as
        // long as its name cell matches no building.
        foreach (var row in table.Skip(1))
        {
            var name = columns.Cell(row, "name");
            if (name != "" && buildings.FindByName(name, StringComparison.InvariantCultureIgnoreCase) is { } building)
                Apply(row, building);
        }
    }

    static SheetColumns ColumnsOf(string[] header) => new(header, "BuildingsInfos");

    // A group reaches from its heading to the next heading or the first gap in the second row.
    SheetColumns GroupColumns(string group)
    {
        if (columns.IndexOf(group) is not { } first || table is not [var headings, var subKeys, ..])
            return ColumnsOf([]);

        var end = first;
        // The group's own heading is exempt from the blank-heading test, or the loop would stop at
        // once. With a group heading at column 1, a blank at 2 and the next heading at 3, end
        // stops at 3.
        while (SheetColumns.Cell(subKeys, end) != "" && (end == first || SheetColumns.Cell(headings, end) == ""))
            end++;
        // Columns before the group are blanked, not removed, so positions still fit the full row
        // and an earlier group's "currency" is not found instead.
        return ColumnsOf([.. subKeys.Take(end).Select((key, column) => column < first ? "" : key)]);
    }

    void Apply(string[] row, BuildingInfo building)
    {
        building.Cost = ReadPrice(row, "costcurrency", "costvalue");
        building.BaseIncome = ReadPrice(row, "incomecurrency", "incomevalue");
        building.BaseIncomeInterval = Number.ReadDecimal<float>(columns.Cell(row, "incomeinterval")) ?? 1;
        // Accepts the Russian word for true as well.
        building.BaseAutoGenerate = columns.Cell(row, "autogenerate").ToLowerInvariant() is "true" or "истина";
        building.Requirement = columns.Cell(row, "requirement") is not "" and var text ? new Requirement(text) : null;
        // Blank groups give no line. Icons are not in the sheet, so each is carried over from the
        // old line at the group's position; the old array is still readable because the new one is
        // built before it is assigned.
        building.Upgrades =
        [
            .. from entry in groups.Index()
            where UpgradeKeys.Any(key => entry.Item.Cell(row, key) != "")
            select ReadLine(row, entry.Item, building.Upgrades.ElementAtOrDefault(entry.Index).Icon),
        ];
    }

    Price ReadPrice(string[] row, string currencyKey, string amountKey) =>
        SheetColumns.TryReadPrice(columns.Cell(row, currencyKey), columns.Cell(row, amountKey), out var price)
            ? price
            : new Price();

    /// <summary>
    /// Unreadable cells get defaults: soft currency, an unknown value type, 0 for auto-generation.
    /// A filled target other than "time" counts as income. Here "autogenerate" is a whole number,
    /// unlike the building's own true-or-false column.
    /// </summary>
    static UpgradesInfo ReadLine(string[] row, SheetColumns group, Sprite? icon) =>
        new()
        {
            Icon = icon,
            BalanceTable = group.Cell(row, "tablename"),
            BalanceTableKey = group.Cell(row, "tablekey"),
            Currency = Price.ParseCurrency(group.Cell(row, "currency")) ?? MoneyType.Soft,
            ValueType = group.Cell(row, "valuetype").ToLowerInvariant() switch
            {
                "coef" or "coefs" => ValueTypeEnum.Coef,
                "value" or "values" => ValueTypeEnum.Value,
                _ => ValueTypeEnum.Unknown,
            },
            ValueTarget = group.Cell(row, "valuetarget").ToLowerInvariant() switch
            {
                "" => ValueTargetEnum.Unknown,
                "time" => ValueTargetEnum.Time,
                _ => ValueTargetEnum.Income,
            },
            UnlockAutoGeneration = Number.Read<int>(group.Cell(row, "autogenerate")) ?? 0,
        };
}
