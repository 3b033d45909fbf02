using Data;

namespace Game.Buildings.Customization;

/// <summary>Turns prestige points into a level and back. Past the table, each level costs what the last one did.</summary>
public sealed class PrestigeList : LocalDataItem
{
    /// <summary>The points needed for level 2, 3 and so on: at least two entries, rising.</summary>
    [Authored]
    internal int[] prestigeLevels = [];

    int LastListedLevel => prestigeLevels.Length + 1;

    int LastStep => prestigeLevels[^1] - prestigeLevels[^2];

    public int GetPrestige(int level)
    {
        if (level < 2)
            return 0;

        return level <= LastListedLevel
            ? prestigeLevels[level - 2]
            : prestigeLevels[^1] + LastStep * (level - LastListedLevel);
    }

    public int GetLevel(int prestige)
    {
        for (var i = 0; i < prestigeLevels.Length; i++)
        {
            if (prestige < prestigeLevels[i])
                return i + 1;
        }
        return LastListedLevel + (prestige - prestigeLevels[^1]) / LastStep;
    }
}
