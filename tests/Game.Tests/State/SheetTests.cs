/*
 * Feeds small hand-written tables to the game's definition lists and checks the objects that come
 * out, above all for rows that are incomplete, unknown or repeated. The tests run inside Play,
 * which supplies a loaded runtime, so names in a table can be looked up among the buildings and
 * balance tables of SmallGame. Read is the shared way in: it stores the text in a list, has the
 * list parse it and hands the same list back. The income test skips Read and works on the balance
 * table that SmallGame already holds.
 */
using Data.Purchases;
using Data.Quests;
using Data.Talents;
using Data.World;
using Korvane.Helpers.Utils;
using static Data.Users.WalletInfo;
using static Data.World.BuildingInfo;
using static Game.BonusManager;
using static Game.Tests.State.SmallGame;

namespace Game.Tests.State;

public sealed class SheetTests
{
    [Fact]
    public void The_buildings_sheet_overwrites_the_buildings_it_names() =>
        Play(game =>
        {
            // These values of 9 are there to be overwritten or kept: desk has a row in the sheet
            // and must lose them, absent has none and must keep its interval.
            BuildingInfo[] buildings =
            [
                new() { Name = "spa" },
                new()
                {
                    Name = "desk",
                    BaseIncomeInterval = 9,
                    Cost = new(MoneyType.Hard, 9),
                },
                new() { Name = "absent", BaseIncomeInterval = 9 },
            ];
            // The second heading row splits each upgrade group into its own columns. SPA leaves
            // the first group blank and fills the second, and its name differs in case from the
            // building's. The row for nowhere matches no building.
            Read(
                new BuildingsList { buildings = buildings },
                """
                Name|costcurrency|costvalue|incomeinterval|autogenerate|requirement|name|FirstUpgrades|||SecondUpgrades||||
                |||||||tablename|tablekey|valuetarget|tablename|valuetype|valuetarget|currency|autogenerate
                SPA|Hard|2,5|2,5|ИСТИНА|building desk|desk||||balance|Coefs|time|hard|3
                desk|hard|free||1|||balance|gain|money
                nowhere|soft|1
                """
            );

            var (spa, desk) = (buildings[0], buildings[1]);
            // Decimal commas are read as points, and ИСТИНА, the Russian word for true, switches
            // generation on. The second name column holds desk, yet the row still goes to spa, so
            // the first name column decides.
            Assert.Equal(
                (MoneyType.Hard, 2.5, 2.5f, true, "desk"),
                (spa.Cost.Type, spa.Cost.Value, spa.BaseIncomeInterval, spa.BaseAutoGenerate, spa.Requirement?.Data)
            );
            // A blank group makes no upgrade, so the second group's line is the only one and sits
            // at index 0.
            var line = Assert.Single(spa.Upgrades);
            Assert.Equal(
                ("balance", ValueTypeEnum.Coef, ValueTargetEnum.Time, MoneyType.Hard, 3),
                (line.BalanceTable, line.ValueType, line.ValueTarget, line.Currency, line.UnlockAutoGeneration)
            );
            // The amount "free" is no number, so the currency is dropped with it and the cost
            // becomes Soft 0 instead of Hard 0. The blank interval gives 1 and does not keep the
            // old 9, and "1" does not count as true.
            Assert.Equal(
                (MoneyType.Soft, 0, 1, false),
                (desk.Cost.Type, desk.Cost.Value, desk.BaseIncomeInterval, desk.BaseAutoGenerate)
            );
            Assert.Equal(
                ("gain", ValueTargetEnum.Income),
                (Assert.Single(desk.Upgrades).BalanceTableKey, desk.Upgrades[0].ValueTarget)
            );
            Assert.Equal(9, buildings[2].BaseIncomeInterval);
            // Name and name are the same key once case is ignored, and the clash is reported in
            // the notes without stopping the import.
            Assert.Contains("BuildingsInfos duplicate keys name", game.Notes);
        });

    /// <summary>
    /// Levels pair with upgrades by position. With none, the base 10 stands; gain at level 1
    /// replaces it with 4, and level 99 falls back to the last row, 6. Levels 0, 1, 2 leave the
    /// base and add the coefficients: 10 * (1.5 + 2) = 35, where multiplying them would give 30. In
    /// the last case 6 * 1.5 = 9: the boost at level 0, the Time line and the surplus 7 do not
    /// count.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 10)]
    [InlineData(new[] { 1 }, 4)]
    [InlineData(new[] { 99 }, 6)]
    [InlineData(new[] { 0, 1, 2 }, 35)]
    [InlineData(new[] { 2, 1, 0, 2, 7 }, 9)]
    public void Value_lines_replace_the_base_income_and_coefficient_lines_add_up(int[] levels, double income) =>
        Play(_ =>
        {
            var gain = new UpgradesInfo
            {
                BalanceTable = "balance",
                BalanceTableKey = "gain",
                ValueTarget = ValueTargetEnum.Income,
                ValueType = ValueTypeEnum.Value,
            };
            var boost = gain with { BalanceTableKey = "boost", ValueType = ValueTypeEnum.Coef };
            var building = new BuildingInfo
            {
                BaseIncome = new(MoneyType.Soft, 10),
                Upgrades = [gain, boost, boost, boost with { ValueTarget = ValueTargetEnum.Time }],
            };

            Assert.Equal(income, building.GetIncome(levels).Value);
        });

    [Fact]
    public void A_talent_takes_its_levels_from_the_rows_under_its_id() =>
        Play(_ =>
        {
            // The single level given here is the pattern for the levels read from the sheet: its
            // first value is replaced, while its types and its second value, 7, are carried over.
            var charm = new ParamTalent
            {
                Name = "charm",
                Values = [new(new ParamValue { Type = ParamTypes.VipReward }, new ParamValue { Value = 7 })],
            };
            var manager = new SpecialParamTalent
            {
                Name = "manager",
                Values = [new(new SpecialParamValue { Type = SpecialParamTypes.UpgradeCost })],
            };
            // A row with a blank ID belongs to the ID above it. The blank row below unknown must
            // therefore be skipped along with it, not added to charm.
            Read(
                new TalentsList { Talents = [charm, manager] },
                """
                ID|value|price
                CHARM|25%|10 кр
                |0.5|20 Hard
                unknown|1|1
                |1|1
                manager|-0.1|5 hard
                |-0.2|soon
                |-0.3|7 hard
                """
            );

            // Levels 0 and 1 both give the first price, and a level past the last row gives
            // double.MaxValue, which no wallet can meet. The currency word is sensitive to case
            // here: "20 Hard" comes out as Soft, while "5 hard" is Hard for the manager.
            Assert.Equal(
                [(MoneyType.Hard, 10), (MoneyType.Hard, 10), (MoneyType.Soft, 20), (MoneyType.Soft, double.MaxValue)],
                Enumerable.Range(0, 4).Select(charm.GetPrice).Select(price => (price.Type, price.Value))
            );
            // 25% becomes 0.25, and the 7 from the pattern follows the sheet's value in both
            // levels.
            Assert.Equal(
                [0.25f, 7, 0.5f, 7],
                charm.Values.SelectMany(level => level.Values).Select(value => value.Value)
            );
            Assert.Equal(ParamTypes.VipReward, charm.GetLevelValues(2)!.Values[0].Type);
            // The price "soon" cannot be read, and that ends the talent: the sound row after it is
            // not taken either, because levels must follow on without a gap.
            Assert.Equal((1, -0.1f), (manager.MaxLevel, manager.Values[0].Values[0].Value));
        });

    [Fact]
    public void The_quests_sheet_makes_a_quest_of_the_right_kind_from_each_sound_row() =>
        Play(_ =>
        {
            // Rows 5, 6 and x are dropped for an unknown building, an order that is no number and
            // an id that is no number. Id 1 comes twice, and only the later row survives, at its
            // own place in the sheet.
            var quests = Read(
                new QuestsList(),
                """
                id|type|buildingname|order|rewardcurrency|rewardvalue|data
                1|build|parking
                2|Service|department_1|3|hard|1,5|20
                3|upgrade|parking||gold|5|4|1
                4|change|master||||hair
                5|build|nowhere
                6|collect||soon
                x|collect
                7|buyinterior|department_1
                1|open|city_2
                8|open|city_3||hard|
                """
            ).AllQuests;

            // The name is built from the kind, any detail and the target. For row 3 the detail is
            // the 1 in the cell after the data column; for row 7 it falls back to 0.
            Assert.Equal(
                [
                    "quest_Service_department_1",
                    "quest_Upgrade_1_parking",
                    "quest_Change_hair_master",
                    "quest_BuyInterior_0_department_1",
                    "quest_Open_city_2",
                    "quest_Open_city_3",
                ],
                quests.Select(quest => quest.Name)
            );
            var (service, parking) = (quests[0], quests[1]);
            // Gold is not a known currency, so the parking quest stays but its reward is worth 0.
            Assert.Equal(
                (3, MoneyType.Hard, 1.5, 0),
                (service.Order, service.Reward.Type, service.Reward.Value, parking.Reward.Value)
            );
            // A currency without an amount is no reward, and shows no crystals.
            Assert.Equal((MoneyType.Soft, 0.0), (quests[^1].Reward.Type, quests[^1].Reward.Value));
            // Progress is measured against the 20 in the data column: 27 is shown capped as 20/20,
            // and completion starts at exactly 20.
            Assert.Equal(
                ("5/20", "20/20", 0.25f, false, true),
                (
                    service.GetProgressString(5),
                    service.GetProgressString(27),
                    service.GetProgress(5),
                    service.IsComplete(19),
                    service.IsComplete(20)
                )
            );
            // An upgrade quest counts from level 1, so reaching level 4 takes 4 - 1 = 3 steps.
            // Level 0 is held at 0 and level 9 at 3.
            Assert.Equal(
                ("0/3", "0/3", "3/3", "3/3", 1),
                (
                    parking.GetProgressString(0),
                    parking.GetProgressString(1),
                    parking.GetProgressString(4),
                    parking.GetProgressString(9),
                    parking.GetProgress(4)
                )
            );
        });

    [Fact]
    public void A_key_costs_what_its_first_readable_row_says() =>
        Play(_ =>
        {
            var keys = Read(
                new BuyingKeysList(),
                """
                key|currency|value
                bob|gold|1
                bob|HARD|2,5
                bob|soft|3
                bun|soft
                """
            );

            // The gold row is passed over as unreadable, HARD is accepted in capitals, and the
            // later soft row does not replace a price already found.
            Assert.Equal((MoneyType.Hard, 2.5), (keys["bob"]!.Type, keys["bob"]!.Value));
            // The heading row makes no entry, bun has no amount, and the lookup by key, unlike the
            // currency, minds its case.
            Assert.All(["key", "bun", "Bob"], key => Assert.Null(keys[key]));
        });

    /// <summary>
    /// Bars stand in for tabs so that the columns can be seen in the tests; a cell can therefore
    /// not contain a bar. Init does the parsing, so storedText has to be set before it.
    /// </summary>
    static T Read<T>(T list, string sheet)
        where T : RemoteData
    {
        list.storedText = sheet.Replace('|', '\t');
        list.Init();
        return list;
    }
}
