/*
 * Turns the saved world state into live building models and carries out purchases. The constructor
 * matches scene plots to definitions, then creates a model for each saved building, then offers
 * the next one for sale; models look up their plots, so the scan must come first. A purchase
 * charges the wallet, changes the saved state and only then creates or refreshes the model, which
 * reads its figures from that state. Buildings bought later pass through the same
 * CreateNewBuilding as those loaded, told apart by instantShow.
 */
using System.Diagnostics.CodeAnalysis;
using Data;
using Data.Users;
using Data.World;
using Default;
using Game.Buildings.Workers;
using Korvane;
using Korvane.Helpers.Events;
using Korvane.Sound;
using static Data.Users.WorldsInfo.WorldRow;
using static Data.World.BuildingInfo;

namespace Game.Buildings;

/// <summary>The buildings the player owns in this world, and the buying of more. Callers check the wallet first.</summary>
public sealed class BuildingsController
{
    public const string BuyBuildingSoundName = "11-new-v01";
    const int ReportedLevelStep = 25;
    static readonly Vector2 WishInterval = new(210, 270);

    readonly WorldController worldController;
    /// <summary>
    /// Keeps the order of creation, saved buildings first and purchases after them, which is also
    /// the order of AllBuildings.
    /// </summary>
    readonly OrderedDictionary<BuildingInfo, BuildingRow> buildings = [];
    readonly OrderedDictionary<BuildingInfo, BuildingObject> buildingObjects = [];
    readonly Dictionary<Building, float> buildingsLoading = [];
    readonly PlotSales sales;

    public BuildingsController(WorldController worldController)
    {
        this.worldController = worldController;
        sales = new PlotSales(this, buildingObjects);

        ScanScene();
        foreach (var state in WorldState.Buildings)
        {
            // Skips a saved row whose definition is gone, and keeps the first of two rows for one
            // building.
            if (state.BuildingInfo is { } info && !buildings.ContainsKey(info))
                CreateNewBuilding(info, state, instantShow: true);
        }
        // Waits until the loop is done, so that the owned buildings are all registered when the
        // next offer is chosen.
        RefreshNextDepartment();

        // Uses the wishes manager placed in the scene if there is one, and otherwise adds one
        // under the world's own scene object.
        var wishes = Stage.Find<WorkersWishesManager>()
            ?? worldController
                .SceneObject.Add(new SceneObject(nameof(WorkersWishesManager)))
                .Add<WorkersWishesManager>();
        wishes.Init(worldController, WishInterval);
    }

    /// <summary>Raised after a building or an upgrade is bought.</summary>
    public VemtoEventConcrete<BuildingsController> OnRefresh { get; } = new();

    public List<Department> Departments { get; } = [];
    public List<Cash> Cashes { get; } = [];
    public Parking? Parking { get; private set; }
    public Advertisement? Advertisement { get; private set; }
    /// <summary>
    /// Copies the rows into a new array at each read, so a caller may buy buildings while looping
    /// over it, but should not read it repeatedly in a tight loop.
    /// </summary>
    public BuildingRow[] AllBuildings => [.. buildings.Values];

    /// <summary>The customers per minute that both the car park and the cash desks can take.</summary>
    public float Throughput => Math.Min(Parking?.CarryingCapacity ?? 0, Cashes.Sum(cash => cash.CarryingCapacity));

    WalletInfo Wallet => worldController.UserInfo.Wallet;
    WorldsInfo.WorldRow WorldState => worldController.UserInfo.Worlds.CurrentWorldState;

    /// <summary>Null when the building is not owned.</summary>
    public BuildingRow? this[BuildingInfo buildingInfo] => buildings.GetValueOrDefault(buildingInfo);

    public bool TryGetBuilding(BuildingInfo buildingInfo, [NotNullWhen(true)] out BuildingRow? buildingRow) =>
        buildings.TryGetValue(buildingInfo, out buildingRow);

    /// <summary>Finds a building's place in the scene, owned or not.</summary>
    public bool TryGetBuildingObject(
        BuildingInfo buildingInfo,
        [NotNullWhen(true)] out BuildingObject? buildingObject
    ) => buildingObjects.TryGetValue(buildingInfo, out buildingObject);

    public void BuyBuilding(BuildingInfo building)
    {
        // A negative cost is refused because its negation would add money to the wallet. A cost of
        // 0 passes, so a building may be free.
        if (buildings.ContainsKey(building) || building.Cost.Value < 0)
            return;

        Wallet.Add(-building.Cost);
        WorldState.BuyBuilding(building);
        // Relies on the line above having put the building into the saved state, as the lookup
        // result is taken as not null.
        CreateNewBuilding(building, WorldState.GetBuildingState(building)!, instantShow: false);
        // Listeners run here before the next plot is offered; after an upgrade they run once the
        // offer is refreshed.
        OnRefresh.Invoke(this);
        RefreshNextDepartment();
        SoundManager.Instance.Play(BuyBuildingSoundName);
    }

    public void BuyBuildingUpgrade(BuildingInfo building, int upgradeType)
    {
        // Does nothing for a building not owned, a complete line or a negative price. The price
        // has to be taken before BuyUpgrade, since it is worked out from the present level.
        if (
            this[building] is not { } row
            || !row.Building.TryGetUpgradePrice(upgradeType, out var price)
            || price.Value < 0
        )
            return;

        Wallet.Add(-price);
        WorldState.BuyUpgrade(building, upgradeType);
        // Income, interval and stage are cached in the model, so they stay at the old level until
        // this call.
        row.Building.Refresh();
        row.Object?.ShowUpgradeEffect(upgradeType);
        SendServiceUpgradedAnalyticEvent(row.Building.GetUpgradeLevel(upgradeType), building);
        RefreshNextDepartment();
        OnRefresh.Invoke(this);
    }

    /// <summary>Puts the next building up for sale on its plot.</summary>
    public void RefreshNextDepartment() => sales.OfferNext();

    /// <summary>Puts a department or a cash desk up for sale out of turn.</summary>
    public void ShowBuyDepartment(string departmentName) => sales.OfferInItsShop(departmentName);

    /// <summary>
    /// A building with no loading set yet counts as fully loaded here, while its own Loading
    /// property still reads 0.
    /// </summary>
    public float GetLoading(Building building) => buildingsLoading.GetValueOrDefault(building, 1);

    /// <summary>
    /// Writes the lookup and the building's property together; setting Loading directly would leave
    /// GetLoading with the old figure.
    /// </summary>
    public void SetLoading(Building building, float loading) => buildingsLoading[building] = building.Loading = loading;

    /// <summary>
    /// Each building detaches itself from the bonus manager, which would otherwise go on refreshing
    /// models of a world that has been left.
    /// </summary>
    public void Destroy()
    {
        OnRefresh.RemoveAllListeners();
        foreach (var row in buildings.Values)
            row.Building.Destroy();
    }

    /// <summary>
    /// Takes the level counted from 0, after the purchase. Level 24 is shown as 25 and is reported;
    /// level 25 is shown as 26 and is not. The event does not say which upgrade line was raised.
    /// </summary>
    static void SendServiceUpgradedAnalyticEvent(int level, BuildingInfo building)
    {
        var shownLevel = level + 1;
        if (shownLevel % ReportedLevelStep == 0)
            AnalyticsManager.LogEvent(
                "ServiceUpgraded",
                AnalyticsNetwork.Merovale,
                new() { ["Id"] = building.Name, ["Level"] = shownLevel }
            );
    }

    void ScanScene()
    {
        var definitions = DataController.Get<BuildingsList>();
        foreach (var plot in Stage.FindAll<BuildingObject>(includeInactive: true))
        {
            var info = definitions[plot.Key];
            // Two plots with the same definition make Add throw, so a building can have only one
            // place in the scene.
            if (info is not null)
                buildingObjects.Add(info, plot);
            // A plot without a definition is hidden and forgotten; one with HideOnInit is hidden
            // too but stays registered, so it can still be found and opened.
            if (info is null || plot.HideOnInit)
                plot.SceneObject.SetActive(false);
            plot.Platform?.State = BuildingPlatform.VisualState.InActive;
        }
    }

    void CreateNewBuilding(BuildingInfo info, BuildingState state, bool instantShow)
    {
        // A type without an arm of its own becomes a department. Cash desks and departments
        // collect in lists, while the billboard and the car park have one property each, which a
        // second of the kind would overwrite.
        Building building = info.Type switch
        {
            BuildingType.Advertisement => Advertisement = new Advertisement(),
            BuildingType.Parking => Parking = new Parking(),
            BuildingType.Cash => Append(Cashes),
            _ => Append(Departments),
        };
        if (building is Department)
        {
            // The count already includes the department just appended: buying a fourth one reports
            // 4.
            if (!instantShow)
                AnalyticsManager.LogEvent("service_started", new() { ["department"] = Departments.Count });
            AnalyticsManager.LogEvent("ServiceOpened", AnalyticsNetwork.Merovale, new() { ["Id"] = info.Name });
        }

        var plot = buildingObjects.GetValueOrDefault(info);
        // Init runs before the row is added, so code it sets off cannot yet find this building
        // through the indexer, though the typed lists and properties already hold it.
        building.Init(state, worldController.BonusManager, plot, instantShow, worldController.CheckRequirement);
        buildings.Add(info, new BuildingRow(building, state, plot));
    }

    static T Append<T>(List<T> kind)
        where T : Building, new()
    {
        kind.Add(new T());
        return kind[^1];
    }

    /// <summary>An owned building's model, saved state and, where the scene has one, scene object.</summary>
    public sealed record BuildingRow(Building Building, BuildingState State, BuildingObject? Object)
    {
        public BuildingState State { get; private set; } = State;

        /// <summary>
        /// Replaces the state in this row only; the model keeps the one its Init received.
        /// </summary>
        public void SetState(BuildingState state) => State = state;
    }
}
