/*
 * Checks the cars, limousine and bus that CarsController sends through a salon's streets. Tests
 * that need a single known car destroy the salon's own controller and send cars by hand with
 * RespawnCar, which still works on a destroyed controller. Parking places are counted in the owned
 * car park, so places taken through Traffic also limit cars sent by another controller. Conditions
 * passed to WaitUntil often do work as well, recording samples or asserting lanes on each check.
 */
using Game.Cars;
using static Game.Cars.CustomerCar;
using static Game.Tests.Presentation.Approximately;
using static Game.Tests.Simulation.SmallSalon;

namespace Game.Tests.Presentation;

public sealed class TrafficTests
{
    static CarsController Traffic => World.CarsController;

    /// <summary>
    /// Inactive cars are included so that the tests can count pooled ones and see whether they are
    /// reused.
    /// </summary>
    static List<CustomerCar> Cars => Stage.FindAll<CustomerCar>(includeInactive: true);

    [Fact]
    public void Cars_park_above_and_below_ground_or_are_turned_away_and_never_leave_the_lanes() =>
        Play(salon =>
        {
            Traffic.Destroy();
            Buy(Hair, Desk, CarPark, Billboard);
            Upgrade(CarPark, line: 0, times: 2);

            // Each round one more place is taken for good, so that the next car gets the one after it.
            for (var taken = 0; taken <= 7; taken++)
            {
                // A stopped controller no longer counts its hold-back down, so each round has a new one.
                var traffic = new CarsController(World);
                traffic.Destroy();
                traffic.RespawnCar();
                var car = Assert.Single(Cars);
                List<CarState> states = [];
                salon.WaitUntil(() =>
                {
                    states.Add(car.State);
                    // The first four places are above ground and the next three below. A car in a
                    // lower place is hidden while it waits but still counts as active, and in no
                    // other state may the two flags differ that way.
                    Assert.Equal(car.State == CarState.Wait && taken >= 4, car.IsActive && !car.SceneObject.IsActive);
                    return AssertOnAsphalt(car) && !car.IsActive;
                });

                // With seven places taken the car park is full, so the car only starts and exits.
                // Otherwise it passes through all states, first entering them in the order the
                // enum declares.
                Assert.Equal(
                    taken < 7 ? Enum.GetValues<CarState>() : [CarState.Start, CarState.Exit],
                    states.Distinct()
                );
                Assert.Equal(taken, Owned.Parking!.Occupied);
                // Nothing gives this place back, so Occupied equals the number of finished rounds
                // once the car has left.
                Traffic.TryForceGetParkingPlace(out _);
            }
        });

    [Fact]
    public void A_car_brakes_to_a_stop_in_its_place_and_pulls_out_of_it_gently() =>
        Play(salon =>
        {
            Traffic.Destroy();
            Buy(Hair, Desk, CarPark, Billboard);
            var traffic = new CarsController(World);
            traffic.Destroy();
            traffic.RespawnCar();
            var car = Assert.Single(Cars);
            var (last, speeds) = (car.Transform.Position, new List<float>());

            salon.WaitUntil(() => Watch() && car.State == CarState.Wait);
            // The last sample belongs to the frame in which the car reached Wait, so the one
            // before it shows how fast it was still going.
            Assert.True(speeds[^2] < 1, $"It stopped dead from {speeds[^2]} units a second.");
            speeds.Clear();
            car.OnCustomerReturn();
            // More than ten moving samples are collected so that the ten checked below exist.
            salon.WaitUntil(() => Watch() && speeds.Count(speed => speed > 0) > 10);

            // Frames are a thirtieth of a second; it gains no more than half a unit a second in each.
            var moving = speeds.SkipWhile(speed => speed == 0).Take(10).ToArray();
            for (var i = 0; i < moving.Length; i++)
                Assert.True(moving[i] < 0.5f * (i + 1), $"It set off at {string.Join(", ", moving)} units a second.");

            // Turns the distance since the previous check into units a second. It returns true so
            // that it can stand before && and sample every time, whatever the state of the car.
            bool Watch()
            {
                speeds.Add(Vector3.Distance(last, car.Transform.Position) * 30);
                last = car.Transform.Position;
                return true;
            }
        });

    [Fact]
    public void Without_an_advertisement_cars_drive_past_and_are_reused() =>
        Play(salon =>
        {
            Buy(Hair, Desk, CarPark);
            salon.Wait(120);

            // Two minutes of traffic need at most four cars, hidden ones included, so cars that
            // have driven off must be used again. A z of 0 means that none turned off the road.
            Assert.InRange(Cars.Count, 1, 4);
            Assert.All(Cars, car => Assert.Equal(0, car.Transform.Position.Z, tolerance: 0.01));
            Assert.Empty(Flow.Customers);
        });

    [Fact]
    public void A_reservation_holds_passing_cars_back_for_the_advertisement_s_interval() =>
        Play(salon =>
        {
            Buy(CarPark, Billboard);
            // A forced reservation does not start the hold-back, but the ordinary one below does.
            // The car park has three places and only two are taken, so the refusal at 3.8 seconds
            // comes from the interval and not from a lack of space; by 4.2 seconds it is over.
            Assert.True(Traffic.TryForceGetParkingPlace(out _));
            Assert.True(Traffic.CheckParkingAvailable(out _));

            Assert.True(Traffic.TryGetParkingPlace(out _));
            salon.Wait(3.8);
            Assert.False(Traffic.CheckParkingAvailable(out _));
            salon.Wait(0.4);
            Assert.True(Traffic.CheckParkingAvailable(out _));
        });

    [Fact]
    public void A_car_that_finds_no_forced_place_is_free_again() =>
        Play(_ =>
        {
            Buy(CarPark, Billboard);
            var parked = Enumerable.Range(0, 8).Count(attempt => Traffic.TrySpawnCarAtParking(out var _));

            // Three of the eight attempts fill the car park. The five failures share a single
            // fourth car, because each failed attempt frees it for the next.
            Assert.Equal((3, 4), (parked, Cars.Count));
        });

    [Fact]
    public void No_car_appears_on_top_of_one_still_at_the_start_of_its_road() =>
        Play(_ =>
        {
            Traffic.Destroy();
            // All ten are sent without a frame between them, so no car has had time to move out of
            // the way.
            for (var sent = 0; sent < 10; sent++)
                Traffic.RespawnCar();

            var starts = Cars.Where(car => car.IsActive).Select(car => car.Transform.Position).ToList();
            Assert.NotEmpty(starts);
            Assert.Equal(starts.Count, starts.Distinct().Count());
        });

    [Fact]
    public void Traffic_goes_on_after_a_car_failed_to_start() =>
        Play(salon =>
        {
            var visitors = World.World.Customers;
            var template = visitors.customerCarBase;
            // Without its template the next car can't be created. The resulting error is expected
            // and cleared, and the spawning timer must have survived it for a car to appear within
            // 11 seconds.
            visitors.customerCarBase = null!;
            salon.WaitUntil(() => salon.Errors.Count > 0);
            salon.Errors.Clear();

            visitors.customerCarBase = template;
            salon.WaitUntil(() => Cars.Count > 0, mostSeconds: 11);
        });

    [Fact]
    public void The_limousine_takes_taps_only_while_it_waits_and_keeps_to_the_lanes() =>
        Play(salon =>
        {
            Buy(CarPark);
            var (arrived, gone, taps) = (false, false, 0);
            Traffic.LaunchVipCar(_ => arrived = true);
            var car = Stage.Find<VipCar>()!;
            salon.WaitUntil(() => AssertOnAsphalt(car) && arrived);
            Near(Traffic.VipPlace.Position, car.Transform.Position);

            car.Wait(() => taps++);
            car.Click();
            // Waiting for the customer replaces the tap handler, so the second click must not
            // raise the count. The callback runs only on OnCustomerReturn and sends the car away.
            car.WaitForCustomer(() => car.MoveOut(_ => gone = true));
            car.Click();
            Assert.Equal((1, true), (taps, car.AwaitingCustomer));

            car.OnCustomerReturn();
            salon.WaitUntil(() => AssertOnAsphalt(car) && gone);
            Assert.False(car.IsActive || car.AwaitingCustomer);
        });

    [Fact]
    public void The_bus_lets_its_passengers_out_on_its_right_one_by_one_along_its_side_and_drives_on() =>
        Play(salon =>
        {
            var street = Stage.Find<WorldObjectInfo>()!;
            var bus = Stage
                .Create("Bus")
                .Add(
                    new Bus
                    {
                        swerveAngle = 0,
                        passangersRightOffset = new(2, 2),
                        passangersForwardOffset = new(-1, 1.5f),
                    }
                );
            List<(Vector3 Position, Vector3 Angle, double Time)> passengers = [];
            bus.Init(Traffic, 5, (position, angle) => passengers.Add((position, angle, Clock.Time)), road: null);

            salon.WaitUntil(() =>
            {
                Near(-Vector3.UnitX, bus.Transform.Forward);
                return !bus.IsActive;
            });

            Assert.Equal(5, passengers.Count);
            // The forward offsets from -1 to 1.5 span 2.5 units, so five passengers get half a
            // unit each and stand in the middle of their share, from -0.75 to 1.25. The bus faces
            // -x, which flips the signs.
            var stop = street.BusStop.Position;
            // Half a unit apart along the bus, which faces -x, from its back to its front, and a third of a second
            // or more apart.
            Assert.Equal(
                [0.75f, 0.25f, -0.25f, -0.75f, -1.25f],
                passengers.Select(passenger => (float)Math.Round(passenger.Position.X - stop.X, 2))
            );
            // For a bus facing -x the right-hand side is +z, and both ends of its right offset are
            // 2. Passengers look the same way, at a yaw of 0, away from the bus.
            Assert.All(passengers, passenger => Assert.Equal(stop.Z + 2, passenger.Position.Z, tolerance: 0.01));
            Assert.All(passengers.Zip(passengers.Skip(1)), pair =>
                Assert.InRange(pair.Second.Time - pair.First.Time, 0.3, 0.51)
            );
            Assert.Equal(0, Scalar.DeltaAngle(0, passengers[0].Angle.Y), tolerance: 0.1);
            Near(street.Roards[0].Exit.Position, bus.Transform.Position);
        });

    /// <summary>
    /// Passes when the car is near the centre of a lane, in a parking bay or, for a VipCar only, in
    /// the lay-by. At (-8, 15) it is 1.5 from the lane at -6.5, too far for the lane but within the
    /// 2.5 of a bay; at (-8, 10) it fails. It returns true so that it can be part of a WaitUntil
    /// condition and check the whole drive.
    /// </summary>
    static bool AssertOnAsphalt(Car car)
    {
        const float Sway = 0.8f;
        var (x, z) = (car.Transform.Position.X, car.Transform.Position.Z);
        var onLane =
            new[] { 0, 4.5f, 17 }.Any(lane => MathF.Abs(z - lane) < Sway)
            || new[] { 0, -6.5f, -14.5f, -20.5f, -23.5f }.Any(lane => MathF.Abs(x - lane) < Sway);
        var atBay = z is > 13 and < 16.5f && new[] { -6.5f, -14.5f }.Any(lane => MathF.Abs(x - lane) < 2.5f);
        var inLayBy = car is VipCar && z is > 17 and < 19.1f && x is > -10 and < -4;
        Assert.True(onLane || atBay || inLayBy, $"A car is at ({x}, {z}).");
        return true;
    }
}
