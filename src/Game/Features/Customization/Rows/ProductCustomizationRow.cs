namespace Game.Buildings.Customization;

/// <summary>A row that comes with one of the department's products.</summary>
public abstract class ProductCustomizationRow : CustomizationRow
{
    /// <summary>The index of the first product the row is offered with.</summary>
    [Authored]
    public int RequireProduct;
}
