/*
 * Checks which quest is current and how far it has come, measured either from the user's service
 * counters or from the state of the world. Both tests run inside Play and work on the shared User,
 * so progress made by one call is what the next one reads.
 */
using Data.Quests;
using static Data.Quests.QuestInfo;
using static Game.Tests.State.SmallGame;

namespace Game.Tests.Progression;

public sealed class QuestProgressTests
{
    [Fact]
    public void Quests_are_drawn_as_they_unlock_and_customers_count_from_the_draw() =>
        Play(_ =>
        {
            User.Statistics.AddServiced("department_1", 40);
            QuestsController.GenerateNew();
            Assert.Same(Quest(1), User.Quests.CurrentQuest);

            User.Quests.CompleteQuest();
            QuestsController.GenerateNew();
            // The 40 customers served before the draw and the 9 of the other department must stay
            // out: the counter for department_1 stands at 43, yet the progress is 3.
            User.Statistics.AddServiced("department_1", 3);
            User.Statistics.AddServiced("department_2", 9);
            // Drawing again while a quest is open must neither replace it nor restart its count.
            QuestsController.GenerateNew();

            Assert.Same(Quest(2), User.Quests.CurrentQuest);
            Assert.Equal(3, QuestProgress.FromStatistics(Quest(2), User));
        });

    /// <summary>
    /// Null means the world cannot measure the quest, while 0 means it can and nothing is done yet.
    /// Buying alone already gives an upgrade quest 1, as cashier_1 shows, and the unnumbered
    /// "cashier" is answered from the numbered desks.
    /// </summary>
    [Theory]
    [InlineData(QuestType.Build, "cashier_2", 1)]
    [InlineData(QuestType.Build, "parking", 0)]
    [InlineData(QuestType.Upgrade, "cashier_1", 1)]
    [InlineData(QuestType.Upgrade, "cashier", 2)]
    [InlineData(QuestType.Upgrade, "parking", 0)]
    [InlineData(QuestType.Upgrade, "salon", null)]
    [InlineData(QuestType.BuyInterior, "cashier_1", null)]
    [InlineData(QuestType.Service, "cashier_1", null)]
    [InlineData(QuestType.Open, "city_1", 1)]
    [InlineData(QuestType.Open, "city_2", 0)]
    public void The_world_measures_only_the_quests_about_it(QuestType type, string subject, int? progress) =>
        Play(_ =>
        {
            var city = User.Worlds.CurrentWorldState;
            city.BuyBuilding(Building("cashier_1"));
            city.BuyBuilding(Building("cashier_2"));
            city.BuyUpgrade(Building("cashier_2"), 0);
            var quest = QuestsList.NewQuest(type);
            quest.BuildingName = subject;

            Assert.Equal(progress, QuestProgress.FromWorld(quest, User));
        });
}
