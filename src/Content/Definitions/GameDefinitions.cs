/*
 * Registers the game's data with the resource catalogue and ties tables to their stored sheets.
 * AddTo hands over functions that build the items, not the items themselves. From is the link that
 * the definitions here and elsewhere use to fill in a table's name and text.
 */
using Content.Tables;
using Data;
using Data.BalanceTables;
using Data.Purchases;
using Data.Quests;
using Game.Buildings.Customization;
using Korvane.Helpers.Utils;

namespace Content.Definitions;

/// <summary>Every data item and settings asset. The boot prepares the items in the order they are listed.</summary>
static class GameDefinitions
{
    /// <summary>
    /// Keep the order when adding an entry, as preparation follows it.
    /// </summary>
    public static void AddTo(ResourceCatalogue resources) =>
        resources
            .Add(() => new DefaultParams().From("tuning"))
            .Add(BalanceTables)
            .Add(Types)
            .Add(Buildings.List)
            .Add(Worlds.List)
            .Add(Talents.List)
            .Add(Buffs.List)
            .Add(() => new QuestsList().From("quests"))
            .Add(Offers.List)
            .Add(() => new BuyingKeysList().From("keys"))
            .Add(() => new PrestigeList { prestigeLevels = [10, 40, 90, 160, 250, 360, 490, 640, 800] })
            .Add(MiniGames.List)
            .Add(Tools.Templates)
            .Add(Tools.Pool)
            .Add(Tools.Symbols);

    /// <summary>Gives a table its stored sheet, and the name by which the settings can have it downloaded.</summary>
    public static T From<T>(this T table, string sheet)
        where T : RemoteData
    {
        // Changes the table it is given and returns it with its own type, so the call can end an
        // initializer.
        table.Name = sheet;
        table.storedText = TableFiles.Read(sheet);
        return table;
    }

    /// <summary>
    /// Two tables share the type BalanceTableBase, so only the sheet name tells them apart.
    /// </summary>
    static BalanceTablesList BalanceTables() =>
        new()
        {
            tables =
            [
                new BalanceTableBase().From("services"),
                new BalanceTableCommonValues().From("training"),
                new BalanceTableOneValues().From("hiring"),
                new BalanceTableCommonValues().From("desks"),
                new BalanceTableBase().From("outdoors"),
            ],
        };

    /// <summary>
    /// The ids are the enums' own numbers, which Offers and Tools also cast to, so renumbering a
    /// member changes its id everywhere.
    /// </summary>
    static CustomizationTypes Types() =>
        new()
        {
            buildingPartTypes = NamesOf<RoomPart, BuildingPartTypeName>((name, id) => new(name, id)),
            humanoidPartTypes = NamesOf<BodyPart, HumanoidPartTypeName>((name, id) => new(name, id)),
            collections = NamesOf<RoomStyle, CollectionName>((name, id) => new(name, id)),
        };

    /// <summary>
    /// Enum.GetValues sorts by value, so the entries follow the numbers and not the order of
    /// declaration.
    /// </summary>
    static TName[] NamesOf<T, TName>(Func<string, int, TName> entry)
        where T : struct, Enum => [.. Enum.GetValues<T>().Select(id => entry(id.Word(), Convert.ToInt32(id)))];
}
