/*
 * Checks the layout of each city while a full salon runs in it: where vehicles and people move,
 * what can be reached on foot, and what the camera can see. Every test goes through PlayFullSalon,
 * which loads the save, lets the game settle for a second and hands over the session. The rest is
 * geometry on the live scene, with helpers that give parking bays, wheel positions and mesh
 * triangles and test points and rays against them. Flat positions are written as X and Z, so the Y
 * of a Rect or Vector2 is the world's Z.
 */
using Content.Cities;
using Content.Models.Vehicles;
using Game.Buildings;
using Game.Cars;
using Game.Pedestrians;
using Playtest.Robot;

namespace Game.Tests.Playthroughs;

public sealed class CityTests : Playthrough
{
    /// <summary>
    /// Taken from the city plans, so a city added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Cities => [.. CityPlans.All.Select(city => city.Name)];

    [Theory]
    [MemberData(nameof(Cities))]
    public void Vehicles_keep_to_the_asphalt_passers_by_to_the_pavements_and_nobody_walks_through_anything(
        string city
    ) => PlayFullSalon(city, game =>
        {
            var plan = CityPlans.All.Single(other => other.Name == city).Plan();
            // Covers X from -100 to 100 and Z from -1.5 to 0.5 lane widths; with lanes 2 wide that
            // is Z from -3 to 1.
            var road = new Rect(-100, -1.5f * Streets.LaneWidth, 200, 2 * Streets.LaneWidth);
            Rect[] asphalt = [.. plan.CarPark.Asphalt, road];
            var obstacles = Stage.FindAll<FloorObstacle>();
            var limousineHasLeft = false;
            game.World.CarsController.LaunchBus(passengers: 8);
            game.World.CarsController.LaunchVipCar(car => car.MoveOut(_ => limousineHasLeft = true));
            var passersBy = Stage
                .FindAll<Pedestrian>()
                .Where(walker => walker.Find<SinglePedestrian>() is null)
                .ToDictionary(walker => walker, walker => walker.Transform.Position);
            // Keeps the greatest distance from the start and not the last one, so a walker who
            // turns back still counts as having moved.
            var farthest = passersBy.Keys.ToDictionary(walker => walker, _ => 0f);
            Assert.InRange(passersBy.Count, 10, 20);

            // 600 looks, 0.1 seconds apart, cover a minute of play, in which the limousine must
            // also have come and gone.
            for (var look = 0; look < 600; look++)
            {
                game.Wait(0.1);
                foreach (var wheel in Stage.FindAll<Car>().SelectMany(Wheels))
                    Assert.True(asphalt.Any(area => area.Grown(0.25f).Contains(wheel)), $"A wheel is at {wheel}.");
                foreach (var walker in passersBy.Keys)
                {
                    var feet = new Vector2(walker.Transform.Position.X, walker.Transform.Position.Z);
                    Assert.False(road.Contains(feet), $"{walker} walks the road at {feet}.");
                    farthest[walker] = MathF.Max(
                        farthest[walker],
                        Vector3.Distance(walker.Transform.Position, passersBy[walker])
                    );
                }

                // Takes in everyone who moves, also the single pedestrians left out of the
                // passers-by above.
                Component[] people = [.. Stage.FindAll<NavigationAgent>(), .. Stage.FindAll<Pedestrian>()];
                foreach (var person in people)
                {
                    if (obstacles.Find(obstacle => Holds(obstacle, person.Transform.Position)) is { } hit)
                        Assert.Fail($"{person} at {person.Transform.Position} is inside {hit}.");
                }
            }
            Assert.True(limousineHasLeft);
            Assert.All(farthest.Values, distance => Assert.True(distance > 2, $"A passer-by went only {distance}."));
        });

    [Theory]
    [MemberData(nameof(Cities))]
    public void Every_place_a_customer_goes_is_joined_to_the_door(string city) => PlayFullSalon(city, game =>
        {
            var (anchors, cars) = (game.World.WorldObjectInfo, game.World.CarsController);
            // Only buildings with workers count as rooms, because each worker's place is one that
            // customers go to.
            var rooms = Stage.FindAll<BuildingObject>().Where(building => building.Workers.Length > 0).ToList();
            // X of the offset runs along the bay's forward axis and Y along its right. With
            // forward (0, 0, 1) and right (1, 0, 0), a bay at (10, 0, 5) and an offset of (-1,
            // 1.5) put the guest at (11.5, 0, 4).
            var getOut = Vehicles.Car().customerSpawnOffset;
            Vector3[] places =
            [
                anchors.CustomerExit.Position,
                anchors.BusStop.Position + anchors.BusStop.Right * 2.5f,
                cars.VipPlace.Position + cars.VipPlace.Right,
                cars.UndergroundCustomerPlace.Position,
                .. Bays().Select(bay => bay.Position + bay.Forward * getOut.X + bay.Right * getOut.Y),
                .. rooms.Select(room => room.Enter.Position),
                .. rooms.SelectMany(room => room.Workers).Select(worker => worker.InteractPoint.Position),
            ];

            Assert.Equal(9, rooms.Count);
            // A place must first be found on the walkable floor; the point found there, not the
            // place itself, is then tested for a way to the door.
            Assert.All(places, place =>
                Assert.True(
                    WalkableFloor.TrySample(place, 0.4f, out var onFloor)
                        && WalkableFloor.Connects(onFloor, anchors.SalonEnter.Position)
                )
            );
        });

    [Theory]
    [MemberData(nameof(Cities))]
    public void Guests_get_out_onto_the_lane_and_never_walk_between_parked_cars(string city) =>
        PlayFullSalon(city, game =>
        {
            var getOut = Vehicles.Car().customerSpawnOffset;
            var bays = Bays();
            // With no bays the loop would check nothing and pass.
            Assert.NotEmpty(bays);
            foreach (var bay in bays)
            {
                var door = bay.Position + bay.Forward * getOut.X + bay.Right * getOut.Y;
                Assert.True(WalkableFloor.TrySample(door, 0.05f, out _), $"Nobody can get out at {door}.");
                // Beside the car, and beyond its nose, where the next car along or the next line would hide a walker.
                foreach (var hidden in new[] { bay.Position + bay.Right * 0.95f, bay.Position + bay.Forward * 1.45f })
                    Assert.False(WalkableFloor.TrySample(hidden, 0.05f, out _), $"People may walk at {hidden}.");
            }
        });

    [Theory]
    [MemberData(nameof(Cities))]
    public void A_guest_who_gets_out_of_a_parked_car_stands_in_plain_view_of_the_camera(string city) =>
        PlayFullSalon(city, game =>
        {
            var getOut = Vehicles.Car().customerSpawnOffset;
            // Every shape of car in every bay: the faces of each, about the middle of its bay.
            var shapes = Vehicles
                .Bodies()
                .Select(car => car.FindAllInChildren<MeshRenderer>().SelectMany(Triangles).ToArray())
                .DistinctBy(faces => faces.Length)
                .ToList();
            var bays = Bays();
            var camera = Camera.Main!.Transform;
            // Tries each shape in each bay. The faces are used as positions local to a bay, which
            // relies on the car bodies standing unmoved at the world's origin.
            foreach (var (bay, faces) in bays.SelectMany(bay => shapes.Select(faces => (bay, faces))))
            {
                // The guest's shins: seen past the car's boot, not hidden below its roof.
                var shins = bay.Position + bay.Forward * getOut.X + bay.Right * getOut.Y + Vector3.UnitY * 0.3f;
                var sight = Vector3.Normalize(camera.Position - shins);
                // The guest's own bay is at distance 0, so the car they got out of is tested along
                // with its neighbours.
                foreach (var other in bays.Where(other => Vector3.Distance(other.Position, bay.Position) < 6))
                {
                    var hidden = faces.Any(face =>
                        Crosses(
                            shins,
                            sight,
                            other.PointToWorld(face.A),
                            other.PointToWorld(face.B),
                            other.PointToWorld(face.C)
                        )
                    );
                    Assert.False(hidden, $"The car in the bay at {other.Position} hides a guest at {shins}.");
                }
            }
        });

    [Theory]
    [MemberData(nameof(Cities))]
    public void The_widest_view_shows_neither_the_edge_of_the_world_nor_a_car_appearing(string city) =>
        PlayFullSalon(city, game =>
        {
            game.Runtime.ScreenSize = (1920, 1080);
            var (rig, camera) = (GameCamera.Instance, Camera.Main!);
            camera.Zoom = rig.zoomBorder.Y;
            // The footprint of each mesh's bounding box, seen from above. A point counts as
            // covered when it lies in any one of them.
            var ground = Stage
                .FindAll<MeshRenderer>()
                .Select(mesh => mesh.WorldBounds)
                .Select(box => Rect.Between(box.Min.XZ(), box.Max.XZ()))
                .ToList();
            var roadEnds = game.World.WorldObjectInfo.Roards.SelectMany(road => new[] { road.Spawn, road.Exit });
            // Two limits in X, two in Z and three yaws make 12 poses, each looked at through the
            // four corners of the screen.
            var poses =
                from x in new[] { rig.positionBorderX.X, rig.positionBorderX.Y }
                from z in new[] { rig.positionBorderZ.X, rig.positionBorderZ.Y }
                from yaw in new[] { rig.anglesBorder.X, CameraRig.Yaw, rig.anglesBorder.Y }
                select (Position: new Vector3(x, 0, z), Angles: new Vector3(0, yaw, 0));

            foreach (var pose in poses)
            {
                (rig.rotatePoint.Position, rig.rotatePoint.EulerAngles) = pose;
                foreach (var corner in new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One })
                {
                    var sight = camera.ViewportPointToRay(corner);
                    // Follows the ray to height 0. From (0, 8, 0) along (0.6, -0.8, 0), 8 / -0.8
                    // is -10, which gives (6, 0, 0). The ray must slope, since a level one would
                    // divide by zero.
                    var seen = (sight.Origin - sight.Direction * sight.Origin.Y / sight.Direction.Y).XZ();
                    Assert.True(ground.Exists(area => area.Contains(seen)), $"Nothing is at {seen}.");
                }
                // Cars appear and vanish at the ends of the roads, so no end may fall within the
                // viewport's 0 to 1.
                Assert.DoesNotContain(roadEnds, end =>
                    new Rect(0, 0, 1, 1).Contains(camera.WorldToViewportPoint(end.Position).XY())
                );
            }
        });

    void PlayFullSalon(string city, Action<Session> play)
    {
        Given(SalonSave.Full.WithManagers() with { City = city });
        Play(player =>
        {
            player.Game.Wait(1);
            play(player.Game);
        });
    }

    /// <summary>
    /// Every child of every parking line is a bay, except those named "exit".
    /// </summary>
    static List<Transform> Bays() =>
        [
            .. Stage
                .Find<ParkingObject>()!
                .linesContainer.Children.SelectMany(line => line.Children)
                .Where(bay => bay.SceneObject.Name != "exit"),
        ];

    static IEnumerable<Vector2> Wheels(Car car)
    {
        // Half the distance between the wheels, sideways and lengthwise. An ordinary car at the
        // origin, not turned, has them at X ±0.62 and Z ±0.78.
        var half = car switch
        {
            Bus => new Vector2(0.95f, 1.7f),
            VipCar => new(0.65f, 1.45f),
            _ => new(0.62f, 0.78f),
        };
        return from side in new[] { -half.X, half.X }
            from end in new[] { -half.Y, half.Y }
            select car.Transform.PointToWorld(new(side, 0, end)).XZ();
    }

    static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(MeshRenderer renderer)
    {
        var (vertices, indices) = (renderer.Mesh!.Vertices.ToArray(), renderer.Mesh.Indices.ToArray());
        var matrix = renderer.Transform.LocalToWorld;
        Vector3 At(int index) => Vector3.Transform(vertices[indices[index]].Position, matrix);
        // Each three indices in a row make one triangle, so the step is 3.
        for (var index = 0; index < indices.Length; index += 3)
            yield return (At(index), At(index + 1), At(index + 2));
    }

    // Whether a ray from the point crosses the triangle.
    static bool Crosses(Vector3 from, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        // The Möller–Trumbore test: u and v are the weights of b and c at the point where the ray
        // meets the triangle's plane. From (0.25, 0.25, -1) along (0, 0, 1), with corners (0, 0,
        // 0), (1, 0, 0) and (0, 1, 0), both come to 0.25 and the distance to 1, so it crosses.
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        // Close to zero, the ray runs along the triangle's plane or the triangle has no area, and
        // the divisions below would blow up.
        if (MathF.Abs(determinant) < 1e-7f)
            return false;
        var t = from - a;
        var u = Vector3.Dot(t, p) / determinant;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        // Inside means that no weight is negative and that u and v add up to 1 at most. The last
        // term is the distance along the ray, so triangles behind the starting point do not count.
        return u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(ac, q) / determinant > 0;
    }

    static bool Holds(FloorObstacle obstacle, Vector3 point)
    {
        // Works in the obstacle's own space, so turned obstacles are handled too. Height is
        // ignored, and a point right on the edge is outside: with a width of 2, an offset of 1
        // does not count.
        var offset = Vector3.Abs(obstacle.Transform.PointToLocal(point) - obstacle.Centre);
        return offset.X < obstacle.Width / 2 && offset.Z < obstacle.Depth / 2;
    }
}
