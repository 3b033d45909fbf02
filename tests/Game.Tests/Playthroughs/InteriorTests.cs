/*
 * Plays the restyling of the first room: trying looks on, leaving without paying, buying, and
 * finding the result again after a restart. The tests compare the wallet with Restyled, which
 * reads the parts actually standing in the rooms. The save gives 25 crystals, enough for one royal
 * wall but not for a further neon decor.
 */
using Content;
using Data.Users;
using Game.Buildings;
using Game.Popups.BuildingsPopups;
using Game.Popups.Managers;
using Korvane.Windows.Default;
using Playtest.Robot;
using static Data.Users.WalletInfo;

namespace Game.Tests.Playthroughs;

public sealed class InteriorTests : Playthrough
{
    public InteriorTests() => Given(SalonSave.Growing with { Crystals = 25, QuestsDone = 20 });

    static (double Crystals, double Prestige) Wallet =>
        (UsersController.CurrentUser.Wallet[MoneyType.Hard], UsersController.CurrentUser.Wallet[MoneyType.Prestige]);

    [Fact]
    public void A_look_is_tried_on_at_once_and_undone_however_the_page_is_left()
    {
        Play(player =>
        {
            // The first two ways only move to another tab or building, while the last two close
            // the popup; each must undo the looks.
            Action<DepartmentsUpgradesPopup>[] waysOut =
            [
                sheet => player.Tap(sheet.tabsController.Tabs[0]),
                sheet => player.Tap(sheet.nextBuildingButton),
                _ => player.TapNamed("Close"),
                _ => player.Back(),
            ];
            foreach (var leave in waysOut)
            {
                var page = player.OpenInterior(room: 0);
                player.TryOn(page, RoomPart.Wall, RoomStyle.Neon);
                player.TryOn(page, RoomPart.Decor, RoomStyle.Royal);
                // Restyled counts active parts only, skips those with "_classic" in their name and
                // sorts by name, which puts decor before wall whatever the order of trying.
                Assert.Equal(["hair_decor_royal", "hair_wall_neon"], Restyled());

                leave(player.Expect<DepartmentsUpgradesPopup>());
                player.Game.Wait(0.5);
                Assert.Empty(Restyled());
                // Changing tab or building leaves the popup open, so it is closed here before the
                // next way out is tried.
                if (Player.Open<DepartmentsUpgradesPopup>() is not null)
                    player.Back();
            }
            Assert.Equal((25, 0), Wallet);
        });
    }

    [Fact]
    public void A_look_is_paid_for_once_and_only_if_the_wallet_can_and_is_there_after_a_restart()
    {
        Play(player =>
        {
            var page = player.OpenInterior(room: 0);
            player.TryOn(page, RoomPart.Wall, RoomStyle.Royal);
            // The place is noted before buying so that the second tap lands on the same spot even
            // if the button has changed, and must not charge again.
            var price = StylingMoves.PriceOf(page).Transform.Position.XY();
            player.Tap(price);
            player.Tap(price);
            player.TryOn(page, RoomPart.Wall, RoomStyle.Classic);
            // Going back to the classic wall after buying leaves nothing restyled, and choosing
            // royal again must be free.
            Assert.Empty(Restyled());
            player.TryOn(page, RoomPart.Wall, RoomStyle.Royal);
            Assert.Equal((25 - 23, 40), Wallet);

            player.TryOn(page, RoomPart.Decor, RoomStyle.Neon);
            // Only 2 crystals are left, so this purchase must fail and closing must take the neon
            // decor away again while the paid wall stays.
            player.BuyLook(page);
            player.TapNamed("Close");
            Assert.Equal((2, 40), Wallet);
            Assert.Equal(["hair_wall_royal"], Restyled());
        });

        Play(player =>
        {
            Assert.Equal(["hair_wall_royal"], Restyled());
            Assert.Equal((2, 40), Wallet);

            var album = player.OpenFromHud<DesignManagerPopup>("design_manager");
            player.Game.Wait(1);
            var rooms = album.FindAllInChildren<DesignDepartmentRow>();
            // The totals add up the three open rooms: 3 * 16 = 48 looks and 3 * 360 = 1080
            // prestige, with one wall worth 40 bought so far.
            Assert.Equal(("1/48", "40/1080"), (album.furnitureText.Text, album.prestigeText.Text));
            Assert.Equal(
                [("Hair Studio", "1/16", "40/360"), ("Nail Bar", "0/16", "0/360"), ("Make-up Studio", "0/16", "0/360")],
                rooms.Select(room => (room.nameText.Text, room.furnitureText.Text, room.prestigeText.Text))
            );
            // Each room needs a rendered picture of its own; a shared texture would show the same
            // room three times.
            Assert.Equal(3, rooms.Select(room => room.icon.Texture).OfType<RenderTexture>().Distinct().Count());

            var closed = album.FindAllInChildren<DesignEmptyDepartmentRow>();
            Assert.Equal(["Spa", "Lash Lounge"], closed.Select(room => room.nameText.Text));
            // A closed department answers with a note and leaves the album open behind it.
            player.Tap(closed[^1]);
            Assert.Equal("Open this department first", player.Expect<NotePopup>().message.Text);
            Assert.True(album.IsActive);
        });
    }

    /// <summary>The parts that stand in the salon's rooms now, other than those they started with.</summary>
    static IEnumerable<string> Restyled() =>
        from building in Stage.FindAll<BuildingObject>()
        from point in building.partPoints.SelectMany(part => part.Points)
        from part in point.Children
        where part.SceneObject.IsActive && !part.SceneObject.Name.Contains("_classic")
        orderby part.SceneObject.Name
        select part.SceneObject.Name;
}
