/*
 * Fills the hair list and the colour swatches and keeps the two in step. Show has to come first:
 * it stores the rows and the requirement check that the other methods read. The hair list is given
 * a callback onto currentHairColor and not a fixed colour, so RefreshColor needs only to change
 * that field and refresh the list. Taps go straight to the caller's callbacks; the caller then
 * reports the new selection through RefreshColor and RefreshHair.
 */
using Game.Buildings.Customization;
using Korvane.Windows.Tools;
using static Game.Popups.BuildingsCustomization.WorkerCustomizationPopup;

namespace Game.Popups.BuildingsCustomization;

/// <summary>The worker's tab of the restyling popup: the hair models, drawn in the colour picked from the swatches.</summary>
public sealed class WorkerHairField : Component
{
    /// <summary>The marker, which is moved to the origin of the selected swatch.</summary>
    [Authored]
    internal Transform selectorColor = null!;

    /// <summary>Holds one <see cref="ColorCustomizationIcon"/>, which is copied for the others.</summary>
    [Authored]
    internal Transform colorIconsList = null!;

    [Authored]
    internal ItemsList hairIconsList = null!;

    RowPool<ColorCustomizationIcon>? workerColorIcons;
    WorldController.CheckRequirementDelegate checkRequirement = null!;
    HairColorRow[] colourRows = [];
    Colour currentHairColor = Colour.White;

    public void Show(
        WorkerHairModelData hairModelData,
        WorkerHairColorData hairColorData,
        CustomizationRow? selectedHair,
        Action<CustomizationRow> onHairIconClick,
        int selectedColor,
        Action<CustomizationRow> onColorIconClick,
        WorldController.CheckRequirementDelegate checkRequirement,
        GetCustomizationRowCheckStateDelegate checkNoteState
    )
    {
        this.checkRequirement = checkRequirement;
        colourRows = hairColorData.Rows;
        hairIconsList.Show(
            hairModelData,
            onHairIconClick,
            selectedHair,
            CheckAvailable,
            checkNoteState: row => checkNoteState(hairModelData, row),
            forceColor: () => currentHairColor
        );

        // Out of the first swatch before that is copied.
        selectorColor.SetParent(Transform);
        workerColorIcons ??= new(colorIconsList);
        workerColorIcons.Show(colourRows, (icon, row) => icon.Show(row, onColorIconClick));
        // Comes last because the marker needs the swatches to exist. For a valid index it also
        // redraws the hair icons, which were first shown with the previous colour.
        RefreshColor(selectedColor);
    }

    public void RefreshColor(int index)
    {
        // An index outside the rows leaves the marker and the tint as they were. Before Show the
        // rows are empty, so no index passes and the pool is not used while null.
        if (index >= 0 && index < colourRows.Length)
        {
            var swatch = workerColorIcons![index].Transform;
            selectorColor.SetParent(swatch);
            selectorColor.SiblingIndex = swatch.Children.Count;
            selectorColor.LocalPosition = Vector3.Zero;
            currentHairColor = colourRows[index].Color;
            hairIconsList.Refresh();
        }
        foreach (var swatch in workerColorIcons?.All ?? [])
        {
            if (swatch.SceneObject.IsActive)
                swatch.Refresh();
        }
    }

    public void RefreshHair(CustomizationRow row)
    {
        hairIconsList.Select(row);
        hairIconsList.Refresh();
    }

    /// <summary>
    /// A missing row counts as unavailable; a row without a requirement still goes to the check,
    /// with null.
    /// </summary>
    public bool CheckAvailable(CustomizationRow? row) => row is not null && checkRequirement(row.Requirement);
}
