using Default;

namespace Content.Models.Rooms;

/// <summary>Puts points and obstacles on a module's floor.</summary>
static class FloorMarks
{
    extension(SceneObject parent)
    {
        /// <summary>An empty child that stands on the spot.</summary>
        public SceneObject AddPoint(string name, Spot spot, float y = 0) =>
            parent.Add(new SceneObject(name).On(spot, y));

        public SceneObject On(Spot spot, float y = 0)
        {
            parent.Transform.LocalPosition = new(spot.X, y, spot.Z);
            parent.Transform.LocalEulerAngles = new(0, spot.Yaw, 0);
            return parent;
        }

        public SceneObject Blocking(params IEnumerable<Footing> footings)
        {
            foreach (var (x, z, width, depth) in footings)
                parent.Add(
                    new FloorObstacle
                    {
                        Centre = new(x, 0, z),
                        Width = width,
                        Depth = depth,
                    }
                );
            return parent;
        }

        /// <summary>A box that stands on the floor and takes taps.</summary>
        public SceneObject Tappable(float width, float height, float depth) =>
            parent.With(new BoxCollider { Centre = new(0, height / 2, 0), Size = new(width, height, depth) });

        public SceneObject Hidden()
        {
            parent.SetActive(false);
            return parent;
        }

        /// <summary>Standing places, front first, that stay with the module wherever it is put.</summary>
        public Waypoints AddLine(IEnumerable<Spot> places)
        {
            var line = parent.Add(new SceneObject("Line")).With(new ChildWaypoints());
            foreach (var place in places)
                line.AddPoint("Place", place);
            return line.Add<Waypoints>();
        }
    }
}
