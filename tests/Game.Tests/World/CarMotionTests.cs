/*
 * Drives cars along legs given by a target, a final heading and a callback, and checks travel
 * time, path and the distance kept from walkers and other cars. Full speed is three units a
 * second, from which most expected times follow. SecondsUntil steps the game in frames of 0.01
 * seconds, tests its condition before each, and fails after 6000 of them, so a car that waits for
 * ever ends a test after a minute.
 */
using Game.Cars;
using Game.Pedestrians;
using static Game.Tests.Presentation.Approximately;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Presentation;

public sealed class CarMotionTests
{
    /// <summary>
    /// The turn takes one unit from each side of the corner and 0.5 + 0.27 seconds. For 1 aside and
    /// 4 ahead, three units of run take 1 second and the turn does the rest; for -3 and 1 the turn
    /// comes first and two units remain, 2 / 3 of a second. The fourth leg ends at plus X facing
    /// minus X, so it is driven tail first. A sideways step of 0.05 costs no turn.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 5, 0, 5 / 3.0)]
    [InlineData(1, 4, 90, 1 + 0.5 + 0.27)]
    [InlineData(-3, 1, 270, 0.5 + 0.27 + 2 / 3.0)]
    [InlineData(1, -4, 270, 1 + 0.5 + 0.27)]
    [InlineData(0, 0, 0, 0)]
    public void A_leg_is_a_straight_run_and_a_quarter_turn(float aside, float ahead, float yaw, double seconds) =>
        Run(game =>
        {
            var car = Stage.Create("Car").Add<Car>();
            var arrived = false;
            car.MoveTo(new(aside, 0, ahead), new(0, yaw, 0), () => arrived = true);

            var taken = game.Runtime.SecondsUntil(() =>
            {
                // Neither the run nor the turn leaves the two sides of the corner by more than the turn cuts it.
                var at = car.Transform.Position;
                // A quarter circle of radius 1 is furthest from both sides at its middle, by 1 -
                // 0.707 = 0.293, just inside the limit.
                Assert.True(MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Z - ahead)) < 0.3f, $"Strayed to {at}.");
                return arrived;
            });

            Assert.Equal(seconds, taken, tolerance: 0.021);
            Near(new(aside, 0, ahead), car.Transform.Position);
            Assert.Equal(0, Scalar.DeltaAngle(yaw, car.Transform.EulerAngles.Y), tolerance: 0.1);
        });

    [Fact]
    public void A_new_leg_abandons_the_old_one_and_may_stop_short() =>
        Run(game =>
        {
            var car = Stage.Create("Car").Add<Car>();
            List<string> ended = [];
            car.MoveTo(new(0, 0, 3), default, () => ended.Add("first"));
            game.Runtime.StepFor(0.5);
            // The first leg is half done here. Its callback must be dropped, and the offset of 1
            // ends the second leg at 4 instead of 5.
            car.MoveTo(new(0, 0, 5), default, () => ended.Add("second"), distanceOffset: 1);
            game.Runtime.StepFor(3);

            Assert.Equal(["second"], ended);
            Near(new(0, 0, 4), car.Transform.Position);
        });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1.4)]
    public void A_car_pulls_away_gently_from_standing_but_keeps_its_speed_from_leg_to_leg(
        bool stands,
        double seconds
    ) =>
        Run(game =>
        {
            var car = Stage.Create("Car").Add<Car>();
            var (arrived, setOff) = (false, 0.0);
            // When the car does not stand, the next leg is ordered from within the callback of
            // this one, so that there is no frame of rest between them.
            car.MoveTo(new(0, 0, 3), default, stands ? null : Onward);
            if (stands)
            {
                // The leg of three units takes one second, so the car has stood for half a second
                // when it sets off again.
                game.Runtime.StepFor(1.5);
                Onward();
            }
            game.Runtime.SecondsUntil(() => arrived);

            // Three units at three a second, less what the climb to full speed loses.
            Assert.Equal(seconds, Clock.Time - setOff, tolerance: 0.05);

            void Onward()
            {
                setOff = Clock.Time;
                car.MoveTo(new(0, 0, 6), default, () => arrived = true);
            }
        });

    [Fact]
    public void A_car_covers_as_much_ground_in_the_frame_where_legs_join_as_in_any_other() =>
        Run(game =>
        {
            var car = Stage.Create("Car").Add<Car>();
            var arrived = false;
            // The first leg ends a sixth of the way through a frame.
            car.MoveTo(new(0, 0, 3.005f), default, () => car.MoveTo(new(0, 0, 6), default, () => arrived = true));

            List<float> travels = [];
            var last = car.Transform.Position.Z;
            game.Runtime.SecondsUntil(() =>
            {
                // The condition is tested once before the first frame, so the first entry is zero,
                // and the last frame may be cut short by the arrival. Both are left out of the
                // check below.
                travels.Add(car.Transform.Position.Z - last);
                last = car.Transform.Position.Z;
                return arrived;
            });

            // Three units a second, in frames of a hundredth, from the first frame of travel to the last.
            Assert.Equal(0.03, travels[1..^1].Min(), tolerance: 0.0005);
        });

    /// <summary>
    /// Twelve units take 4 seconds on a free road. The walker, at one unit a second, reaches the
    /// car's line after 1.5 seconds and is still on it when the car would pass at 2, so the car has
    /// to lose time. The one who stands 1.5 units aside costs none.
    /// </summary>
    [Theory]
    [InlineData(true, 5.5)]
    [InlineData(false, 4)]
    public void A_car_waits_for_someone_crossing_its_way_but_not_for_someone_standing(bool walking, double seconds) =>
        Run(game =>
        {
            var person = Stage.Create("Person").Add(new Pedestrian { speed = 1 });
            person.Show(new(-1.5f, 0, 6), Vector3.UnitX);
            if (walking)
                person.MoveTo([new(3, 0, 6)], onComplete: null, accuracy: 0.1f);
            var car = Stage.Create("Car").Add<Car>();
            var arrived = false;
            car.MoveTo(new(0, 0, 12), default, () => arrived = true);

            var taken = game.Runtime.SecondsUntil(() =>
            {
                var apart = Vector3.Abs(person.Transform.Position - car.Transform.Position);
                // HalfSize.X is half the width and HalfSize.Y half the length, which lies along Z
                // here.
                var runOver = apart.X < car.HalfSize.X && apart.Z < car.HalfSize.Y;
                Assert.False(walking && runOver, $"The car drove through the walker at {person.Transform.Position}.");
                return arrived;
            });

            Assert.Equal(seconds, taken, tolerance: 0.5);
        });

    [Fact]
    public void A_car_that_follows_one_held_for_a_walker_keeps_behind_it() =>
        Run(game =>
        {
            var person = Stage.Create("Person").Add(new Pedestrian { speed = 1 });
            person.Show(new(-1.5f, 0, 10), Vector3.UnitX);
            person.MoveTo([new(3, 0, 10)], onComplete: null, accuracy: 0.1f);
            var (ahead, behind) = (Stage.Create("Ahead").Add<Car>(), Stage.Create("Behind").Add<Car>());
            // Both cars drive 20 units, starting and ending 4.5 apart, so the gap can only shrink
            // while the one ahead is held up.
            behind.Transform.Position = new(0, 0, -4.5f);
            var arrived = 0;
            ahead.MoveTo(new(0, 0, 20), default, () => arrived++);
            behind.MoveTo(new(0, 0, 15.5f), default, () => arrived++);

            game.Runtime.SecondsUntil(() =>
            {
                var gap = ahead.Transform.Position.Z - behind.Transform.Position.Z;
                // Twice the half length is one car length, the distance between centres at which
                // the bumpers touch.
                Assert.True(gap >= 2 * behind.HalfSize.Y, $"The cars came within {gap} of each other.");
                return arrived == 2;
            });
        });

    [Fact]
    public void Two_cars_that_meet_where_lanes_join_do_not_wait_for_each_other() =>
        Run(game =>
        {
            var (straight, joining) = (Stage.Create("Straight").Add<Car>(), Stage.Create("Joining").Add<Car>());
            var heading = new Vector3(0, -43, 0);
            joining.Transform.Position = new(0.6f, 0, 0.2f);
            joining.Transform.EulerAngles = heading;
            var arrived = 0;
            straight.MoveTo(new(0, 0, 10), default, () => arrived++);
            // The joining car crosses the other's line within its first unit, so both want the
            // same spot at the start. Ten units take 3.3 seconds, which leaves less than 0.7 for
            // giving way.
            joining.MoveTo(joining.Transform.Position + joining.Transform.Forward * 10, heading, () => arrived++);

            Assert.InRange(game.Runtime.SecondsUntil(() => arrived == 2), 3, 4);
        });

    [Fact]
    public void A_ring_of_cars_each_close_behind_the_next_does_not_wait_for_ever() =>
        Run(game =>
        {
            // Where the lines into and out of a car park meet on the road, the cars waiting can close into a ring.
            const int cars = 16;
            const float radius = 8;
            var arrived = 0;
            for (var i = 0; i < cars; i++)
            {
                var (sin, cos) = MathF.SinCos(2 * MathF.PI * i / cars);
                var car = Stage.Create($"Car {i}").Add<Car>();
                car.Transform.Position = radius * new Vector3(cos, 0, sin);
                // The tangent points each car at the next one, whose centre is about 3.1 units
                // away, so every car has another in front of it and none is free to go first.
                car.Transform.Forward = new(-sin, 0, cos);
                car.MoveTo(car.Transform.Position + 6 * car.Transform.Forward, car.Transform.EulerAngles, () =>
                    arrived++
                );
            }

            game.Runtime.SecondsUntil(() => arrived == cars);
        });

    /// <summary>
    /// From 350 to 10 the shorter arc is 20 degrees and its middle is 0, where a plain mean would
    /// give 180. For opposite headings neither arc is shorter, so the direction from the first
    /// point to the second decides: 90 towards plus X, 270 towards minus X.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 5, 0)]
    [InlineData(0, 90, 5, 45)]
    [InlineData(0, 180, 5, 90)]
    [InlineData(0, 180, -5, 270)]
    public void Between_two_headings_a_car_takes_the_shorter_arc_or_faces_its_way(
        float from,
        float to,
        float x,
        float expected
    )
    {
        var (enter, line) = (new SceneObject("Enter").Transform, new SceneObject("Line").Transform);
        (enter.EulerAngles, line.EulerAngles, line.Position) = (new(0, from, 0), new(0, to, 0), new(x, 0, 0));

        // The difference is taken round the circle, so 360 would pass for 0.
        Assert.Equal(0, Scalar.DeltaAngle(expected, CustomerCar.AnglesBetween(enter, line).Y), tolerance: 0.1);
    }
}
