/*
 * Drives bare walkers, and the queue they stand in, through a live salon world. A test places
 * walkers with Walker, gives them an activity or a place in the queue, lets time run, and then
 * reads position, pose and callbacks. Distances and times are chosen to fall just on either side
 * of a limit, so changing one number can make a case prove nothing.
 */
using Game.Customers;
using static Game.Tests.Simulation.SmallSalon;

namespace Game.Tests.Simulation;

public sealed class WalkingTests
{
    [Fact]
    public void An_activity_is_a_walk_a_turn_and_a_hold_that_outlasts_a_stop_of_the_game() =>
        Play(salon =>
        {
            var walker = Walker(new(10, 0, 10));
            var ends = 0;
            walker.SetActivity(
                new()
                {
                    TargetPosition = new(10, 0, 16),
                    NeedRotate = true,
                    RotatePoint = new(20, 0, 16),
                    AnimationName = "Sit",
                    ActionTimer = 5,
                    OnActionEnd = _ => ends++,
                }
            );

            // The target is 6 units off, so after one second the walker is still on its way.
            salon.Wait(1);
            Assert.Equal("Move", Pose(walker));
            salon.WaitUntil(() => Pose(walker) == "Sit", mostSeconds: 2);
            Assert.InRange(Vector3.Distance(new(10, 0, 16), walker.Transform.Position), 0, 0.05);
            // The rotate point lies straight along the x axis from the target, which is a yaw of
            // 90 degrees.
            Assert.InRange(walker.Transform.EulerAngles.Y, 89, 91);

            // The hold of 5 seconds goes on by real time: with the game stopped it is still
            // running after 4.5 seconds and over after 6.5, having called back once.
            Clock.TimeScale = 0;
            salon.Wait(4.5);
            Assert.Equal(0, ends);
            salon.Wait(2);
            Assert.Equal(1, ends);
            Assert.Null(walker.CurrentActivity);
        });

    [Theory]
    [InlineData(0.05f, 90)]
    [InlineData(0.3f, 0)]
    public void Arriving_on_another_level_skips_the_turn(float below, float yaw) =>
        Play(salon =>
        {
            var walker = Walker(new(10, 0, 10));
            // With a DistanceError of 1 both targets count as reached from the start, so the
            // height difference remains. 0.05 is within the HeightLimit of 0.1 and the walker
            // turns; 0.3 is beyond it and the yaw stays 0.
            walker.SetActivity(
                new()
                {
                    TargetPosition = new(10, below, 10),
                    DistanceError = 1,
                    NeedRotate = true,
                    RotatePoint = new(20, 0, 10),
                    NeedCheckHeightDifference = true,
                    HeightLimit = 0.1f,
                }
            );
            salon.Wait(1);

            Assert.Equal(yaw, walker.Transform.EulerAngles.Y, tolerance: 1);
        });

    [Theory]
    [InlineData(0.17f, 1)]
    [InlineData(0.19f, 0)]
    public void Too_little_progress_in_four_seconds_is_reported_once(float speed, int reports) =>
        Play(salon =>
        {
            var stuck = 0;
            var walker = Walker(new(10, 0, 10), _ => stuck++);
            // Dividing by the walker's own speed makes the product the wanted speed. In four
            // seconds that is 0.68 units in one case and 0.76 in the other, and the limit lies
            // between them.
            walker.SpeedCoef = speed / walker.speed;
            walker.SetMoveActivity(new(10, 0, 30), onArrive: null, distanceError: 0);

            // Thirteen seconds hold three spans of four, so a walker that reported in each would
            // be counted more than once. The target, 20 units away, stays out of reach.
            salon.Wait(13);

            Assert.Equal(reports, stuck);
        });

    [Fact]
    public void A_queue_serves_first_seats_next_and_moves_everyone_up_in_order() =>
        Play(salon =>
        {
            Buy(Hair);
            var queue = Plot(Hair).Queue!;
            List<WalkingObject> served = [];
            // The callback notes who gets served, in order, for the check at the end.
            queue.Init((walker, _) => served.Add(walker));
            var people = Enumerable.Range(0, 5).Select(i => Walker(new(i, 0, 24))).ToArray();
            Vector3 chair = new(-1, 0, 29),
                seat = new(-1, 0, 27),
                front = new(1, 0, 27),
                back = new(1, 0, 26);

            // The queue has four places, so the fifth walker is turned away. ToArray makes the
            // additions happen here, once and in order.
            Assert.Equal([true, true, true, true, false], people.Select(queue.Add).ToArray());
            salon.Wait(4);
            AssertAt([chair, seat, front, back], people[..4]);
            Assert.Equal(("Sit", false), (Pose(people[1]), HasShadow(people[1])));
            Assert.Equal((4, 4, false), (queue.Booked, queue.Capacity, queue.HasPlace));

            // When the served walker leaves, the one on the seat takes the chair and gets the
            // shadow back, and the two standing behind move up a place.
            queue.Leave(people[0]);
            salon.Wait(4);
            AssertAt([chair, seat, front], people[1..4]);
            Assert.True(HasShadow(people[1]));

            // Leaving from the seat moves the last walker onto it but leaves the chair alone, so
            // nobody new is served.
            queue.Leave(people[2]);
            salon.Wait(4);
            AssertAt([seat], [people[3]]);
            Assert.Equal(people[..2], served);
            Assert.Equal((2, people[1]), (queue.FreePlaces, queue.FirstInQueue));
        });

    static string Pose(WalkingObject walker) => walker.FindInChildren<Animator>()!.CurrentState.Name;

    static bool HasShadow(WalkingObject walker) => walker.FindInChildren<HumanoidVisualObject>()!.ShadowIsActive;

    /// <summary>
    /// Compares by position in the list as well, so the right people in the wrong places fail. The
    /// tolerance allows for walkers that stop just short.
    /// </summary>
    static void AssertAt(Vector3[] places, WalkingObject[] people) =>
        Assert.Equal(places, people.Select(person => person.Transform.Position), (a, b) =>
            Vector3.Distance(a, b) < 0.12f
        );
}
