using Data;

namespace Game.Customers;

/// <summary>The named tuning values of the customer flow, read at the moment of use.</summary>
static class Tuning
{
    public static float MinDepartmentChance => Read("MinDepartmentChance", 0.3f);

    /// <summary>The chance that a route ends before each further department.</summary>
    public static float SkipNextDepartmentsChance => Read("CustomerSkipNextDepartmentsChance", 0.1f);

    // The seconds of walking that the estimate of a visit, and so the income shown, reckons with.
    public static float AvgMoveToEnter => Read("CustomerAvgMoveToEnter", 1);
    public static float AvgMoveBetweenDepartments => Read("CustomerAvgMoveBetweenDepartments", 1);
    public static float AvgMoveToExit => Read("CustomerAvgMoveToExit", 1);

    // The seconds reported when a customer sets off.
    public static float MoveToEnter => Read("CustomerMoveToEnter", 1);
    public static float MoveBetweenDepartments => Read("CustomerMoveBetweenDepartments", 1);
    public static float MoveToExit => Read("CustomerMoveToExit", 1);

    static float Read(string key, float fallback) => (float)DataController.Get<DefaultParams>().GetValue(key, fallback);
}
