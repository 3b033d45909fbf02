/*
 * Sets up a runtime on a small fixed set of definitions, so that tests can load, play and save a
 * profile without a scene. Play runs a test with fresh statics: Start builds the runtime over a
 * folder, LoadProfile brings up definitions, clock and user, and then the test's action gets the
 * game. The game keeps its state in statics, which is why the shortcuts such as User and Building
 * are static too and work only after LoadProfile. Passing the same folder to Play again continues
 * from what was saved there.
 */
using Data;
using Data.BalanceTables;
using Data.Buffs;
using Data.Purchases;
using Data.Quests;
using Data.Talents;
using Data.Users;
using Data.World;
using Default;
using Game.Buildings.Customization;
using Korvane.Persistence;
using Playtest;
using static Data.Users.WalletInfo;
using static Game.BonusManager;

namespace Game.Tests.State;

/// <summary>A runtime with a few definitions of each kind and no scene: enough to load and save a profile.</summary>
sealed class SmallGame : Rig
{
    /// <summary>
    /// The cells are parted by real tabs; spaces in their place would merge the columns.
    /// </summary>
    const string Quests = """
        id	type	buildingname	order	rewardcurrency	rewardvalue	data
        1	build	department_1	0	soft	10
        2	service	department_1	1	hard	2	5
        3	upgrade	cashier	2	soft	30	3	0
        """;

    // Per level, a price and a value for each key.
    const string Balance = """
        	gain		boost
        1	10	4	10	1.5
        2	20	6	20	2
        """;

    /// <summary>
    /// The host is copied with its link opener replaced, so a link the game opens is only noted in
    /// OpenedLinks, where a test can look it up.
    /// </summary>
    SmallGame(Host host) => Runtime = new Runtime(host with { OpenLink = OpenedLinks.Add });

    public static UserInfo User => UsersController.CurrentUser;

    /// <summary>Plays in a new process, on a profile that has just been created.</summary>
    public static void Play(Action<SmallGame> play)
    {
        // The inner Play has closed its runtime by the time the folder is disposed, so nothing is
        // still writing to it.
        using var saves = new SaveFolder();
        Play(saves.Path, play);
    }

    /// <summary>Plays in a new process, on whatever the folder holds, some hours after the usual starting moment.</summary>
    public static void Play(string folder, Action<SmallGame> play, double hoursLater = 0) =>
        FreshStatics.Run(() =>
        {
            // LoadProfile takes no argument and finds the runtime through statics, so Start has to
            // come first.
            using var game = Start(folder, hoursLater: hoursLater);
            LoadProfile();
            play(game);
        });

    /// <summary>Starts the runtime only. To be called with fresh statics.</summary>
    public static SmallGame Start(string folder, IWebClient? web = null, string timeUrl = "", double hoursLater = 0)
    {
        // Only the starting moment is moved: hoursLater: 2 puts the device clock 7200 seconds on,
        // as if the game had been opened again later.
        var calendar = new SimulatedCalendar();
        calendar.Start = calendar.Start.AddHours(hoursLater);
        // The settings are added here and not in Definitions because the time address changes from
        // call to call.
        var resources = Definitions().Add(() => new AppSettings { SaveIv = new('0', 32), TimeUrl = timeUrl });
        // Without a client of its own a test gets the offline one, so it cannot reach the network
        // by accident.
        return new SmallGame(
            new Host
            {
                DataDirectory = folder,
                Resources = resources,
                Calendar = calendar,
                Web = web ?? new OfflineWebClient(),
            }
        );
    }

    public static void LoadProfile()
    {
        // The user comes last, so that definitions and a running clock are in place when the
        // profile is read.
        DataController.Init();
        SyncTime.Instance.Init();
        UsersController.LoadCurrent(UsersController.DefaultUserIndex);
    }

    /// <summary>
    /// The null check is waived: a name outside Definitions shows up as a failure where the test
    /// first uses the result.
    /// </summary>
    public static BuildingInfo Building(string name) => DataController.Get<BuildingsList>()[name]!;

    public static QuestInfo Quest(int id) => DataController.Get<QuestsList>()[id]!;

    /// <summary>
    /// This is the charm from NewTalent, the one talent defined here.
    /// </summary>
    public static BaseTalent Talent => DataController.Get<TalentsList>().Talents[0];

    public static BaseBuff Buff(string name) => DataController.Get<BuffsList>().Get(name)!;

    /// <summary>
    /// Entries are factories, so definitions are built anew for a runtime and a test can change
    /// them without touching the next one. Some are given as text to be parsed, others as finished
    /// objects. Tests lean on the numbers: a wallet of 100 soft and the prestige thresholds 10, 30
    /// and 60 are worked into their expected results.
    /// </summary>
    static ResourceCatalogue Definitions() =>
        new ResourceCatalogue()
            .Add(() => new Storage())
            .Add(() => new DefaultParams { storedText = "StartWalletSoft\t100\nStartWalletTicket\t3" })
            .Add(() =>
                new BalanceTablesList { tables = [new BalanceTableBase { Name = "balance", storedText = Balance }] }
            )
            .Add(() =>
                new WorldsList
                {
                    worlds =
                    [
                        new() { Name = "city_1", Scene = "street" },
                        new() { Name = "city_2", Scene = "harbour" },
                    ],
                }
            )
            .Add(() =>
                new BuildingsList
                {
                    buildings =
                    [
                        .. new[] { "department_1", "department_2", "cashier_1", "cashier_2", "parking" }.Select(
                            NewBuilding
                        ),
                    ],
                }
            )
            .Add(() => new QuestsList { storedText = Quests })
            .Add(() => new PurchasesList())
            .Add(() => new MiniGamesList())
            .Add(() => new BuyingKeysList { storedText = "gold\thard\t25" })
            .Add(() => new TalentsList { Talents = [NewTalent()] })
            .Add(() => new BuffsList { Items = [new ParamBuff { Name = "short" }, new ParamBuff { Name = "long" }] })
            .Add(() => new PrestigeList { prestigeLevels = [10, 30, 60] });

    /// <summary>
    /// The upgrades are blank and serve only to give a building three lines that can be raised.
    /// </summary>
    static BuildingInfo NewBuilding(string name) =>
        new()
        {
            Name = name,
            BaseIncome = new Price(MoneyType.Soft, 2),
            BaseIncomeInterval = 10,
            Upgrades = [new(), new(), new()],
        };

    /// <summary>
    /// Prices and Values run side by side: the first level costs 5 and gives 0.1, the second costs
    /// 9 and gives 0.2. A change to one list needs the same change to the other.
    /// </summary>
    static ParamTalent NewTalent() =>
        new()
        {
            Name = "charm",
            prices = [new(MoneyType.Hard, 5), new(MoneyType.Hard, 9)],
            Values = [new(new ParamValue { Value = 0.1f }), new(new ParamValue { Value = 0.2f })],
        };
}
