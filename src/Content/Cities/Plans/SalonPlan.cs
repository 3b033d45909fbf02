namespace Content.Cities;

/// <summary>The salon's floor plan.</summary>
public sealed record SalonPlan
{
    public static readonly Vector2 DepartmentSize = new(8, 7);
    public static readonly Vector2 DeskSize = new(2.4f, 5);

    /// <summary>
    /// On whole numbers, anticlockwise seen from above. The edge between the first two is the entrance, about 4 wide.
    /// A line along x may cross the floor only once.
    /// </summary>
    public required Vector2[] Corners { get; init; }

    /// <summary>In the order of the trades, each with its back to a wall on +z (yaw 0) or on +x (yaw 90).</summary>
    public required Spot[] Departments { get; init; }

    public required Spot[] Desks { get; init; }

    public required Prop[] Decor { get; init; }

    /// <summary>The middle of the doorway, facing out.</summary>
    public Spot Door => Walls.First().Middle;

    public IEnumerable<Wall> Walls =>
        Corners.Select((corner, i) => new Wall(corner, Corners[(i + 1) % Corners.Length]));

    /// <summary>The floor as rectangles, one behind the other. A slanting wall gets the box around it.</summary>
    public IEnumerable<Rect> Strips
    {
        get
        {
            float[] levels = [.. Corners.Select(corner => corner.Y).Distinct().Order()];
            return levels.Zip(levels.Skip(1), Strip);
        }
    }

    public bool Covers(Vector2 point) =>
        Walls.Count(wall =>
            wall.From.Y > point.Y != wall.To.Y > point.Y
            && point.X < float.Lerp(wall.From.X, wall.To.X, (point.Y - wall.From.Y) / (wall.To.Y - wall.From.Y))
        ) % 2
        == 1;

    Rect Strip(float near, float far)
    {
        var middle = (near + far) / 2;
        float[] ends =
        [
            .. Walls
                .Where(wall => wall.From.Y > middle != wall.To.Y > middle)
                .SelectMany(wall => new[] { wall.From.X, wall.To.X }),
        ];
        return Areas.Area(ends.Min(), near, ends.Max(), far);
    }
}
