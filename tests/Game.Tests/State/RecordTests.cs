/*
 * Exercises the current user's records in memory: wallet, keys, bonuses, worlds, quests and what
 * is computed from them. Tests that need a user run inside SmallGame.Play and reach the records
 * through the static User; prices and preferences are checked on their own. Where time matters,
 * the runtime is stepped one second per frame. Several tests count OnChanged calls, which shows
 * that a request without effect raises no event.
 */
using Data;
using Data.Purchases;
using Data.Users;
using Data.World;
using Default;
using static Data.Users.WalletInfo;
using static Game.Tests.State.SmallGame;

namespace Game.Tests.State;

public sealed class RecordTests
{
    /// <summary>
    /// The word is matched in any case and text after the amount is ignored. A comma separates
    /// groups, not decimals, so "1,5" is 15. A failed read still yields a price: the currency that
    /// was recognised, or Soft, with a value of 0.
    /// </summary>
    [Theory]
    [InlineData("HARD 1.5", true, MoneyType.Hard, 1.5)]
    [InlineData("prestige 1,5 each", true, MoneyType.Prestige, 15)]
    [InlineData("hard lots", false, MoneyType.Hard, 0)]
    [InlineData("ticket 2", false, MoneyType.Soft, 0)]
    [InlineData(" 2", false, MoneyType.Soft, 0)]
    public void Prices_are_read_from_a_currency_word_and_an_amount(
        string text,
        bool read,
        MoneyType type,
        double value
    ) => Assert.Equal((read, type, value), (Price.TryParse(text, out var price), price!.Type, price.Value));

    [Fact]
    public void A_second_profile_is_refused_and_the_first_stays() =>
        Play(_ =>
        {
            var first = User;

            // Loading a second id throws while a profile is in use, and must do so before the
            // current user is replaced.
            Assert.Throws<InvalidOperationException>(() => UsersController.LoadCurrent("456"));
            Assert.Same(first, User);
        });

    [Fact]
    public void The_wallet_starts_from_the_tuning_values_and_affords_exactly_what_it_holds() =>
        Play(_ =>
        {
            var (wallet, changes) = (User.Wallet, 0);
            wallet.OnChanged.AddListener(() => changes++);
            Price[] gift = [new(MoneyType.Soft, 10), new(MoneyType.Hard, 2)];

            // The factor applies to both prices: 25 soft and 5 hard. With 100 soft at the start
            // and 10 taken off again, 115 remain.
            wallet.Add(gift, 2.5f);
            wallet.Add(-gift[0]);

            Assert.Equal([115, 5, 0, 3], Enum.GetValues<MoneyType>().Select(wallet.Get));
            // A list raises one change per price, so two prices and the single one make 3. The
            // gift still says 10, since scaling and negating leave the given price alone.
            Assert.Equal((3, 10), (changes, gift[0].Value));
            Assert.True(wallet.Check(new Price(MoneyType.Hard, 5)));
            Assert.False(wallet.Check(new Price(MoneyType.Hard, 5.001)));
            // A missing price counts as not affordable rather than free.
            Assert.False(wallet.Check(null));
        });

    [Fact]
    public void A_key_counts_its_additions_and_ages_from_the_last() =>
        Play(game =>
        {
            // A key that was never added is as old as can be, so a check for "long enough ago"
            // passes without a special case.
            Assert.Equal(double.MaxValue, User.Keys.KeyOld("ticket"));
            User.Keys.AddKey("ticket");
            game.Runtime.StepFor(30, frameSeconds: 1);
            User.Keys.AddKey("ticket");
            game.Runtime.StepFor(10, frameSeconds: 1);

            // The age is 10, not 40, because the second addition renewed the time. Key names,
            // unlike building names, depend on case.
            Assert.Equal((2, 10), (User.Keys.KeyCount("ticket"), User.Keys.KeyOld("ticket")));
            Assert.False(User.Keys.HasKey("Ticket"));
        });

    [Fact]
    public void Talents_stop_at_their_last_level() =>
        Play(_ =>
        {
            // Five levels are granted at once, but the talent's own table ends the climb at 2.
            User.Bonuses.CheckBonusHardUpgrades([new PurchasesList.HardUpgradeReward(Talent, 5)]);
            Assert.Equal(2, User.Bonuses.GetTalent("charm"));
        });

    [Fact]
    public void A_buff_granted_again_starts_afresh_and_is_dropped_once_it_has_run_out() =>
        Play(game =>
        {
            var (bonuses, changes) = (User.Bonuses, 0);
            // Buff names ignore case, so the third grant replaces the 500 seconds of the first
            // with 5 instead of adding to them. That lets "short" run out within the 6 seconds
            // below.
            bonuses.CheckBonusBuffs([(Buff("short"), 500), (Buff("long"), 500), (Buff("SHORT"), 5)]);
            bonuses.OnChanged.AddListener(() => changes++);
            // Nothing has expired yet, so this call must not raise a change. The one counted comes
            // from the second call, which drops "short".
            bonuses.CheckFields();
            game.Runtime.StepFor(6, frameSeconds: 1);
            bonuses.CheckFields();

            Assert.Equal(("long", 1), (Assert.Single(bonuses.AllBuffs).Buff.Name, changes));
            // A buff that is not held answers with the present moment as its end, which leaves no
            // time.
            Assert.Equal(SyncTime.SyncedTime, bonuses.GetBuff("short"));
        });

    [Fact]
    public void A_building_is_bought_once_and_upgraded_only_along_its_lines() =>
        Play(_ =>
        {
            var (city, changes) = (User.Worlds.CurrentWorldState, 0);
            city.OnChanged.AddListener(() => changes++);

            city.BuyUpgrade(Building("parking"), 0);
            city.BuyBuilding(Building("parking"));
            city.BuyBuilding(new BuildingInfo { Name = "PARKING" });
            city.BuyUpgrade(Building("parking"), 2);
            city.BuyUpgrade(Building("parking"), 3);
            User.Worlds.ChooseWorld("atlantis");

            Assert.Equal([0, 0, 1], Assert.Single(User.Worlds.CurrentWorldState.Buildings).Upgrades);
            Assert.Equal(2, changes);
        });

    [Fact]
    public void A_quest_earns_one_reward_however_often_it_is_completed() =>
        Play(_ =>
        {
            var quests = User.Quests;
            // Quest 2 is made current again for the third call, yet having been completed before,
            // it earns nothing.
            Assert.Equal([true, true, false], new[] { 2, 1, 2 }.Select(Complete));
            Assert.False(quests.CompleteQuest());
            // Rewards wait in the order of completion, not of id, so quest 2 comes before quest 1.
            Assert.Equal((2, Quest(2)), (quests.RewardQueue, quests.FirstRewardQuest));

            quests.RemoveFirstReward();
            Assert.Same(Quest(1), quests.FirstRewardQuest);

            bool Complete(int id)
            {
                quests.CurrentQuest = Quest(id);
                return quests.CompleteQuest();
            }
        });

    [Fact]
    public void Preferences_keep_each_type_apart_and_fall_back_on_the_default()
    {
        var preferences = new PreferencesInfo();
        preferences.SetDouble("volume", 0.5);
        preferences.Set("colours", "not a list");

        // The number was stored as a double, so asking for an int under the same name finds
        // nothing and gives the default.
        Assert.Equal(7, preferences.GetInt("volume", 7));
        // A stored value that can't be read as the asked type also gives the default instead of
        // throwing.
        Assert.Equal([7], preferences.Get<int[]>("colours", [7])!);
        Assert.Equal((true, false), (preferences.HasKey("volume"), preferences.HasKey("colours")));
    }

    [Fact]
    public void A_record_takes_over_a_serialised_copy_and_ignores_a_broken_one() =>
        Play(game =>
        {
            var copy = new WalletInfo();
            copy.Set(MoneyType.Hard, 9);
            User.Wallet.SetValues(copy.SerializedData);
            // The text breaks off midway. The wallet must keep what the good copy gave it and log
            // one error.
            User.Wallet.SetValues("{\"values\":[1,");

            Assert.Equal((100, 9), (User.Wallet[MoneyType.Soft], User.Wallet[MoneyType.Hard]));
            Assert.Single(game.Errors);
        });

    [Fact]
    public void Requirements_look_at_the_current_world_the_keys_and_the_known_quests() =>
        Play(_ =>
        {
            string[] texts = ["building PARKING", "key gift", "quest 1", "quest 99", "nonsense"];
            // A text that can't be understood makes a requirement that is met, so it blocks
            // nothing.
            Assert.Equal(["nonsense"], Met());

            User.Worlds.CurrentWorldState.BuyBuilding(Building("parking"));
            User.Keys.AddKey("gift");
            // Quest 99 is listed as completed but has no definition, so its requirement stays
            // unmet.
            User.Quests.completedQuestsData = "[1,99]";
            Assert.Equal(["building PARKING", "key gift", "quest 1", "nonsense"], Met());

            // Buildings are looked up in the current city alone, while keys and quests belong to
            // the user and stay met after the move.
            User.Worlds.ChooseWorld("city_2");
            Assert.Equal(["key gift", "quest 1", "nonsense"], Met());

            IEnumerable<string> Met() => texts.Where(text => new Requirement(text).Check(User));
        });

    [Fact]
    public void Analytics_properties_sum_the_current_salon_by_kind_of_building() =>
        Play(_ =>
        {
            (string Name, int[] Levels)[] salon =
            [
                ("department_2", [3, 2, 1]),
                ("cashier_1", [4]),
                ("department_1", []),
                ("cashier_2", [1]),
                ("parking", [5]),
            ];
            var city = User.Worlds.CurrentWorldState;
            foreach (var (name, levels) in salon)
            {
                city.BuyBuilding(Building(name));
                // Levels are set directly on the building just bought, which allows shapes that
                // buying would not give, such as no lines at all.
                city.Buildings[^1].Upgrades = levels;
            }
            User.Wallet.Set(MoneyType.Prestige, 30);

            var properties = PlayerProperties.Of(User);

            Assert.Equal(31, properties.Count);
            // The department entries follow the order of purchase, so 2 comes before 1. The order
            // of the keys is part of what is checked.
            Assert.Equal(
                ["player_lifetime", "m_upgrades_department_2", "m_upgrades_department_1", "player_departments"],
                properties.Keys.Skip(7).Take(4)
            );
            // The total of 16 is 6 from the departments, 5 from the two cashiers and 5 from the
            // parking. A department's own entry is its first line, service speed its second, and a
            // building without lines counts as 0.
            Dictionary<string, object> expected = new()
            {
                ["player_money_soft"] = 2,
                ["m_upgrades_department_2"] = 3,
                ["m_upgrades_department_1"] = 0,
                ["m_upgrades"] = 16,
                ["m_upgrades_services"] = 6,
                ["m_upgrades_service_speed"] = 2,
                ["m_upgrades_cashiers"] = 5,
                ["player_parking_space"] = 2,
                ["player_cashiers_flow"] = 12f,
                ["player_advertisement_flow"] = 0f,
                ["player_shooting_range_level"] = 3,
            };
            Assert.All(expected, pair => Assert.Equal(pair.Value, properties[pair.Key]));
        });
}
