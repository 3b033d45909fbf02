/*
 * Lists each customisable building with its furniture count and prestige, and sums both over the
 * owned ones. Show draws the rows at once with whatever pictures exist, then queues a picture for
 * each department whose looks have changed. The CameraGrabber renders these over later frames, and
 * each finished one comes back through ShowPicture, which records it and redraws the list. The
 * popup owns the textures and the grabber, and lets go of both when destroyed.
 */
using Data.World;
using Game.Buildings;
using Game.Popups.BuildingsPopups;
using Game.UI;
using Korvane.Windows;
using Korvane.Windows.Tools;
using Screen = Engine.Platform.Screen;

namespace Game.Popups.Managers;

/// <summary>The overview of the interiors: a live picture of each department and how much of its furniture is owned.</summary>
public sealed class DesignManagerPopup : ManagerListPopup
{
    const float GrabTextureAspect = 0.909f;
    const float EntranceHeightShare = 0.6f;

    [Authored]
    internal Label furnitureText = null!;

    [Authored]
    internal Label prestigeText = null!;

    [Authored]
    internal CameraGrabber cameraGrabberPrefab = null!;

    [Authored]
    internal Label bubbleText = null!;

    /// <summary>Raised when a row has opened its department's interior tab.</summary>
    [Authored]
    public Signal OnDepartmentShow = new();

    readonly Dictionary<BuildingInfo, RenderTexture> buildingsTextures = [];
    /// <summary>
    /// The building and looks that the last finished picture shows. A department is entered only
    /// when its picture is done, so a key here also means that its texture has been drawn on.
    /// </summary>
    readonly Dictionary<BuildingInfo, (Building Building, int Looks)> pictured = [];
    CameraGrabber? cameraGrabber;

    RowPool<DesignDepartmentRow> Rows => field ??= new(rowsContainer);

    RowPool<DesignEmptyDepartmentRow> EmptyRows => field ??= new(rowsContainer);

    public override void Show()
    {
        base.Show();
        bubbleText.Text = Captions.Paragraphs("disign_manager_bubble");
        RefreshBuildingsTextures();
    }

    public void RefreshBuildingsTextures()
    {
        if (!WorldController.IsAlive())
            return;

        cameraGrabber ??= cameraGrabberPrefab.Clone();
        foreach (var row in Buildings.AllBuildings)
        {
            if (
                row
                is not {
                    State.BuildingInfo: { Type: BuildingInfo.BuildingType.Department } definition,
                    Object: { } building
                }
            )
                continue;
            // A picture is taken again only once the department looks different.
            var looks = (row.Building, row.Building.Looks);
            // A department not yet pictured yields (null, 0), which cannot equal the looks of a
            // real building, so it is queued.
            if (pictured.GetValueOrDefault(definition) == looks)
                continue;
            var height = building.Enter.Position.Y * EntranceHeightShare;
            var picture = new CameraGrabber.GrabInfo(TextureOf(definition), building, height, _ =>
                ShowPicture(definition, looks)
            );
            // An orthographic size is half the height in view, so halving it doubles the scale: a
            // focus size of 10 becomes 5.
            cameraGrabber.Grab(picture with { Zoom = picture.Zoom / 2 });
        }
    }

    public void ShowDepartment(BuildingInfo info)
    {
        Hide();
        if (info.Type != BuildingInfo.BuildingType.Department)
            return;
        WindowsController.Get<DepartmentsUpgradesPopup>().Show(info, DepartmentsUpgradesPopup.InteriorTab);
        OnDepartmentShow.Invoke();
    }

    protected override void ShowRows()
    {
        var total = new CollectionTally();
        var (owned, empty) = (0, 0);
        foreach (var definition in Definitions.Where(definition => definition.Customization is not null))
        {
            if (Buildings[definition] is null)
            {
                EmptyRows[empty].Show(definition);
                // Both pools fill the same container, so each row is sent to its end in turn; this
                // keeps owned and empty rows together in the order of Definitions.
                EmptyRows[empty++].Transform.SiblingIndex = int.MaxValue;
                continue;
            }
            var tally = CollectionTally.OfInteriors(definition.Customization!.Data, WorldController.CheckRequirement);
            // The texture is made as soon as a picture is queued, so looking in buildingsTextures
            // alone could show one that is still blank.
            var picture = pictured.ContainsKey(definition) ? buildingsTextures[definition] : null;
            Rows[owned].Show(definition, picture, tally.RowsText, tally.RewardText, () => ShowDepartment(definition));
            Rows[owned++].Transform.SiblingIndex = int.MaxValue;
            total += tally;
        }
        Rows.HideFrom(owned);
        EmptyRows.HideFrom(empty);
        furnitureText.Text = total.RowsText;
        prestigeText.Text = total.RewardText;
    }

    protected override void WhenDestroyed()
    {
        foreach (var texture in buildingsTextures.Values)
            texture.Release();
        cameraGrabber.OrNull()?.SceneObject.Destroy();
        base.WhenDestroyed();
    }

    RenderTexture TextureOf(BuildingInfo department)
    {
        // One texture per department is kept and drawn over by each new picture. A screen of 1080
        // by 1920 gives 1080 by 981; one of 1920 by 1080 gives 1920 by 1080, as the 1745 of the
        // aspect is capped at the screen's height.
        if (!buildingsTextures.TryGetValue(department, out var texture))
            buildingsTextures[department] = texture = new(
                Screen.Width,
                Math.Min(Screen.Height, (int)(Screen.Width * GrabTextureAspect))
            );
        return texture;
    }

    void ShowPicture(BuildingInfo department, (Building, int) looks)
    {
        pictured[department] = looks;
        Refresh();
    }
}
