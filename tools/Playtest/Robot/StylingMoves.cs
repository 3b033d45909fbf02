using Content;
using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;
using Game.Popups.Managers;

namespace Playtest.Robot;

/// <summary>How the robot restyles rooms and workers.</summary>
public static class StylingMoves
{
    /// <summary>The cell of a look in the carousel of a window or a page.</summary>
    public static CustomizationIcon LookOf(Component page, int row) =>
        page.FindInChildren<ItemsList>()!.GetItem(row)!.Find<CustomizationIcon>()!;

    /// <summary>The buy button of the look that is being tried on.</summary>
    public static Component PriceOf(DepartmentInterior page) =>
        ((CustomizationIconWithBuying)LookOf(page, page.itemsList.SelectedIndex)).autoCheckedButton!;

    extension(Player player)
    {
        /// <summary>Goes through the design manager to the interior page of the owned department at that place.</summary>
        public DepartmentInterior OpenInterior(int room)
        {
            player.Tap(
                player.OpenFromHud<DesignManagerPopup>("design_manager").FindAllInChildren<DesignDepartmentRow>()[room]
            );
            return player.Expect<DepartmentsUpgradesPopup>().FindInChildren<DepartmentInterior>(includeInactive: true)!;
        }

        public WorkerCustomizationPopup OpenFittingRoom(int department, int seat)
        {
            var team = player.OpenFromHud<TopStylistPopup>("top_stylist").FindAllInChildren<StylistDepartmentRow>()[
                department
            ];
            player.Tap(team.FindAllInChildren<StylistWorkerRow>()[seat].FindInChildren<Button>()!);
            return player.Expect<WorkerCustomizationPopup>();
        }

        public void TryOn(DepartmentInterior page, RoomPart part, RoomStyle style)
        {
            player.Tap(page.interiorTypesBar.Buttons[Array.IndexOf(Enum.GetValues<RoomPart>(), part)]);
            player.Tap(LookOf(page, Array.IndexOf(Enum.GetValues<RoomStyle>(), style)));
        }

        public void BuyLook(DepartmentInterior page) => player.Tap(PriceOf(page));
    }
}
