namespace Data.World;

/// <summary>The worlds, in the order in which the player moves through them.</summary>
public sealed class WorldsList : LocalDataItem
{
    [Authored]
    internal World[] worlds = [];

    public World First => worlds[0];

    public World[] AllWorlds => worlds;

    public World? this[string worldName] => worlds.FindByName(worldName, StringComparison.OrdinalIgnoreCase);
}
