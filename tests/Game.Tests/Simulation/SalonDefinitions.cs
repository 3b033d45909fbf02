/*
 * Supplies the data the simulated salon runs on, from balance table, buildings, talents and buffs
 * to visitors, walkers and speech bubbles. All gathers them in one catalogue, next to the scene
 * that SalonScene builds, and the private methods below it make the single parts. The name
 * constants tie the sides together: SalonScene uses them as building keys and the tests use them
 * to buy and look things up. Prices and intervals are kept small because the tests work out their
 * expected results from them, so a number changed here has to be followed through there.
 */
using Data;
using Data.BalanceTables;
using Data.Buffs;
using Data.Purchases;
using Data.Quests;
using Data.Talents;
using Data.World;
using Default;
using Game.Buildings.Customization;
using Game.Cars;
using Game.Customers;
using Korvane.Persistence;
using static Data.Users.WalletInfo;
using static Data.World.BuildingInfo;
using static Game.BonusManager;
using static Game.Tests.Simulation.SalonScene;
using static Game.Tests.Simulation.SmallSalon;

namespace Game.Tests.Simulation;

/// <summary>The designer's data of the <see cref="SmallSalon"/>.</summary>
static class SalonDefinitions
{
    public const string HairManager = "hair_manager";
    public const string SalonManager = "general_manager";
    /// <summary>
    /// Talents flagged old are paid back when a save is migrated, level by level, at the prices
    /// listed in OtherTalents.
    /// </summary>
    public const string Retired = "retired";
    public const string RetiredGift = "retired_gift";
    /// <summary>
    /// The buff lowers CraftingSpeed by half, and that shortens the work: Hair goes from an
    /// interval of 4 to 2.
    /// </summary>
    public const string Rush = "ServiceSpeed";
    /// <summary>
    /// Part types join a thing to the spot it is worn at. The hair models ask for Head and the cape
    /// for Shoulders, and SalonScene.Body has to offer a point for both.
    /// </summary>
    public static readonly HumanoidPartType Head = new(1);
    public static readonly HumanoidPartType Shoulders = new(2);
    /// <summary>
    /// Building parts have a type of their own, so this 1 does not clash with Head. Serving gives
    /// its buildings the matching point.
    /// </summary>
    public static readonly BuildingPartType Decor = new(1);

    // Per level, a price and a value for each key.
    const string Balance = """
        	income		time		staff		places	
        1	10	15	20	3.5	50	0	30	4.5
        2	20	25	40	3	90	0	60	7
        """;

    /// <summary>
    /// Reads the list that the running game has loaded, so it works only once a salon has been
    /// started. An unknown name is not handled here.
    /// </summary>
    public static BaseTalent Talent(string name) => DataController.Get<TalentsList>()[name]!;

    public static BaseBuff Buff(string name) => DataController.Get<BuffsList>().Get(name)!;

    /// <summary>
    /// Builds new objects on each call, so salons made from separate catalogues do not share
    /// definitions that a test has edited. The skip chance of 0 in DefaultParams makes visitors go
    /// through each department they can, and the starting wallet of 0 lets tests count coins from
    /// nothing.
    /// </summary>
    public static ResourceCatalogue All()
    {
        // This one instance goes both into the talents list and into the hair department's
        // ManagerTalent, so that the two refer to the same talent. Creating it inside either
        // factory would split them.
        var hairManager = new DepartmentManagerTalent
        {
            Name = HairManager,
            Key = Hair,
            prices = [new(MoneyType.Hard, 5)],
            Values = [new(new(SpecialParamTypes.Income, 1), new(SpecialParamTypes.UpgradeCost, -0.5f))],
            ManagerPrefab = Person(new SimpleDepartmentManager { actionAnimations = ["Interact"] }),
        };
        return new ResourceCatalogue()
            .AddScene(SalonScene.Name, SalonScene.Build)
            .Add(() => new AppSettings { SaveIv = new('0', 32) })
            .Add(() => new Storage())
            .Add(() => new Icons())
            .Add(() => new PurchasesList())
            .Add(() => new BuyingKeysList { storedText = "curls\thard\t25" })
            .Add(() => new CustomizationTypes { collections = [new("plain", 0)] })
            .Add(Tools)
            .Add(() => new DefaultParams { storedText = "CustomerSkipNextDepartmentsChance\t0\nStartWalletSoft\t0" })
            .Add(() =>
                new BalanceTablesList { tables = [new BalanceTableBase { Name = "balance", storedText = Balance }] }
            )
            .Add(() =>
                new WorldsList
                {
                    worlds =
                    [
                        new()
                        {
                            // Scene has to equal the name given to AddScene above, since that is
                            // how the world finds its scene.
                            Name = "city_1",
                            Scene = SalonScene.Name,
                            Customers = Visitors(),
                        },
                    ],
                }
            )
            .Add(() => new BuildingsList { buildings = Buildings(hairManager) })
            .Add(() => new TalentsList { Talents = [hairManager, .. OtherTalents()] })
            .Add(() =>
                new BuffsList
                {
                    Items = [new ParamBuff { Name = Rush, Values = [new(ParamTypes.CraftingSpeed, -0.5f)] }],
                }
            )
            .Add(() => new PrestigeList { prestigeLevels = [10, 30] })
            .Add(() => new QuestsList());
    }

    /// <summary>
    /// The order inside Upgrades matters, because tests pick a line by its index. Departments have
    /// income at 0, time at 1 and staff at 2; the car park has places at 0 and time at 1. The
    /// single time line is shared by the desks, the car park and the billboard, so a change to that
    /// object shows in all of them.
    /// </summary>
    static BuildingInfo[] Buildings(DepartmentManagerTalent hairManager)
    {
        // Four seconds a customer lets one hair worker serve 15 a minute, against 5 for Nails at
        // 12 seconds. The tests on income rely on that gap to make Nails the narrow point. Only
        // Hair gets a manager and looks, which is why they are set here and not in Department.
        var hair = Department(Hair, cost: 0, income: 10, interval: 4);
        hair.ManagerTalent = hairManager;
        hair.Customization = Looks();
        var time = Line("time", ValueTargetEnum.Time);
        return
        [
            hair,
            Department(Nails, cost: 100, income: 7, interval: 12),
            new()
            {
                Name = Desk,
                Type = BuildingType.Cash,
                BaseIncomeInterval = 2,
                Upgrades = [time],
            },
            new()
            {
                Name = SecondDesk,
                Type = BuildingType.Cash,
                BaseIncomeInterval = 2,
                Upgrades = [time],
            },
            new DepartmentInfo
            {
                Name = CarPark,
                Type = BuildingType.Parking,
                BaseIncome = new(MoneyType.Soft, 3),
                BaseIncomeInterval = 5,
                Upgrades = [Line("places", ValueTargetEnum.Income), time],
            },
            new DepartmentInfo
            {
                Name = Billboard,
                Type = BuildingType.Advertisement,
                BaseIncomeInterval = 4,
                Upgrades = [time],
            },
        ];
    }

    /// <summary>
    /// Makes a department that is sold for coins and has the three usual upgrade lines. The staff
    /// line has no value target, as its levels bring in workers instead of changing a number; its
    /// values in the balance table are therefore 0.
    /// </summary>
    static DepartmentInfo Department(string name, double cost, double income, float interval) =>
        new()
        {
            Name = name,
            Cost = new(MoneyType.Soft, cost),
            BaseIncome = new(MoneyType.Soft, income),
            BaseIncomeInterval = interval,
            Upgrades =
            [
                Line("income", ValueTargetEnum.Income),
                Line("time", ValueTargetEnum.Time),
                Line("staff", ValueTargetEnum.Unknown),
            ],
            DefaultWorkerIcon = new(Colour.White),
            ProductsSet = new() { Name = name, set = [new(0), new(2)] },
        };

    /// <summary>
    /// The key selects a pair of columns in the balance table. With "time", level 1 costs 20 and
    /// has the value 3.5, and level 2 costs 40 and has the value 3. A key missing from the table's
    /// heading would leave the line without prices.
    /// </summary>
    static UpgradesInfo Line(string key, ValueTargetEnum target) =>
        new()
        {
            BalanceTable = "balance",
            BalanceTableKey = key,
            ValueTarget = target,
            ValueType = ValueTypeEnum.Value,
        };

    /// <summary>
    /// Three sets of looks for Hair: two on the worker and one on the building. The curls row is
    /// tied to a key of the same name in BuyingKeysList, and its reward of 4 prestige is what the
    /// migration test expects to be paid.
    /// </summary>
    static HairdresserCustomizationInfo Looks() =>
        new()
        {
            Data =
            [
                new WorkerHairModelData
                {
                    Name = "hair",
                    questTag = "hair",
                    partType = Head,
                    useDefault = true,
                    checkingSelected = true,
                    skipCheckingRows = 1,
                    rows =
                    [
                        new() { HairPrefab = new("bob") },
                        new() { HairPrefab = new("bun") },
                        new()
                        {
                            HairPrefab = new("curls"),
                            Requirement = new("key curls"),
                            BuyingReward = new() { Currency = new(MoneyType.Prestige, 4) },
                        },
                    ],
                },
                new WorkerHairColorData { Name = "colour", rows = [new(), new() { Color = new(1, 0, 0) }] },
                new BuildingPartModelData
                {
                    Name = "decor",
                    partType = Decor,
                    rows = [new() { PartPrefab = new("fern") }, new() { PartPrefab = new("vase") }],
                },
            ],
        };

    /// <summary>
    /// Retired has a price for each of its three levels, 70 coins in all. RetiredGift has two
    /// levels but one price, so that a save can hold a level that was never sold.
    /// </summary>
    static BaseTalent[] OtherTalents() =>
        [
            new GeneralManagerTalent
            {
                // The two bonuses of 0.5 act at different points: one on the city's multiplier,
                // which affects coins alone, the other on income of either currency.
                Name = SalonManager,
                prices = [new(MoneyType.Hard, 5)],
                Values = [new(new(ParamTypes.CityMultiplierBonus, 0.5f), new(ParamTypes.IncomeMultiplier, 0.5f))],
                managerPrefab = Person(new GeneralManager { appearingAnimation = "Interact" }),
            },
            new ParamTalent
            {
                Name = Retired,
                old = true,
                prices = [new(MoneyType.Soft, 10), new(MoneyType.Soft, 20), new(MoneyType.Soft, 40)],
                Values = [new(), new(), new()],
            },
            new ParamTalent
            {
                Name = RetiredGift,
                old = true,
                purchaseOnly = true,
                prices = [new(MoneyType.Soft, 5)],
                Values = [new(), new()],
            },
        ];

    /// <summary>
    /// With a single body to choose from, a visitor's looks are known in advance; the pool test
    /// depends on that when it asks for the first entry.
    /// </summary>
    static Data.World.Customers Visitors() =>
        new()
        {
            customerBase = NewWalker(),
            defaultCustomerVisuals = [Body()],
            customerCarBase = new SceneObject("Car").Add(new CustomerCar { speed = 8, rotateRadius = 1.5f }),
            vipCar = new SceneObject("Limousine").Add(new VipCar { speed = 8, rotateRadius = 1.5f }),
        };

    /// <summary>
    /// Returns a new walker on each call, without a body.
    /// </summary>
    static WalkingObject NewWalker()
    {
        // The root is made before the component because the bubble point must be its child and so
        // travel with it.
        var root = new SceneObject("Walker").With(new NavigationAgent());
        return root.Add(new WalkingObject { speed = 3, bubblePoint = Point(root, 0, 0) });
    }

    /// <summary>
    /// Puts a body and a role on a new walker. The result is the role component, ready to be stored
    /// as a prefab, with the whole figure reachable through its SceneObject.
    /// </summary>
    static T Person<T>(T role)
        where T : Component => NewWalker().SceneObject.With(Body().SceneObject).Add(role);

    static ToolsPrefabs Tools()
    {
        var label = new SceneObject("Money");
        // Made ahead of the components, whose picture fields need children of the very object the
        // component is then added to.
        var (wish, emotion, progress) = (
            new SceneObject("Wish"),
            new SceneObject("Emotion"),
            new SceneObject("Progress")
        );
        return new()
        {
            MoneyIncomeObject = label.Add(
                new MoneyIncomeObject
                {
                    text = label.Add<WorldText>(),
                    icon = label.Add<SpriteRenderer>(),
                    holdTime = 1,
                }
            ),
            WorkerWishBubble = wish.Add(new WorldBubble { iconSpriteRenderer = Picture(wish) }),
            CreaturesBubble = emotion.Add(
                new WorldBubbleWithEmotion
                {
                    iconSpriteRenderer = Picture(emotion),
                    emotionSpriteRenderer = Picture(emotion),
                }
            ),
            WorkerBubble = progress.Add(
                new WorldBubbleWithProgress
                {
                    iconSpriteRenderer = Picture(progress),
                    shadowSpriteRenderer = Picture(progress),
                }
            ),
        };
    }

    /// <summary>
    /// Each picture gets a child object of its own, so two of them on one bubble, such as icon and
    /// emotion, stay separate renderers.
    /// </summary>
    static MeshRenderer Picture(SceneObject parent) => parent.Add(new SceneObject("Picture")).Add<MeshRenderer>();
}
