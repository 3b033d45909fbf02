namespace Playtest.Bot;

static class CityShares
{
    /// <summary>For each city, the share of its weight that went to each kind, in per cent.</summary>
    public static Dictionary<string, Dictionary<string, double>> Of<T>(
        IEnumerable<T> items,
        Func<T, string> city,
        Func<T, string> kind,
        Func<T, double> weight
    ) =>
        items
            .GroupBy(city)
            .ToDictionary(
                inCity => inCity.Key,
                inCity =>
                    inCity
                        .GroupBy(kind)
                        .ToDictionary(
                            ofKind => ofKind.Key,
                            ofKind => Math.Round(100 * ofKind.Sum(weight) / inCity.Sum(weight), 1)
                        )
            );
}
