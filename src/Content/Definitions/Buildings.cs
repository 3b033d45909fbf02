/*
 * Builds the list of buildings that the interface shows: a department for each trade, the cash
 * desks, the parking and the advertisement. Each kind has a method that picks its icons by name,
 * and Lines and Products build the parts they share. List then ties the result to its sheet
 * through From. The number and order of icons matter, since upgrade lines and products are matched
 * to them by position.
 */
using Content.Models.People;
using Content.Models.Rooms;
using Data.World;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.UI;
using static Data.World.BuildingInfo;

namespace Content.Definitions;

/// <summary>What the buildings look like in the interface. Their figures and upgrade lines are in their sheet.</summary>
static class Buildings
{
    /// <summary>
    /// Desks are numbered from 1, so this gives cashier_1 to cashier_4.
    /// </summary>
    public const int Desks = 4;

    /// <summary>The service levels, counted from 0, at which a department reaches each of its products.</summary>
    public static IReadOnlyList<int> ProductLevels { get; } = [0, 9, 24, 49, 74, 99];

    public static BuildingsList List() =>
        new BuildingsList
        {
            buildings =
            [
                .. Trades.All.Select(Department),
                .. Enumerable.Range(1, Desks).Select(Desk),
                Outdoor("parking", BuildingType.Parking, stageIcon: "parking", stageLevels: [0, 6, 19, 39]),
                Outdoor(
                    "advertisement",
                    BuildingType.Advertisement,
                    stageIcon: "advert",
                    stageLevels: [0, 4, 9, 17, 27, 39]
                ),
            ],
        }.From("buildings");

    /// <summary>
    /// The trade must have at least as many products as ProductLevels has entries, or the index
    /// fails. Level 9 is the second entry, so it shows trade.Products[1]. The manager is the same
    /// object as in the list of talents.
    /// </summary>
    static DepartmentInfo Department(Trade trade) =>
        new()
        {
            Name = trade.BuildingName,
            Type = BuildingType.Department,
            Icon = IconSet.Get($"department_{trade.Key}"),
            Upgrades = Lines("upgrade_service", "upgrade_speed", "upgrade_hire"),
            ProductsSet = Products(trade.Key, ProductLevels, index => $"product_{trade.Products[index]}"),
            EmptyProductIcon = IconSet.Get("product_locked"),
            DefaultWorkerIcon = new IconInfo(IconSet.Get($"worker_{trade.Key}")),
            EmptyWorkerIcon = IconSet.Get("worker_empty"),
            ManagerTalent = Talents.Manager(trade),
            Customization = new HairdresserCustomizationInfo
            {
                Name = trade.Key,
                Data = [.. HairStyles.For(trade), .. Interiors.For(trade)],
                WorkerCustomizationShower = PreviewSet.For(trade),
            },
        };

    /// <summary>
    /// The number goes into the name only; the desks share one icon and have a single upgrade line.
    /// </summary>
    static BuildingInfo Desk(int number) =>
        new()
        {
            Name = $"cashier_{number}",
            Type = BuildingType.Cash,
            Icon = IconSet.Get("cashier"),
            Upgrades = Lines("upgrade_speed"),
        };

    // Their popup shows the stages of their growth as a department's shows its products.
    static DepartmentInfo Outdoor(string name, BuildingType type, string stageIcon, int[] stageLevels) =>
        new()
        {
            Name = name,
            Type = type,
            Icon = IconSet.Get(name),
            Upgrades = Lines(name),
            ProductsSet = Products(name, stageLevels, index => $"{stageIcon}_{index + 1}"),
            EmptyProductIcon = IconSet.Get("product_locked"),
        };

    /// <summary>
    /// Makes one upgrade line for each icon, in the order given.
    /// </summary>
    static UpgradesInfo[] Lines(params string[] icons) =>
        [.. icons.Select(icon => new UpgradesInfo { Icon = IconSet.Get(icon) })];

    /// <summary>
    /// Pairs each level with the icon for its position, counted from 0. For the parking, level 6 is
    /// at index 1 and gets parking_2, because Outdoor numbers its pictures from 1.
    /// </summary>
    static ProductsSet Products(string owner, IEnumerable<int> levels, Func<int, string> icon) =>
        new()
        {
            Name = $"product_{owner}",
            set = [.. levels.Select((level, index) => new ProductsSet.ProductShort(level, IconSet.Get(icon(index))))],
        };
}
