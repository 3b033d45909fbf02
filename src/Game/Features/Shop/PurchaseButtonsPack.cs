namespace Game.PurchasesShop;

/// <summary>A section of the shop, which is shown while any of its buttons is.</summary>
public sealed class PurchaseButtonsPack : Component
{
    /// <summary>All the buttons below the pack unless set.</summary>
    [Authored]
    internal List<PurchaseButton>? buttons;

    bool active;

    public bool NeedNotify => active && buttons!.Exists(static button => button.NeedNotify);

    public void Refresh()
    {
        active = false;
        foreach (var button in buttons ??= FindAllInChildren<PurchaseButton>(includeInactive: true))
            active |= button.Refresh();
        SceneObject.SetActive(active);
    }
}
