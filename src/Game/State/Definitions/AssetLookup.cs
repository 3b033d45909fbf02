namespace Data;

/// <summary>Finds definitions by name without allocating; some lookups run every frame.</summary>
static class AssetLookup
{
    public static T? FindByName<T>(
        this T[] assets,
        string? name,
        StringComparison comparison = StringComparison.Ordinal
    )
        where T : Asset
    {
        foreach (var asset in assets)
        {
            if (string.Equals(asset.Name, name, comparison))
                return asset;
        }
        return null;
    }
}
