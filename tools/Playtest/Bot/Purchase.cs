namespace Playtest.Bot;

/// <summary>One thing the bot bought.</summary>
/// <param name="Minute">Minutes of play when it was bought.</param>
/// <param name="City">The city it was bought in.</param>
/// <param name="Kind">Departments, desks, parking or advertising.</param>
public sealed record Purchase(double Minute, string City, string Kind, double Price)
{
    public const string Departments = "departments";
    public const string Desks = "desks";
    public const string Parking = "parking";
    public const string Advertising = "advertising";

    public static string? KindOf(string building) =>
        building.StartsWith("department", StringComparison.Ordinal) ? Departments
        : building.StartsWith("cashier", StringComparison.Ordinal) ? Desks
        : building == "parking" ? Parking
        : building == "advertisement" ? Advertising
        : null;

    /// <summary>For each city, the share of the coins spent there that went to each kind, in per cent.</summary>
    public static Dictionary<string, Dictionary<string, double>> Shares(IEnumerable<Purchase> purchases) =>
        purchases
            .GroupBy(buy => buy.City)
            .ToDictionary(
                city => city.Key,
                city =>
                    city.GroupBy(buy => buy.Kind)
                        .ToDictionary(
                            kind => kind.Key,
                            kind => Math.Round(100 * kind.Sum(buy => buy.Price) / city.Sum(buy => buy.Price), 1)
                        )
            );
}
