namespace Default;

/// <summary>Finds the walkable floor near the points of a route. It never moves them itself.</summary>
public sealed class WaypointsFixer : NavmeshSampler;
