namespace Game.Buildings.Customization;

/// <summary>Look-ups in, and the repair of, a list of names and ids.</summary>
static class NamedIds
{
    public static int IdOf(this NamedId[] entries, string name, string kind)
    {
        var index = Array.FindIndex(entries, entry => entry.Name == name);
        if (index >= 0)
            return entries[index].ID;

        Log.Error($"{kind} \"{name}\" not found");
        return 0;
    }

    public static string? NameOf(this NamedId[] entries, int id) => Array.Find(entries, entry => entry.ID == id)?.Name;

    /// <summary>Of two entries that clash, the later gets a fresh id or a "2" after its name.</summary>
    public static void ResolveClashes(this NamedId[] entries)
    {
        var largestId = int.MinValue;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            var (name, id) = entries[i];
            largestId = Math.Max(largestId, id);
            entries[i] = entries[i] with
            {
                Name = entries.Count(other => other.Name == name) > 1 ? name + "2" : name,
                ID = entries.Count(other => other.ID == id) > 1 ? ++largestId : id,
            };
        }
    }
}
