/*
 * Drives the city view with a player's own gestures: drags, the wheel and taps. One test measures
 * the camera before and after each gesture, the other taps every building in each city and expects
 * the sheet that belongs to its kind.
 */
using Game.Popups.BuildingsPopups;
using Korvane.Windows;
using Playtest.Robot;

namespace Game.Tests.Playthroughs;

public sealed class CityControlsTests : Playthrough
{
    static Camera Eye => Camera.Main!;

    [Fact]
    public void Dragging_pans_the_wheel_zooms_and_a_right_drag_turns()
    {
        Given(SalonSave.Starter);
        Play(player =>
        {
            var (middle, pull) = (Screen.Size / 2, new Vector2(60, 0));
            var door = player.Game.World.WorldObjectInfo.SalonEnter.Position;
            var (x, zoom, yaw) = (Eye.WorldToScreenPoint(door).X, Eye.Zoom, Eye.Transform.EulerAngles.Y);

            player.Drag(middle, middle + pull);
            // The door should follow the pointer: for a pull of 60 pixels it must move between 42
            // and 78 to the right.
            Assert.InRange(Eye.WorldToScreenPoint(door).X - x, 0.7f * pull.X, 1.3f * pull.X);

            player.Wheel(notches: 2);
            Assert.True(Eye.Zoom < zoom);

            player.Drag(middle, middle + pull, pointer: PointerId.Twist);
            // The yaw must change by more than one degree to count as a turn.
            Assert.NotEqual(yaw, Eye.Transform.EulerAngles.Y, tolerance: 1);
        });
    }

    [Theory]
    [InlineData("city_1")]
    [InlineData("city_2")]
    [InlineData("city_3")]
    public void A_tap_reaches_every_building(string city)
    {
        Given(SalonSave.Full with { City = city });
        Play(player =>
        {
            foreach (var (building, _, plot) in player.Game.World.BuildingsController.AllBuildings)
            {
                player.TapInCity(plot!);
                // Any building that is neither a department nor a cash desk is expected to open
                // the parking sheet.
                BaseWindow sheet = building switch
                {
                    Buildings.Department => player.Expect<DepartmentsUpgradesPopup>(),
                    Buildings.Cash => player.Expect<CashesUpgradesPopup>(),
                    _ => player.Expect<ParkingUpgradesPopup>(),
                };
                player.Game.Wait(1);
                player.Back();
                // The sheet gets a second to close, since it must be gone before the next building
                // is tapped.
                player.Game.Wait(1);
                Assert.False(sheet.IsActive, building.Name);
            }
        });
    }
}
