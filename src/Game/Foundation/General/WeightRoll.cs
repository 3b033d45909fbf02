namespace Default;

/// <summary>A random choice in which each entry's chance is its share of the total weight.</summary>
public static class WeightRoll
{
    public static T Roll<T>(IReadOnlyList<T> items)
        where T : IHaveWeight
    {
        var roll = Chance.Range(0f, items.Sum(item => item.Weight));
        foreach (var item in items)
        {
            if (item.Weight >= roll)
                return item;
            roll -= item.Weight;
        }

        return items[^1];
    }
}
