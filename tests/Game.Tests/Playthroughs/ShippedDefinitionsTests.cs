using Content.Definitions;
using Content.Tables;
using Data;
using Data.BalanceTables;
using Data.Purchases;
using Data.Quests;
using Data.Talents;
using Data.World;
using Korvane.Localization;
using Playtest.Balance;
using static Data.Quests.QuestInfo;

namespace Game.Tests.Playthroughs;

public sealed class ShippedDefinitionsTests : Playthrough
{
    static BuildingInfo[] AllBuildings => DataController.Get<BuildingsList>().AllBuildings;

    static IReadOnlyList<QuestInfo> Quests => DataController.Get<QuestsList>().AllQuests;

    [Fact]
    public void The_stored_balance_tables_are_what_their_curves_give() =>
        Assert.All(Curves.Sheets, sheet => Assert.Equal(sheet.ToText(), TableFiles.Read(sheet.Name)));

    [Fact]
    public void Every_upgrade_costs_more_than_the_last_and_improves_its_building() =>
        Play(_ =>
        {
            foreach (var building in AllBuildings)
            foreach (var (index, line) in building.Upgrades.Index())
            {
                var table = DataController.Get<BalanceTablesList>()[line.BalanceTable]!;
                Assert.True(table.MaxLevel(line.BalanceTableKey) > 1, $"{building.Name} line {index} is empty.");
                for (var level = 1; level <= table.MaxLevel(line.BalanceTableKey); level++)
                {
                    var place = $"{building.Name} line {index} level {level}";
                    var earlierPrice = level > 1 ? table.GetPrice(line.BalanceTableKey, level - 1) : 0;
                    Assert.True(table.GetPrice(line.BalanceTableKey, level) > earlierPrice, place);
                    if (line.ValueTarget != BuildingInfo.ValueTargetEnum.Unknown)
                        Assert.True(Worth(building, index, level) > Worth(building, index, level - 1), place);
                }
            }
        });

    [Fact]
    public void Every_quest_can_be_reached_and_finished() =>
        Play(_ =>
        {
            Assert.Equal(TableFiles.Read("quests").Count('\n') - 1, Quests.Count);
            Assert.Equal(Enum.GetValues<QuestType>(), Quests.Select(quest => quest.Type).Distinct().Order());
            Assert.All(Quests, quest =>
            {
                Assert.True(Quests.Count(other => other.Order < quest.Order) >= quest.Order);
                Assert.True(quest.Reward.Value > 0);
                if (quest is UpgradeQuestInfo upgrade && AllBuildings.FindByName(quest.BuildingName) is { } building)
                {
                    var line = building.Upgrades[upgrade.UpgradeIndex];
                    var levels = DataController.Get<BalanceTablesList>()[line.BalanceTable]!.MaxLevel(
                        line.BalanceTableKey
                    );
                    Assert.InRange(upgrade.Value, 1, levels + 1);
                }
            });

            var byId = DataController.Get<QuestsList>();
            Assert.Equal("quest_BuyInterior_0_department_1", byId[QuestIds.FirstInterior]!.Name);
            Assert.Equal("quest_Upgrade_0_salon", byId[QuestIds.FirstPrestigeLevel]!.Name);
            Assert.Equal("quest_Open_city_2", byId[QuestIds.SecondCity]!.Name);
        });

    [Fact]
    public void Everything_for_sale_has_a_price() =>
        Play(_ =>
        {
            var rows = AllBuildings
                .SelectMany(building => building.Customization?.Data ?? [])
                .SelectMany(data => data.Rows);
            Assert.All(rows.Where(row => row.IsPaid).Select(row => row.Requirement!.Data), key =>
                Assert.True(DataController.Get<BuyingKeysList>()[key]?.Value > 0)
            );

            var talents = DataController.Get<TalentsList>().AllTalents;
            Assert.All(talents.Where(talent => !talent.PurchaseOnly || talent is DepartmentManagerTalent), talent =>
                Assert.InRange(talent.GetPrice(Math.Max(talent.MaxLevel, 1)).Value, 1, 1000)
            );
        });

    [Fact]
    public void Every_definition_has_its_texts()
    {
        Play(player =>
        {
            var products = AllBuildings
                .OfType<DepartmentInfo>()
                .SelectMany(building =>
                    building.ProductsSet.Set.Select((_, i) => building.ProductsSet.GetByIndex(i).Name)
                );
            string[] described =
            [
                .. products,
                .. AllBuildings.Select(building => building.Name),
                .. DataController.Get<WorldsList>().AllWorlds.Select(world => world.Name),
                .. DataController.Get<TalentsList>().AllTalents.Select(talent => talent.Name),
                .. DataController.Get<PurchasesList>().Items.Select(offer => offer.PurchaseId),
            ];

            foreach (
                var key in described.Concat(
                    described.Concat(Quests.Select(quest => quest.Name)).Select(name => $"{name}_descr")
                )
            )
                Localizator.Get(key);

            Assert.Empty(player.Game.Findings.MissedKeys);
        });
    }

    static double Worth(BuildingInfo building, int line, int level)
    {
        var levels = new int[building.Upgrades.Length];
        levels[line] = level;
        return (building.GetIncome(levels).Value + 1) / building.GetInterval(levels);
    }
}
