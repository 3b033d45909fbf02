namespace Services;

/// <summary>Random ids that say nothing about the machine and stay the same from start to start.</summary>
static class StoredId
{
    public static string Of(string name)
    {
        var key = $"services_{name}_id";
        if (!StoredSettings.Has(key))
            StoredSettings.SetString(key, Guid.NewGuid().ToString());
        return StoredSettings.GetString(key);
    }
}
