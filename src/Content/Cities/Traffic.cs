/*
 * Lays out a city's traffic from its plan under one scene object. Build sets two lanes with a
 * spawn and an exit each, then gathers the points for customers, cars and the bus into a
 * WorldObjectInfo. PassersBy adds four walking routes and one person at the bus stop, and Route
 * turns the corners of a path into waypoints. A point takes its parent's height, so those under
 * the roads lie at the level of the asphalt.
 */
using Content.Models.People;
using Default;
using Game;
using Game.Cars;
using Game.Pedestrians;

namespace Content.Cities;

/// <summary>The ways by which cars, buses, customers and passers-by come and go.</summary>
static class Traffic
{
    // Just out of the widest view from the camera's border.
    const float WestEnd = -76;
    const float EastEnd = 76;

    /// <summary>
    /// An upper bound: Route divides each leg into equal steps shorter than this.
    /// </summary>
    const float StrideBetweenPoints = 6;

    // Only a passing car can turn in, so thin traffic would hold the guests back whatever the advertising.
    static readonly Vector2 CarsInterval = new(1.4f, 3);

    public static SceneObject Build(CityPlan plan)
    {
        var traffic = new SceneObject("Traffic");
        var roads = traffic.Add(new SceneObject("Roads"));
        roads.Transform.LocalPosition = new(0, Streets.RoadLevel, 0);
        // Kept in a variable because the bus shares this lane with the cars, and the bus stop lies
        // on its line, z = 0.
        var nearLane = Lane(roads, new(EastEnd, 0, 270));
        // Customers appear and leave at the same spot, a little in front of the subway.
        var subwayDoor = plan.Subway.Ahead(1.5f);
        return traffic
            .With(
                new WorldObjectInfo
                {
                    CustomerSpawn = traffic.Point("Customer spawn", subwayDoor),
                    CustomerExit = traffic.Point("Customer exit", subwayDoor),
                    SalonEnter = traffic.Point("Salon entrance", plan.Salon.Door.Ahead(-1.2f)),
                    Roards = [nearLane, Lane(roads, new(WestEnd, -Streets.LaneWidth, 90))],
                    MaxCarsInterval = CarsInterval,
                    BusRoad = nearLane,
                    BusStop = roads.Point("Bus stop", new(plan.BusStop, 0, 270)),
                }
            )
            .With(PassersBy(plan));
    }

    /// <summary>
    /// The exit is 152 units ahead of the start, the whole way from one end to the other, so the
    /// start's yaw alone decides the direction of travel.
    /// </summary>
    static Road Lane(SceneObject roads, Spot start) =>
        roads
            .Add(new SceneObject("Lane"))
            .Add(
                new Road
                {
                    Spawn = roads.Point("Spawn", start),
                    Exit = roads.Point("Exit", start.Ahead(EastEnd - WestEnd)),
                }
            );

    static SceneObject[] PassersBy(CityPlan plan)
    {
        // The routes share this one cast, and its last member also waits for the bus, so it must
        // not be empty.
        var people = Cast.Pedestrians();
        var (inner, outer) = (plan.Site.Grown(0.8f), plan.Site.Grown(1.35f));
        // The middle of the far pavement: the far lane is centred on -3 and ends at -4.5, and half
        // a pavement more gives -5.7.
        var across = -1.5f * Streets.LaneWidth - Streets.PavementWidth / 2;
        return
        [
            Route(people, 5, PedestrianRoute.RouteType.Circle, Round(inner)),
            Route(
                people,
                3,
                PedestrianRoute.RouteType.PingPong,
                [new(outer.Max.X, outer.Y), outer.Min, new(outer.X, outer.Centre.Y)]
            ),
            Route(
                people,
                4,
                PedestrianRoute.RouteType.PingPong,
                [new(plan.Site.X, across), new(plan.Site.Max.X, across)]
            ),
            Route(people, 2, PedestrianRoute.RouteType.PingPong, plan.Stroll),
            WaitingForTheBus(people[^1], plan),
        ];
    }

    // By the bus sign, facing the road, clear of the shelter and of the walkers that round the salon.
    static SceneObject WaitingForTheBus(Pedestrian person, CityPlan plan)
    {
        // A clone is moved and given its own behaviour, as the original stays in the array that
        // the routes use.
        var waiting = person.Clone().SceneObject;
        waiting.Transform.Position = new(plan.BusStop - 0.8f, 0, Streets.FrontOfSite + 0.3f);
        waiting.Transform.EulerAngles = new(0, 180, 0);
        return waiting.With(
            new SinglePedestrian
            {
                useRandomPosition = true,
                positionRange = new(0.4f, 0.15f),
                useRandomRotation = true,
                angleRange = 30,
            }
        );
    }

    /// <summary>
    /// The last point stops one unit short of the first corner, so the loop has no two points on
    /// the same spot.
    /// </summary>
    static Vector2[] Round(Rect area) =>
        [area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y), area.Min + Vector2.UnitY];

    /// <summary>
    /// Needs at least one corner. A leg of 20 gets (int)(20 / 6) + 1 = 4 steps, with points at 0,
    /// 5, 10 and 15.
    /// </summary>
    static SceneObject Route(Pedestrian[] people, int walkers, PedestrianRoute.RouteType type, Vector2[] corners)
    {
        // Walkers start on the route's points, so long legs are cut up to spread them out.
        var points =
            from leg in corners.Zip(corners.Skip(1))
            let steps = (int)(Vector2.Distance(leg.First, leg.Second) / StrideBetweenPoints) + 1
            from step in Enumerable.Range(0, steps)
            select Vector2.Lerp(leg.First, leg.Second, (float)step / steps);
        // Each leg leaves out its end, which the next leg begins with, so only the final corner
        // has to be appended.
        return new SceneObject("Passers-by")
            .With(
                new Waypoints
                {
                    Points = [.. points.Append(corners[^1]).Select(point => new Vector3(point.X, 0, point.Y))],
                }
            )
            .With(
                new PedestrianRoute
                {
                    maxPedestrians = walkers,
                    routeType = type,
                    pedestriansPrefabs = people,
                }
            );
    }
}
