/*
 * Builds the street the simulated salon plays in: a road, a car park, two departments, two desks
 * and a billboard, all under one City object. Build is registered in the catalogue by
 * SalonDefinitions.All and run when the scene loads. Serving, Station and Parking put the
 * buildings together from marker points made by Point, and those points are where people and cars
 * walk, wait and work. Building keys must match the names in SalonDefinitions, and the number of
 * seats, places and workers decides how many customers the tests expect to be served.
 */
using Default;
using Game.Buildings;
using Game.Buildings.Workers;
using Game.Cars;
using Game.Customers;
using static Game.Tests.Simulation.SalonDefinitions;
using static Game.Tests.Simulation.SmallSalon;

namespace Game.Tests.Simulation;

/// <summary>The scene of the <see cref="SmallSalon"/>: one open floor with a road, a car park and a row of buildings.</summary>
static class SalonScene
{
    public const string Name = "street";

    public static IEnumerable<SceneObject> Build()
    {
        // The initializer sits on the same object as the floor, the root that everything else
        // hangs under.
        var city = new SceneObject("City").With(new Initializer()).With(new FloorArea { Width = 80, Depth = 80 });
        city.Add(new DriveThru());
        city.Add(
            new WorldObjectInfo
            {
                CustomerSpawn = Point(city, 5, 20),
                CustomerExit = Point(city, 8, 20),
                BusStop = Point(city, 5, 0, yaw: 270),
                SalonEnter = Point(city, 3, 22),
                Roards =
                [
                    city.Add(new Road { Spawn = Point(city, 15, 0, yaw: 270), Exit = Point(city, -35, 0, yaw: 270) }),
                ],
            }
        );

        // Buildings stand 5 apart along x, which leaves room for stations and queue from x - 1 to
        // x + 1. Three stations in a department match its one starting worker plus the two staff
        // levels on sale.
        BuildingObject[] buildings =
        [
            Serving(Nails, x: -5, workers: 3),
            Serving(Hair, x: 0, workers: 3),
            Serving(Desk, x: 5, workers: 1),
            Serving(SecondDesk, x: 10, workers: 1),
            Parking(),
            new SceneObject(Billboard).Add(
                new AdvertisementObject
                {
                    Key = Billboard,
                    availableBillboardUpgrade = city.Add(new SceneObject("Light")),
                }
            ),
        ];
        // A building and its plot are separate children of the city, so the link between them has
        // to be set by hand.
        foreach (var building in buildings)
        {
            city.Add(building.SceneObject);
            building.Platform = city.Add(new SceneObject("Plot")).Add<BuildingPlatform>();
        }
        return [city];
    }

    /// <summary>
    /// Coordinates are positions on the floor, not offsets from the parent: Station puts a worker
    /// at (x, 30) and its child point at (x, 29). The parent decides only what the point belongs
    /// to. Height stays 0.
    /// </summary>
    public static Transform Point(SceneObject parent, float x, float z, float yaw = 0, string name = "Point")
    {
        var point = parent.Add(new SceneObject(name)).Transform;
        point.PlaceAt(new(x, 0, z), new(0, yaw, 0));
        return point;
    }

    /// <summary>
    /// Makes a new figure on each call. Its state names have to cover the animations asked for
    /// elsewhere, such as "Sit" for seats and "Interact" for managers.
    /// </summary>
    public static HumanoidVisualObject Body()
    {
        var states = new StateMachine();
        foreach (var name in new[] { "Idle", "Move", "Sit", "Worker_Idle", "Interact" })
            states.State(name, AnimationClip.Loop(1));

        var body = new SceneObject("Body").With(new Animator(states));
        return body.Add(
            new HumanoidVisualObject
            {
                shadow = body.Add(new SceneObject("Shadow")),
                partPoints =
                [
                    new() { Type = Head, Point = Point(body, 0, 0) },
                    new() { Type = Shoulders, Point = Point(body, 0, 0) },
                ],
            }
        );
    }

    /// <summary>One seat and two standing places.</summary>
    static BuildingObject Serving(string key, float x, int workers)
    {
        // The queue lies at z 26 and 27, between the entrance at 25 and the workers at 30. With
        // one worker, a building holds 1 + 1 + 2 = 4 customers, the number the queue tests count
        // on. Stations start at x - 1, so Hair at 0 has them at -1, 0 and 1.
        var root = new SceneObject(key);
        root.Add(
            new QueueWithSeats
            {
                seats = [new() { Point = Point(root, x - 1, 27, yaw: 90), AnimationName = "Sit" }],
                queuePlaces = root.Add(new Waypoints { Points = [new(x + 1, 0, 27), new(x + 1, 0, 26)] }),
            }
        );
        return root.Add(
            new BuildingObject
            {
                Key = key,
                enter = Point(root, x, 25),
                managerPoint = Point(root, x, 33),
                partPoints = [new() { Type = Decor, Points = [Point(root, x, 35)] }],
                Workers = [.. Enumerable.Range(0, workers).Select(i => Station(root, x - 1 + i))],
                AdditionalReward = root.Add(new SceneObject("Tip"))
                    .Add(new DepartmentAdditionalReward { moneyPoint = root.Transform }),
            }
        );
    }

    static Worker Station(SceneObject building, float x)
    {
        var station = Point(building, x, 30).SceneObject.With(Body().SceneObject);
        // The cape gets no parent here. The station only refers to it, and during a service a cape
        // is found on the customer, who wears it at the Shoulders point.
        var cape = new SceneObject("Cape").Add<WeaponObject>();
        return station.Add(
            new Worker
            {
                interactPoint = Point(station, x, 29, yaw: 180),
                workerAnimationsSet = new()
                {
                    animationsSets =
                    [
                        new()
                        {
                            CustomerAnimation = "Sit",
                            WeaponObject = cape,
                            PartType = Shoulders,
                        },
                    ],
                },
            }
        );
    }

    /// <summary>Two lanes of two places each, and an underground level.</summary>
    static ParkingObject Parking()
    {
        // The paths run from the entrance side at z 17 down to the way out at z 4.5, and lie side
        // by side towards lower x: two lanes, the underground ramp, then the empty lane.
        var root = new SceneObject(CarPark);
        var lanes = root.Add(new SceneObject("Lanes"));
        foreach (var x in new[] { -6.5f, -14.5f })
        {
            // Each lane has its places 2.4 to either side: for x = -6.5 they lie at -4.1 and -8.9.
            // The point between them is told apart by its name, EXIT, so that name must stay.
            var lane = Point(lanes, x, 17, yaw: 180).SceneObject;
            Point(lane, x + 2.4f, 13.5f, yaw: 90);
            Point(lane, x, 4.5f, yaw: 270, name: "EXIT");
            Point(lane, x - 2.4f, 13.5f, yaw: 270);
        }
        var emptyLane = Point(root, -23.5f, 17, yaw: 180);
        Point(emptyLane.SceneObject, -23.5f, 8, yaw: 180);
        root.Add(
            new UndergroundParking
            {
                enter = Point(root, -20.5f, 17, yaw: 180),
                downPoint = Point(root, -20.5f, 14, yaw: 180),
                place = Point(root, -20.5f, 11, yaw: 180),
                upPoint = Point(root, -20.5f, 7.5f, yaw: 180),
                exit = Point(root, -20.5f, 4.5f, yaw: 270),
                customerResp = Point(root, -18, 20),
            }
        );
        // linesContainer hands over the lanes object, so the places are taken from its children; a
        // lane added elsewhere under the root would not belong to it. How many places are open is
        // set by the car park's income value in SalonDefinitions, which starts at 3.
        return root.Add(
            new ParkingObject
            {
                Key = CarPark,
                checkPlacePoint = Point(root, 0, 4.5f),
                enter = Point(root, 0, 17),
                exit = Point(root, -23.5f, 4.5f, yaw: 180),
                managerPoint = Point(root, 2, 17),
                emptyLine = emptyLane,
                vipPlace = Point(root, -7, 19, yaw: 270),
                linesContainer = lanes.Transform,
                placeCounter = root.Add(new SceneObject("Counter")).Add<WorldText>(),
                UpgradeEffects = [new() { Effect = Point(root, 0, 6, name: "Sparkles").SceneObject.Add<Effect>() }],
            }
        );
    }
}
