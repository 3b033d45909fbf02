namespace Content.Cities;

/// <summary>Short ways of setting things down in a city.</summary>
static class Staging
{
    // Anything lower is stepped over.
    const float AnkleHeight = 0.1f;

    /// <summary>Puts the object on the spot, at its parent's height.</summary>
    public static SceneObject Place(this SceneObject parent, SceneObject child, Spot spot)
    {
        parent.Add(child);
        child.Transform.Position = spot.Position with { Y = parent.Transform.Position.Y };
        child.Transform.EulerAngles = new(0, spot.Yaw, 0);
        return child;
    }

    public static Transform Point(this SceneObject parent, string name, Spot spot) =>
        parent.Place(new SceneObject(name), spot).Transform;

    public static void AddFloor(this SceneObject owner, Rect area, float height = 0) =>
        owner.Add(
            new FloorArea
            {
                Centre = new(area.Centre.X, height, area.Centre.Y),
                Width = area.Width,
                Depth = area.Height,
            }
        );

    public static void AddObstacle(this SceneObject owner, Spot spot, float width, float depth) =>
        owner.Point("Obstacle", spot).SceneObject.Add(new FloorObstacle { Width = width, Depth = depth });

    /// <summary>The props merged into one model, with an obstacle under each that stands up.</summary>
    public static SceneObject Furnish(string name, IReadOnlyList<Prop> props)
    {
        var group = Model.Of(props.Select(prop => prop.Placed)).ToObject(name);
        foreach (var prop in props)
        {
            var bounds = prop.Model.Bounds;
            if (bounds.Max.Y > AnkleHeight)
                group
                    .Point("Obstacle", new(prop.X, prop.Z, prop.Yaw))
                    .SceneObject.Add(
                        new FloorObstacle
                        {
                            Centre = bounds.Centre with { Y = 0 },
                            Width = bounds.Size.X,
                            Depth = bounds.Size.Z,
                        }
                    );
        }
        return group;
    }
}
