using Data.World;
using Game.Buildings;
using Korvane.Sound;
using Korvane.Windows;

namespace Game.Popups.BuildingsPopups;

/// <summary>A popup about a building in view: only one is open at a time, and closing it gives the player's zoom back.</summary>
public abstract class BuildingPopup : BaseWindowWithAnimation
{
    const string HideSoundName = "05-pop-v05.2";
    const float FocusSeconds = 1;

    protected WorldController WorldController => field ??= Stage.Find<WorldController>()!;

    protected BuildingsController Buildings => WorldController.BuildingsController;

    public override void Hide()
    {
        GameCamera.Instance.RestoreZoom();
        SoundManager.Instance.Play(HideSoundName);
        base.Hide();
    }

    protected override void Show()
    {
        HideOther<DepartmentsUpgradesPopup>();
        HideOther<ParkingUpgradesPopup>();
        HideOther<CashesUpgradesPopup>();
        base.Show();
    }

    /// <summary>Moves the camera onto the building, when it stands in this world.</summary>
    protected void Focus(BuildingInfo? building)
    {
        if (building is not null && Buildings.TryGetBuildingObject(building, out var target))
            GameCamera.Instance.MoveTo(FocusSeconds, target.CameraFocusPosition, angle: null, target.CameraFocusSize);
        GameCamera.Instance.SaveZoom();
    }

    void HideOther<T>()
        where T : BuildingPopup
    {
        if (this is not T)
            WindowsController.HideIfActive<T>();
    }
}
