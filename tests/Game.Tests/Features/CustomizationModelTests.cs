/*
 * Checks how stored text, choices and row data of customizations become hair, decor, tints and
 * counts. The first three tests play in the small salon, where the hair department is bought
 * before its state or model is asked for. The others build their data by hand and need no running
 * game.
 */
using Game.Buildings.Customization;
using static Data.Users.WalletInfo;
using static Game.Tests.Simulation.SalonDefinitions;
using static Game.Tests.Simulation.SmallSalon;

namespace Game.Tests.Features;

public sealed class CustomizationModelTests
{
    /// <summary>
    /// Text that is no number, is negative or lies past the last row leaves the defaults: "bob" as
    /// hair and nothing as decor. Spaces around a valid index are ignored, so " 1 " means row 1.
    /// </summary>
    [Theory]
    [InlineData(" 1 ", "bun", "vase")]
    [InlineData("", "bob", null)]
    [InlineData("two", "bob", null)]
    [InlineData("-1", "bob", null)]
    [InlineData("3", "bob", null)]
    public void Only_the_index_of_a_row_counts_as_a_choice(string stored, string hair, string? decor) =>
        Play(salon =>
        {
            Buy(Hair);
            var state = Owned[Info(Hair)]!.State;
            state.SetCustomization("hair_worker_1", stored);
            state.SetCustomization("decor", stored);

            Model(Hair).RefreshCustomization();
            salon.Step();

            Assert.Equal(
                ["bob", hair, "bob"],
                Plot(Hair).Workers.Select(worker => Mounted(worker.HumanoidVisualObject!.GetPoint(Head)!))
            );
            Assert.Equal(decor, Mounted(Plot(Hair).partPoints[0].Points[0]));
        });

    [Fact]
    public void A_choice_is_counted_for_quests_and_a_chosen_colour_tints_the_workers_icon() =>
        Play(_ =>
        {
            Buy(Hair);
            var colours = Info(Hair).Customization!.Find<WorkerHairColorData>()!;
            colours.questTag = "dye";

            colours.Choose(Owned[Info(Hair)]!.State, colours.GetDataKey(1), 1, User.Statistics);

            Assert.Equal(1, User.Statistics.GetServiced("change_department_1_dye"));
            Assert.Equal(Colour.White, Owned.Departments[0].GetWorkerIcon(0).Tint);
            Assert.Equal(colours.Rows[1].Color, Owned.Departments[0].GetWorkerIcon(1).Tint);
        });

    /// <summary>
    /// A list shorter than the rows leaves the rest unseen and an unreadable one counts as no
    /// marks, so "[true]" and "{broken" both give two. "[false,true,false,true]" gives one, which
    /// is row 2: the false of row 0 adds nothing.
    /// </summary>
    [Theory]
    [InlineData("[true]", 2)]
    [InlineData("[false,true,false,true]", 1)]
    [InlineData("{broken", 2)]
    public void Available_rows_are_new_until_they_have_been_looked_at(string stored, int unseen) =>
        Play(salon =>
        {
            StoredSettings.SetString("hair_checkedData", "[true,true,true]");
            Buy(Hair);
            Assert.Equal(1, NewRows());

            User.Keys.AddKey("curls");
            StoredSettings.SetString("hair_checkedData", stored);
            salon.Enter();
            Assert.Equal(unseen, NewRows());

            Model(Hair).SetCustomizationChecked(Info(Hair).Customization!.Data[0], 2);
            salon.Enter();
            Assert.Equal(unseen - 1, NewRows());

            static int NewRows() => Model(Hair).GetUncheckedCustomizationCount(CustomizationData.TargetType.Worker);
        });

    /// <summary>
    /// Rows count up to the first whose RequireProduct exceeds the stage. Stage 2 stops at row 2,
    /// which needs 3, and gives row 1 although row 3 needs nothing. Stage 0 already fails at row 0
    /// and still gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    public void A_row_bound_to_products_is_the_last_before_one_out_of_reach(int stage, int row)
    {
        int[] required = [1, 2, 3, 0];
        var data = new ServiceHairModelData
        {
            rows = [.. required.Select(product => new ServiceHairRow { RequireProduct = product })],
        };
        Assert.Equal(row, data.RowForProduct(stage));
    }

    /// <summary>
    /// 1/4096 is about 0.00024 and too little, while 0.001 is enough. A null currency and a row
    /// without a BuyingReward both mean no reward and must not throw.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 4096, false)]
    [InlineData(0.001, true)]
    [InlineData(null, false)]
    public void Only_a_reward_above_a_trace_counts(double? value, bool counts)
    {
        var row = new WorkerHairRow
        {
            BuyingReward = new() { Currency = value is { } amount ? new(MoneyType.Prestige, amount) : null! },
        };
        Assert.Equal(counts, row.HasReward);
        Assert.False(new WorkerHairRow().HasReward);
    }

    [Fact]
    public void A_copied_entry_gets_an_id_and_a_name_of_its_own()
    {
        var types = new CustomizationTypes { collections = [new("Retro", 1), new("Retro", 1), new("Neon", 4)] };
        types.Validate();
        // The first "Retro" keeps its id. The repeat gets a 2 after its name and id 5, one above
        // the highest id in the list.
        Assert.Equal([new("Retro", 1), new("Retro2", 5), new CollectionName("Neon", 4)], types.AllCollectionNames);
    }

    /// <summary>
    /// Null for an empty point, and an exception for two objects on it, so an old model left beside
    /// the new one fails the test.
    /// </summary>
    static string? Mounted(Transform point) => point.Children.SingleOrDefault()?.SceneObject.Name;
}
