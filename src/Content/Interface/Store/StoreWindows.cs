namespace Content.Interface.Store;

/// <summary>The shop and its receipt.</summary>
static class StoreWindows
{
    public static void AddTo(ResourceCatalogue resources) => resources.Add(ShopDialog.Build).Add(GainDialog.Build);
}
