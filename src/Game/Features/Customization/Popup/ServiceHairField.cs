/*
 * Lists the hairstyles with those beyond the department's current product locked, and titles the
 * tab after the selected one.
 */
using Game.Buildings.Customization;
using Korvane.Localization;
using static Game.Popups.BuildingsCustomization.WorkerCustomizationPopup;

namespace Game.Popups.BuildingsCustomization;

/// <summary>The customers' tab of the restyling popup: the hairstyles that the department's products have opened.</summary>
public sealed class ServiceHairField : Component
{
    [Authored]
    internal ItemsList iconsList = null!;

    [Authored]
    internal Label title = null!;

    int currentProduct;

    public void Show(
        ServiceHairModelData data,
        CustomizationRow? selected,
        Action<CustomizationRow> onIconClick,
        int currentProduct,
        GetCustomizationRowCheckStateDelegate checkNoteState
    )
    {
        // Must be set before the list is shown, because the cells call CheckProductAvailable while
        // they are being filled.
        this.currentProduct = currentProduct;
        iconsList.Show(data, onIconClick, selected, CheckProductAvailable, checkNoteState: row =>
            checkNoteState(data, row)
        );
        Refresh(selected);
    }

    public void Refresh(CustomizationRow? row)
    {
        iconsList.Select(row);
        var index = iconsList.SelectedIndex;
        // Row 0 is the default and row n takes the name of product n - 1, so row 3 reads
        // "Product_0_2". A row missing from the list also counts as 0.
        title.Text = Localizator.Get(index == 0 ? "default_hairstyle" : $"Product_0_{index - 1}");
    }

    public bool CheckProductAvailable(CustomizationRow? row) =>
        row is not ServiceHairRow hairstyle || currentProduct >= hairstyle.RequireProduct;
}
