/*
 * Plays the fitting room, where hairstyles are previewed, bought and worn by the hairdressers of
 * the first department. Looks are known by their row number: LookOf finds the icon to tap, and
 * WornBy finds the same number again from the mesh on a worker's head. Team reads the whole staff
 * this way, so the tests compare what is really worn, in the salon or on the preview worker, with
 * what was chosen and paid.
 */
using Content;
using Data.Users;
using Game.Buildings.Customization;
using Game.Buildings.Workers;
using Game.Customers;
using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;
using Game.Popups.Managers;
using Playtest.Robot;
using static Data.Users.WalletInfo;
using static Playtest.Robot.StylingMoves;

namespace Game.Tests.Playthroughs;

public sealed class HairstyleTests : Playthrough
{
    /// <summary>
    /// These are positions in the hair table, used both to pick an icon and to recognise the
    /// result. Reordering the table's rows means changing them too.
    /// </summary>
    const int Usual = 0;
    const int Free = 1;
    const int CostsFifteen = 5;
    const int CostsThirty = 8;

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts from this save unless it calls
    /// Given again, as the wish test does.
    /// </summary>
    public HairstyleTests() => Given(SalonSave.Growing with { Crystals = 20, QuestsDone = 20 });

    static (double Crystals, double Prestige) Wallet =>
        (UsersController.CurrentUser.Wallet[MoneyType.Hard], UsersController.CurrentUser.Wallet[MoneyType.Prestige]);

    static WorkerCustomizationShower? Preview => Stage.Find<WorkerCustomizationShower>();

    [Fact]
    public void An_unpaid_hairstyle_is_only_previewed_and_leaving_with_it_asks_first()
    {
        Play(player =>
        {
            foreach (var leave in (Action[])[() => player.TapNamed("Close"), player.Back])
            {
                var room = player.OpenFittingRoom(department: 0, seat: 1);
                // The room's background must be the very texture that the preview camera draws
                // into, or the player would not see the worker.
                Assert.Same(
                    Assert.IsType<RenderTexture>(room.background.Texture),
                    Preview!.camera.Camera.TargetTexture
                );
                player.Tap(LookOf(room, CostsThirty));
                Assert.Equal(CostsThirty, WornBy(Preview.Worker, player));
                // The wallet holds 20 crystals and the look costs 30, so neither this button nor
                // the one in the warning may take anything.
                player.Tap(room.buyButton);

                leave();
                player.Tap(player.Expect<CustomizationBuyWarning>().buyButton);
                Assert.True(room.IsActive);
                player.TapSaying("look_refuse");
                player.Game.WaitUntil(() => !room.SceneObject.IsActive);

                Assert.Null(Preview);
                // Refusing must leave all three workers as they were, which also lets the second
                // way out start from the same state.
                Assert.Equal([Usual, Usual, Usual], Team(player));
                Assert.Equal((20, 0), Wallet);
            }
        });
    }

    [Fact]
    public void A_hairstyle_is_bought_once_for_the_whole_staff_and_is_worn_after_a_restart()
    {
        Play(player =>
        {
            var room = player.OpenFittingRoom(department: 0, seat: 1);
            player.Tap(LookOf(room, CostsFifteen));
            player.TapNamed("Close");
            player.Tap(player.Expect<CustomizationBuyWarning>().buyButton);
            player.Close(room);

            // The look is already owned, so giving it to another seat must close without a warning
            // and without a second payment.
            player.Tap(LookOf(player.OpenFittingRoom(department: 0, seat: 2), CostsFifteen));
            player.TapNamed("Close");
            Assert.Equal([Usual, CostsFifteen, CostsFifteen], Team(player));
        });

        Play(player =>
        {
            Assert.Equal([Usual, CostsFifteen, CostsFifteen], Team(player));
            // One purchase from 20 crystals leaves 5 and earns 15 prestige; paying for the second
            // seat too would have needed 30.
            Assert.Equal((5, 15), Wallet);

            var overview = player.OpenFromHud<TopStylistPopup>("top_stylist");
            Assert.Equal(("1/7", "15/140"), (overview.hairsBought.Text, overview.imagePrestige.Text));
            Assert.Equal(
                [3, 3, 2, 0, 0],
                overview
                    .FindAllInChildren<StylistDepartmentRow>()
                    .Select(team => team.FindAllInChildren<StylistWorkerRow>().Count(seat => seat.active.IsActive))
            );
        });
    }

    [Fact]
    public void A_wish_opens_the_fitting_room_and_ends_only_with_new_hair()
    {
        Given(SalonSave.Starter);
        Play(player =>
        {
            var worker = player.Game.World.BuildingsController.Departments[0].Object!.Workers[0];
            player.Game.WaitUntil(() => worker.Wish is not null, seconds: 271);
            player.Game.Wait(1);
            player.TapInCity(Stage.FindAll<WorldBubble>().Single(bubble => bubble.IsShownOver(worker.BarPoint)));

            var room = player.Expect<WorkerCustomizationPopup>();
            player.Tap(room.FindAllInChildren<ColorCustomizationIcon>()[^1]);
            player.TapNamed("Close");
            // The last colour was tried on, but a colour alone does not fulfil the wish; only a
            // new hairstyle does.
            Assert.NotNull(worker.Wish);

            var sheet = player.OpenBuilding<DepartmentsUpgradesPopup>(Trade.Hair.BuildingName);
            player.TapSaying("tab_workers");
            player.Game.Wait(0.5);
            player.Tap(sheet.FindInChildren<WorkerIcon>()!.customizationButton);
            player.Tap(LookOf(player.Expect<WorkerCustomizationPopup>(), Free));
            player.TapNamed("Close");

            Assert.Null(worker.Wish);
            Assert.Equal([Free], Team(player));
        });
    }

    /// <summary>
    /// Inactive workers are left out, so the length is the number of staff at work. The query is
    /// lazy and reads the scene afresh each time it is enumerated.
    /// </summary>
    static IEnumerable<int> Team(Player player) =>
        player
            .Game.World.BuildingsController.Departments[0]
            .Object!.Workers.Where(worker => worker.IsActive)
            .Select(worker => WornBy(worker, player));

    /// <summary>The hairdressers' row whose mesh is on the worker's head.</summary>
    static int WornBy(Worker worker, Player player)
    {
        var hair = player
            .Game.World.BuildingsController.Departments[0]
            .BuildingInfo.Customization!.Find<WorkerHairModelData>()!;
        // Single throws if the worker wears no hair mesh or two at once, so leftover hair from an
        // earlier look fails the test.
        var worn = worker.HumanoidVisualObject!.GetPoint(hair.PartType)!.FindAllInChildren<MeshRenderer>().Single();
        // A mesh that matches no row gives -1, and rows sharing a mesh give the first of them.
        return Array.FindIndex(hair.Rows, row => row.HairPrefab!.Find<MeshRenderer>()!.Mesh == worn.Mesh);
    }
}
