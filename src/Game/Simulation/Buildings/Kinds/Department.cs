/*
 * Models a room whose service level selects the product on sale and whose other two upgrade lines
 * set the speed and number of workers. Refresh drives it: the base call rereads the figures and
 * runs RefreshStage, which turns the level into a stage and product, and the result is then shown
 * on the workers in the scene. Bonuses scale the work interval and upgrade prices, and a talent
 * brings in the manager.
 */
using Data.World;
using Game.Buildings.Customization;
using Game.Customers;
using Game.UI;
using static Data.Users.WalletInfo;
using static Game.BonusManager;

namespace Game.Buildings;

/// <summary>A room of the salon, whose workers sell the product that its service level has reached.</summary>
public sealed class Department : ServingBuilding
{
    const int SpeedLine = 1;
    const int WorkersLine = 2;

    public ProductsSet.Product? Product { get; private set; }
    public int ProductIndex => Stage;

    /// <summary>Null until the manager's talent is owned.</summary>
    public DepartmentManager? Manager { get; private set; }

    /// <summary>The number of workers.</summary>
    public int ProduceCapacity => GetUpgradeLevel(WorkersLine) + 1;
    /// <summary>
    /// One worker comes with level 0, so a line of 4 levels allows 5 workers.
    /// </summary>
    public int MaxProduceCapacity => GetMaxLevel(WorkersLine) + 1;

    /// <summary>
    /// The bonus multiplies time, so a smaller one is faster: 10 seconds at 0.5 become 5.
    /// </summary>
    public override float WorkInterval => Interval * (float)Bonuses[ParamTypes.CraftingSpeed];
    public override Price IPS => base.IPS * ProduceCapacity;
    public override float CarryingCapacity => base.CarryingCapacity * ProduceCapacity;

    public DepartmentAdditionalReward? AdditionalReward => Object?.AdditionalReward;
    public HumanoidPartType CustomerEffectPart => Object?.CustomerEffectPart ?? default;
    public Effect? CustomerServicedEffect => Object?.CustomerServicedEffect;

    protected override Sprite? ServiceIcon => Product?.Icon;
    protected override string UpgradeTextPrefix => "department";

    public IconInfo GetWorkerIcon(int workerIndex) =>
        BuildingInfo.Customization?.GetWorkerIcon(State, workerIndex)
        ?? ((DepartmentInfo)BuildingInfo).DefaultWorkerIcon;

    public override void Refresh()
    {
        base.Refresh();
        // The service line is left out, as it changes the product and not how many customers fit.
        CarryingCapacityIsMaxUpgraded = IsMaxUpgraded(SpeedLine) && IsMaxUpgraded(WorkersLine);
        if (Object is null)
            return;

        // With a capacity of 2 and 4 workers in the scene, the first two show and the rest are
        // hidden. Capacity beyond the array has no effect here.
        for (var i = 0; i < Object.Workers.Length; i++)
        {
            Object.Workers[i].ProductIndex = Stage;
            Object.Workers[i].SceneObject.SetActive(i < ProduceCapacity);
        }
        // The null check keeps later refreshes from cloning a second manager.
        if (
            Manager is null
            && BuildingInfo is DepartmentInfo { ManagerTalent: { } talent }
            && Bonuses.BonusesInfo.GetTalent(talent.Name) > 0
        )
        {
            Manager = talent.ManagerPrefab?.Clone();
            Manager?.Init(Object);
        }
    }

    protected override void RefreshStage()
    {
        if (BuildingInfo is not DepartmentInfo { ProductsSet: { } products })
        {
            // Without a product set the bare level serves as the stage, and Product stays null.
            base.RefreshStage();
            return;
        }

        var before = Stage;
        Stage = products.GetIndex(GetUpgradeLevel(MainLine));
        Product = products.GetByIndex(Stage);
        // Redraws the customization only when a new product stage is reached, not at each level.
        if (Stage != before)
            RefreshCustomization();
    }

    /// <summary>
    /// On the speed line both discounts multiply: 0.9 and 0.8 turn a price of 1000 into 720. Extra
    /// workers cost the listed price.
    /// </summary>
    protected override double GetPriceFactor(int upgradeType) =>
        upgradeType switch
        {
            MainLine => Bonuses.GetSpecialParam(Name, SpecialParamTypes.UpgradeCost),
            SpeedLine => Bonuses[ParamTypes.WorkerUpgradesCost]
                * Bonuses.GetSpecialParam(Name, SpecialParamTypes.WorkerUpgradeCost),
            _ => 1,
        };
}
