using Game.Cars;
using static Game.Tests.Presentation.Approximately;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Presentation;

public sealed class CarMotionTests
{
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
            car.MoveTo(new(0, 0, 5), default, () => ended.Add("second"), distanceOffset: 1);
            game.Runtime.StepFor(3);

            Assert.Equal(["second"], ended);
            Near(new(0, 0, 4), car.Transform.Position);
        });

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

        Assert.Equal(0, Scalar.DeltaAngle(expected, CustomerCar.AnglesBetween(enter, line).Y), tolerance: 0.1);
    }
}
