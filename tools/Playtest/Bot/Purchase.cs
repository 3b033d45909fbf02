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
        CityShares.Of(purchases, buy => buy.City, buy => buy.Kind, buy => buy.Price);
}
