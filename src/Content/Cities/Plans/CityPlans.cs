namespace Content.Cities;

/// <summary>The cities, in the order the player reaches them.</summary>
public static class CityPlans
{
    /// <summary>Each plan by its name. A plan holds its models, so it is drawn up only when its city is visited.</summary>
    public static IReadOnlyList<(string Name, Func<CityPlan> Plan)> All { get; } =
    [("city_1", MapleStreet.Plan), ("city_2", HarbourWalk.Plan), ("city_3", SkylinePlaza.Plan)];
}
