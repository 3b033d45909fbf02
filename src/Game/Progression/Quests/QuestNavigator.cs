using Data;
using Data.Quests;
using Data.World;
using Game.Buildings;
using Game.UI;
using Korvane.Windows;
using Korvane.Windows.Default;

namespace Game;

/// <summary>Leads the player to what a quest is about: a HUD button, a building, or the salon as a whole.</summary>
sealed class QuestNavigator(QuestsController widget, WorldController world)
{
    const float FlightSeconds = 1;

    static readonly string[] BuildingMarks = ["department_", "cashier_", "parking", "advert"];

    BuildingsController Buildings => world.BuildingsController;

    Vector3 Entrance => world.WorldObjectInfo.SalonEnter.Position;

    public void LeadTo(string subject)
    {
        if (subject.Contains("city_"))
            Stage.Find<NewWorldButton>()?.ShowWave();
        else if (subject.Contains(QuestInfo.Salon))
            Stage.Find<PrestigeIndicator>()?.ShowAnimation();
        else if (BuildingMarks.Any(subject.Contains) && Definition(subject) is { } building)
            LeadTo(building);
        else
            ShowWholeSalon();
    }

    static BuildingInfo? Definition(string name) => DataController.Get<BuildingsList>()[name];

    void LeadTo(BuildingInfo building)
    {
        if (Buildings.TryGetBuilding(building, out var owned))
            owned.Object?.Click();
        else if (building.Requirement is { } requirement && !world.CheckRequirement(requirement))
            Explain(requirement);
        else if (Buildings.TryGetBuildingObject(building, out var plot))
            Offer(building, plot);
    }

    void Explain(Requirement requirement)
    {
        var size = widget.Transform is UiRect rect ? new Vector3(rect.Size, 0) * rect.WorldScale : Vector3.Zero;
        var position = widget.Transform.Position - new Vector3(size.X, size.Y / 2, 0);
        WindowsController
            .Get<NotePopup>()
            .Show(position, -Vector3.UnitX, NotePopup.Allow.RightCenter, requirement.ToString());
    }

    void Offer(BuildingInfo building, BuildingObject plot)
    {
        var focus = Buildings.Departments.Count == 0 ? Entrance : plot.CameraFocusPosition;
        GameCamera.Instance.MoveTo(FlightSeconds, focus, null, plot.CameraFocusSize);
        if (plot.Platform is { } platform)
            platform.Click();
        else if (building.Type == BuildingInfo.BuildingType.Cash && Buildings.Cashes is [var firstDesk, ..])
            firstDesk.ShowUpgradeShop();
        else
            plot.Click();
    }

    void ShowWholeSalon()
    {
        List<Vector3> points = [FocusOf("cashier_1") ?? Entrance];
        points.AddRange(
            Enumerable.Range(1, Buildings.Departments.Count).Select(i => FocusOf($"department_{i}")).OfType<Vector3>()
        );

        var across = points.ConvertAll(point => (point.X + point.Y) / 2);
        var size = (across.Max() - across.Min()) * 2 + widget.additionCameraFocusSize;
        var centre = points.Aggregate(Vector3.Add) / points.Count;
        GameCamera.Instance.MoveTo(
            FlightSeconds,
            centre,
            null,
            Math.Clamp(size, widget.cameraZoomBorder.X, widget.cameraZoomBorder.Y)
        );
    }

    Vector3? FocusOf(string name) =>
        Definition(name) is { } building && Buildings.TryGetBuilding(building, out var owned)
            ? owned.Object?.CameraFocusPosition
            : null;
}
