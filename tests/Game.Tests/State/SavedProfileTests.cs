/*
 * Checks that a profile comes back whole from its slot files, and that old, foreign or damaged
 * files still load. Calls of Play on the same folder act as successive starts of the game, so one
 * call leaves behind what the next reads. Some tests write the files by hand first. The restart
 * and layout tests both fill the records with ChangeEveryRecord, so a value changed there has to
 * be changed in their expectations too.
 */
using System.Globalization;
using Data;
using Data.Users;
using Data.World;
using Default;
using static Data.Users.StatisticsInfo;
using static Data.Users.WalletInfo;
using static Game.Tests.State.SmallGame;

namespace Game.Tests.State;

public sealed class SavedProfileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so none sees another's files; Dispose deletes
    /// the folder afterwards.
    /// </summary>
    readonly SaveFolder saves = new();

    /// <summary>
    /// Gives a new object at each use, so the mini game record has to find its entry by name, not
    /// by reference.
    /// </summary>
    static MiniGamesList.MiniGameInfo Nails => new() { Name = "nails" };

    public void Dispose() => saves.Dispose();

    /// <summary>
    /// German and Russian write decimals with a comma, English with a point. The pairs cross that
    /// border in both directions, so a number written or read by the current culture would come
    /// back changed.
    /// </summary>
    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("ru-RU", "en-US")]
    public void Every_record_survives_a_restart_under_another_culture(string first, string second)
    {
        Play(saves.Path, _ => InCulture(first, ChangeEveryRecord));
        // The culture surrounds the whole of Play, not just its body as above, so that it covers
        // the loading as well.
        InCulture(second, () => Play(saves.Path, game =>
            {
                Assert.Equal("Ada", User.Main.PlayerName);
                Assert.Equal(100.25, User.Wallet[MoneyType.Soft]);
                Assert.Equal(
                    (7, 4),
                    (User.Statistics.Get(ParamType.DriveInUsed), User.Statistics.GetServiced("department_1"))
                );
                Assert.Equal((2, 12.5), (User.Keys.KeyCount("gift"), User.Keys.KeyUpdated("gift")));
                Assert.Equal((Talent, 1), Assert.Single(User.Bonuses.AllTalents));
                // The save holds the moment the buff ends, not the time left. Exactly 60.5 seconds
                // remain because the test clock starts at the same moment in both runs.
                Assert.Equal(60.5, User.Bonuses.GetBuff("long") - SyncTime.SyncedTime);
                Assert.Equal(0.5f, User.Preferences.GetFloat("zoom"));
                Assert.Equal([1, 2], DataController.SystemPreferences.Get<int[]>("seen", [])!);
                Assert.Equal(
                    (Quest(2), 3, 40),
                    (
                        User.Quests.CurrentQuest,
                        User.Quests.CurrentQuestProgress,
                        User.Quests.CurrentQuestAdditionalValue
                    )
                );
                // Quest 1 was completed but its reward not collected, so it must still be waiting
                // while quest 2 is under way.
                Assert.Same(Quest(1), User.Quests.FirstRewardQuest);
                Assert.Equal("city_2", User.Worlds.CurrentWorld.Name);
                Assert.Empty(User.Worlds.CurrentWorldState.Buildings);
                // The purchases were made before the move to city_2, so they belong to the first
                // city and the current one is empty.
                var department = Assert.Single(User.Worlds.AllWorldsState[0].Buildings);
                Assert.Equal([0, 1, 0], department.Upgrades);
                Assert.Equal("3", department.GetCustomization("wall"));
                Assert.Equal([3, 1], User.MiniGames.GetRewards(Nails)!["designs"]);
                Assert.Equal((1, 1), (User.MiniGames.GetLevel(Nails), User.MiniGames.GetNextForce(Nails)!.Value));
                Assert.Empty(game.Errors);
            }));
    }

    [Fact]
    public void Records_are_written_with_the_members_and_texts_that_older_saves_have()
    {
        Play(saves.Path, _ => InCulture("de-DE", ChangeEveryRecord));

        // The member names of a slot in file order, split at the spaces below; "#" is the last
        // member in all of them.
        const string Preferences = "StringsData IntsData FloatsData DoublesData OthersData #";
        (string Slot, string Members)[] layouts =
        [
            ("SystemPreferences", Preferences),
            ("PreferencesInfo", Preferences),
            ("MainInfo", "playerName premiumExpires lastActivity playedTime prestigeLevel #"),
            ("StatisticsInfo", "values playStarts ips playedTime lastDateTimeGameStart customerServicedData #"),
            ("WalletInfo", "values #"),
            ("KeysInfo", "ItemsData #"),
            ("BonusesInfo", "talentsData buffsData #"),
            ("QuestsInfo", "currentQuestData completedQuestsData rewardQueueData #"),
            ("WorldsInfo", "currentWorld worldsData #"),
            ("MiniGamesInfos", "ItemsData #"),
        ];
        // Compares the whole sequence, so a member that is renamed, added, removed or moved fails
        // the test.
        Assert.All(layouts, layout =>
            Assert.Equal(layout.Members.Split(' '), saves.Read(layout.Slot).Properties().Select(member => member.Name))
        );
        // The decimals have a point although the records were changed under a German culture. The
        // end is the clock's 1767268800 plus 60.5.
        Assert.Equal("""["long|1767268860.5"]""", Text("BonusesInfo", "buffsData"));
        Assert.Equal("""["zoom","0.5"]""", Text("PreferencesInfo", "FloatsData"));
        Assert.Equal("""[{"Key":"gift","LastUpdate":12.5,"Count":2}]""", Text("KeysInfo", "ItemsData"));
        Assert.Equal("2|3|40", Text("QuestsInfo", "currentQuestData"));
        Assert.Equal(
            """[{"Key":"nails","Rewards":{"designs":[3,1]},"NextForce":{"Key":"designs","Value":1},"Level":1}]""",
            Text("MiniGamesInfos", "ItemsData")
        );
        // Customization is JSON text packed inside the JSON text of the worlds, hence the escaped
        // quotes. A city without purchases is written with null for its buildings, which loading
        // has to accept.
        Assert.Equal(
            """[{"WorldName":"city_1","Buildings":[{"Name":"department_1","Upgrades":[0,1,0],"customizationData":"[\"wall\",\"3\"]","workersStatesData":"null"}],"lastMoneyGain":1767268800.0},"""
                + """{"WorldName":"city_2","Buildings":null,"lastMoneyGain":1767268800.0}]""",
            Text("WorldsInfo", "worldsData")
        );
    }

    [Fact]
    public void A_new_profile_writes_only_its_name_and_the_time_until_something_changes()
    {
        Play(saves.Path, game =>
        {
            var user = User;
            // The id of the profile in use is accepted and gives back the same user, whereas
            // another id is refused.
            UsersController.LoadCurrent("123");
            Assert.Same(user, User);
            Assert.Matches(@"^Player#\d{4,5}$", user.Main.PlayerName);
            // Leaves time for a save without asking for one, so the missing slots show that
            // unchanged records are not written.
            game.Runtime.StepFor(6);
        });

        // The system promises no order for the files of a directory, so the names are sorted
        // before comparing.
        Assert.Equal(
            ["MainInfo.slot", "SystemPreferences.slot"],
            Directory.GetFiles(saves.Path).Select(Path.GetFileName).Order()
        );
    }

    [Fact]
    public void Moving_city_and_restyling_a_loaded_building_are_each_enough_to_be_saved()
    {
        Play(saves.Path, _ =>
        {
            // The city is found whatever the case, and the save holds the name from its
            // definition.
            User.Worlds.ChooseWorld("CITY_2");
            UsersController.Save();
        });
        Assert.Equal("city_2", Text("WorldsInfo", "currentWorld"));

        // Buying happens in a run of its own, so that the next run restyles a building that came
        // from the file.
        Play(saves.Path, _ =>
        {
            User.Worlds.CurrentWorldState.BuyBuilding(Building("parking"));
            UsersController.Save();
        });
        Play(saves.Path, game =>
        {
            // This changes an object inside the loaded list, and no Save follows. The change has
            // to mark the worlds record by itself to reach the file.
            User.Worlds.CurrentWorldState.Buildings[0].SetCustomization("floor", "marble");
            game.Runtime.StepFor(6);
        });
        Assert.Contains("marble", Text("WorldsInfo", "worldsData"));
    }

    [Fact]
    public void Saves_of_another_version_are_fitted_to_the_game()
    {
        // Two amounts for four currencies: the missing ones take their starting values, 0 and 3.
        saves.Write("WalletInfo.slot", new { values = new[] { 7.0, 8.0 } });
        // Of the packed entries just "a|1" survives: the second "a" is a duplicate, "x" is no
        // number and the last has no name. Statistics past the end of the short array read as 0.
        saves.Write(
            "StatisticsInfo.slot",
            new { values = new[] { 5 }, customerServicedData = """["a|1","a|2","b|x","|3"]""" }
        );
        // Both ends have a decimal comma, which is still understood. "short" ended half a second
        // before the clock's start and is dropped, while "long" is kept.
        saves.Write(
            "BonusesInfo.slot",
            new
            {
                talentsData = """["gone|4","charm|2"]""",
                buffsData = """["short|1767268799,5","long|1767268900,5"]""",
            }
        );
        // Quest 99 has no definition, so there is no current quest, and the queue passes over it
        // to quest 2.
        saves.Write("QuestsInfo.slot", new { currentQuestData = "99|1|0", rewardQueueData = "[99,2]" });
        // The unknown city gives way to city_1 and the null entry is skipped.
        saves.Write(
            "WorldsInfo.slot",
            new
            {
                currentWorld = "atlantis",
                worldsData = """[null,{"WorldName":"city_1","Buildings":[{"Name":"parking","Upgrades":[4]},{"Name":"gone","Upgrades":null}]}]""",
            }
        );

        Play(saves.Path, game =>
        {
            Assert.Equal([7, 8, 0, 3], Enum.GetValues<MoneyType>().Select(User.Wallet.Get));
            Assert.Equal(
                (5, 0),
                (
                    User.Statistics.Get(ParamType.Session),
                    User.Statistics.Get(ParamType.WorkerWishNotificationHaircutChangeClicked)
                )
            );
            Assert.Equal("""["a|1"]""", User.Statistics.customerServicedData);
            Assert.Equal((Talent, 2), Assert.Single(User.Bonuses.AllTalents));
            // A talent without a definition is left out of AllTalents, yet its level stays in the
            // record.
            Assert.Equal(4, User.Bonuses.GetTalent("gone"));
            Assert.Equal((Buff("long"), 1767268900.5), Assert.Single(User.Bonuses.AllBuffs));
            Assert.Null(User.Quests.CurrentQuest);
            Assert.Same(Quest(2), User.Quests.FirstRewardQuest);

            var city = User.Worlds.CurrentWorldState;
            city.BuyUpgrade(Building("parking"), 1);
            Assert.Equal([4, 1, 0], city.Buildings[0].Upgrades);
            // A building without a definition stays in the list with harmless values: no income,
            // an interval of 1, and level 0 even where its upgrades are null.
            Assert.Equal(
                (0, 1, 0),
                (city.Buildings[1].Income.Value, city.Buildings[1].Interval, city.Buildings[1].GetLevel(0))
            );
            Assert.Empty(game.Errors);
        });
    }

    /// <summary>
    /// The slot file itself is valid JSON in both cases; the damage is in the text packed inside
    /// it. One text breaks off, the other names the same key twice.
    /// </summary>
    [Theory]
    [InlineData("""[{"Key":"gift","Count":9},{"Ke""")]
    [InlineData("""[{"Key":"gift","Count":9},{"Key":"gift"}]""")]
    public void A_record_whose_packed_text_is_damaged_is_read_from_its_backup(string damaged)
    {
        saves.Write("KeysInfo.slot", new { ItemsData = damaged });
        // The count of 8 instead of 9 shows which file was used. The entry with an empty key is
        // dropped without spoiling the rest of the backup.
        saves.Write("KeysInfo.backup", new { ItemsData = """[{"Key":"gift","Count":8},{"Key":"","Count":1}]""" });

        Play(saves.Path, game =>
        {
            Assert.Equal((8, false), (User.Keys.KeyCount("gift"), User.Keys.HasKey("")));
            Assert.NotEmpty(game.Errors);
        });
    }

    string? Text(string slot, string member) => (string?)saves.Read(slot)[member];

    /// <summary>
    /// The culture belongs to the thread, which later tests may share, so it is put back even when
    /// the action throws.
    /// </summary>
    static void InCulture(string name, Action action)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(name);
        try
        {
            action();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// Must run on a new profile inside Play, because the expected numbers build on the starting
    /// values, such as 100.25 on 100 soft coins.
    /// </summary>
    internal static void ChangeEveryRecord()
    {
        User.Main.PlayerName = "Ada";
        User.Wallet.Add(MoneyType.Soft, 0.25);
        User.Statistics.Add(ParamType.DriveInUsed, 7);
        User.Statistics.AddServiced("department_1", 4);
        User.Keys.ForceSetKey("gift", 2, 12.5);
        User.Bonuses.AddTalent(Talent);
        User.Bonuses.AddBuff(Buff("long"), 60.5f);
        User.Preferences.SetFloat("zoom", 0.5f);
        DataController.SystemPreferences.Set("seen", new[] { 1, 2 });
        User.Quests.CurrentQuest = Quest(1);
        // Completing quest 1 puts its reward in the queue, where it is left on purpose, before
        // quest 2 starts. Progress is set after the start, giving "2|3|40" in the save.
        User.Quests.CompleteQuest();
        User.Quests.StartQuest(Quest(2), baseline: 40);
        User.Quests.CurrentQuestProgress = 3;
        // The city is taken before ChooseWorld moves on, so the building lands in city_1.
        var city = User.Worlds.CurrentWorldState;
        city.BuyBuilding(Building("department_1"));
        city.BuyUpgrade(Building("department_1"), 1);
        city.Buildings[0].SetCustomization("wall", "3");
        User.Worlds.ChooseWorld("city_2");
        User.MiniGames.AddReward(Nails, "designs", 3);
        User.MiniGames.AddReward(Nails, "designs", 1);
        User.MiniGames.AddLevel(Nails);
        UsersController.Save();
    }
}
