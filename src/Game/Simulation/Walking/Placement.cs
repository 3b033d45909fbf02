namespace Game;

/// <summary>Finding places for people to stand, and putting them there.</summary>
static class Placement
{
    public const float SameLevel = 0.1f;
    const float SearchReach = 1;
    const int SearchTries = 10;

    public static void PlaceAt(this Transform self, Vector3 position, Vector3 angles)
    {
        self.Position = position;
        self.EulerAngles = angles;
    }

    /// <summary>Level, and up to one unit along each axis.</summary>
    public static Vector3 RandomOffset() => new(Chance.Range(-1f, 1f), 0, Chance.Range(-1f, 1f));

    /// <summary>The nearest point of the walkable floor, or the point itself when the floor is out of reach.</summary>
    public static Vector3 OntoFloor(this Vector3 point, float reach) =>
        WalkableFloor.TrySample(point, reach, out var onFloor) ? onFloor : point;

    /// <summary>A point of the floor near the given one, at its height if a few tries can find such a point.</summary>
    public static Vector3 OntoSameLevel(this Vector3 point)
    {
        var nearest = point.OntoFloor(SearchReach);
        var found = nearest;
        for (var i = 0; i < SearchTries && Math.Abs(found.Y - point.Y) > SameLevel; i++)
        {
            if (WalkableFloor.TrySample(nearest + RandomOffset(), SearchReach, out var onFloor))
                found = onFloor;
        }
        return found;
    }
}
