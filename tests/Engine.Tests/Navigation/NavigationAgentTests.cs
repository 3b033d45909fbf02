/*
 * Checks agents walking on a floor in a running scene. The constructor lays a 20 by 20 area around
 * the origin and builds the walkable floor over it; tests then add obstacles and agents through
 * Place and Walker, step the runtime and look at where the agents are. Expected positions include
 * a clearance of 0.2 between the walkable floor and its edges or obstacles. Time passes only
 * through the runtime's steps, so results depend on the number of steps and not on the clock.
 */
namespace Engine.Tests.Navigation;

public sealed class NavigationAgentTests : EngineTest
{
    readonly WalkableFloor floor;

    public NavigationAgentTests()
    {
        // The area has to be in the scene before the floor is built from it.
        Place(new FloorArea { Width = 20, Depth = 20 }, Vector3.Zero);
        floor = Place(new WalkableFloor(), Vector3.Zero);
        floor.Build();
    }

    [Fact]
    public void An_agent_walks_at_its_speed_faces_its_way_and_halts_while_stopped()
    {
        var agent = Walker(Vector3.Zero, new(6, 0, 0));
        Runtime.StepFor(1);
        agent.IsStopped = true;
        Runtime.StepFor(1);

        // One second of walking covers the agent's speed in units, and the second spent stopped
        // must add nothing.
        AssertAt(new(agent.Speed, 0, 0), agent);
        Assert.Equal(90, agent.Transform.EulerAngles.Y, tolerance: 1f);
    }

    /// <summary>
    /// In turn: a target inside the obstacle, a start inside it, a start off the floor and a target
    /// off it. The nearest floor to X 1.1 is 1 + 0.2 = 1.2 by the obstacle's side, or 1.1 straight
    /// ahead if that already lies within the agent's reach; the edge at 10 gives 9.8.
    /// </summary>
    [Theory]
    [InlineData(-5, 1.1f, 1.1f)]
    [InlineData(0.5f, 5, 5)]
    [InlineData(-13, 5, 5)]
    [InlineData(5, 15, 9.8f)]
    public void A_start_or_target_off_the_floor_is_coped_with(float start, float target, float end)
    {
        Place(new FloorObstacle { Width = 2, Depth = 2 }, Vector3.Zero);
        var agent = Walker(new(start, 0, 0), new(target, 0, 0));
        Runtime.StepFor(15);

        AssertAt(new(end, 0, 0), agent);
        Assert.False(agent.HasDestination);
    }

    [Fact]
    public void An_agent_goes_round_an_obstacle_that_appears_on_its_way()
    {
        var agent = Walker(new(-4, 0, 0), new(4, 0, 0));
        Runtime.StepFor(1);
        // Appears after the agent has set out along the straight way, so the path must be found
        // again during the walk.
        var obstacle = Place(new FloorObstacle { Width = 2, Depth = 2 }, Vector3.Zero);

        // The widened obstacle begins 1.2 from its centre; the limit leaves a little slack.
        Assert.True(LeastDistance(agent, obstacle, seconds: 7) > 1.15f);
        AssertAt(new(4, 0, 0), agent);
    }

    [Fact]
    public void The_floor_follows_obstacles_that_move_and_go_and_ends_with_its_owner()
    {
        var obstacle = Place(new FloorObstacle { Width = 2, Depth = 4 }, Vector3.Zero);
        // The floor begins at X 1.2, which is 0.7 away: too far for 0.6 but within 1.
        Assert.False(WalkableFloor.TrySample(new(0.5f, 0, 0), 0.6f, out _));
        Assert.True(WalkableFloor.TrySample(new(0.5f, 0, 0), 1, out var beside));
        Assert.Equal(new(1.2f, 0, 0), beside);

        obstacle.Transform.EulerAngles = new(0, 90, 0);
        Runtime.StepFor(1);
        // Turned, the obstacle is 4 wide and 2 deep. The nearest floor is now 1.2 away, along Z.
        Assert.False(WalkableFloor.TrySample(new(0.5f, 0, 0), 1, out _));

        obstacle.SceneObject.SetActive(false);
        // No step comes in between, so sampling itself has to take notice of the obstacle that
        // went.
        Assert.True(WalkableFloor.TrySample(Vector3.Zero, 0, out _));

        floor.SceneObject.Destroy();
        Runtime.Step();
        Assert.False(WalkableFloor.TrySample(Vector3.Zero, 1, out _));
    }

    [Fact]
    public void An_agent_climbs_onto_a_higher_area()
    {
        // Spans X 10 to 14 and so touches the main floor's edge at 10. The target is given at
        // height 0, yet the agent must end at 0.3.
        Place(new FloorArea { Width = 4, Depth = 4 }, new(12, 0.3f, 0));
        var agent = Walker(new(8, 0, 0), new(12, 0, 0));
        Runtime.StepFor(4);

        AssertAt(new(12, 0.3f, 0), agent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_agent_steps_around_someone_walking_or_standing_in_its_way(bool otherWalks)
    {
        var agent = Walker(new(-4, 0, 0), new(4, 0, 0));
        var other = Walker(new(2, 0, 0), new(-4, 0, 0));
        // Disabled, the other agent stands at X 2, right on the straight way; enabled, the two
        // meet head-on.
        other.Enabled = otherWalks;

        Assert.True(LeastDistance(agent, other, seconds: 7) > 0.4f);
        AssertAt(new(4, 0, 0), agent);
    }

    [Theory]
    [InlineData(1.2f, 0.3f, 0.25f)]
    [InlineData(-0.45f, 0.3f, 0.25f)]
    [InlineData(0.6f, 0.6f, 0.25f)]
    [InlineData(0.6f, -0.58f, 0.25f)]
    [InlineData(0.3f, 1, 0.6f)]
    public void Someone_at_the_edge_of_the_way_is_veered_from_whichever_way_one_heads(
        float ahead,
        float aside,
        float radius
    )
    {
        var crowd = Runtime.Get<Crowd>();
        var agent = Place(new NavigationAgent(), Vector3.Zero);
        var other = Place(new NavigationAgent { Radius = radius }, Vector3.Zero);
        // Across a cell of the crowd's grid, so that its borders fall everywhere between the two.
        foreach (var from in Enumerable.Range(0, 9).Select(step => new Vector2(step * 0.31f - 1.3f, step * 0.17f)))
            for (var degrees = 0; degrees < 360; degrees += 15)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                // For a heading along X, right is towards negative Z, so a positive aside puts the
                // other agent on the right.
                var (heading, right) = (new Vector2(cos, sin), new Vector2(sin, -cos));
                var at = from + heading * ahead + right * aside;
                agent.Transform.Position = new(from.X, 0, from.Y);
                other.Transform.Position = new(at.X, 0, at.Y);
                // Lets the crowd take in the new positions before it is asked.
                Runtime.Step();

                var veer = crowd.Veer(agent, from, heading, distanceLeft: 5);
                // A positive veer goes right, so its sign must be opposite to the side on which
                // the other agent stands.
                Assert.True(Math.Sign(veer) == -Math.Sign(aside), $"From {from} heading {degrees} degrees: {veer}.");
            }
    }

    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(0.25)]
    public void Two_crowds_pass_through_one_door_and_all_arrive(double frameSeconds)
    {
        // The two walls leave a gap from Z -0.4 to 0.4, of which the clearance on both sides
        // leaves a strip 0.4 wide.
        Place(new FloorObstacle { Width = 0.2f, Depth = 10 }, new(0, 0, 5.4f));
        Place(new FloorObstacle { Width = 0.2f, Depth = 10 }, new(0, 0, -5.4f));
        var trips = Enumerable
            .Range(0, 60)
            .Select(i => new Vector3(i % 2 == 0 ? 3 : -3, 0, i % 3))
            .Select(goal => (Goal: goal, Agent: Walker(new(-goal.X, 0, Chance.Range(-4f, 4f)), goal)))
            .ToList();

        for (var time = 0.0; time < 9; time += frameSeconds)
        {
            Runtime.Step(frameSeconds);
            // Checked after each step, as an agent pushed through a wall for a moment could still
            // arrive. The long frame of 0.25 seconds makes such jumps most likely.
            Assert.All(trips, trip =>
                Assert.True(WalkableFloor.TrySample(trip.Agent.Transform.Position, 0.02f, out _))
            );
        }
        Assert.All(trips, trip => AssertAt(trip.Goal, trip.Agent));
    }

    [Fact]
    public void Walking_allocates_nothing()
    {
        Place(new FloorObstacle(), Vector3.Zero);
        for (var i = 0; i < 20; i++)
            Walker(new(-3, 0, i / 10f), new(9, 0, -i / 10f));
        // Lets the first paths and buffers be allocated before counting starts.
        Runtime.StepFor(1);

        // Counts this thread alone, so work of other threads does not disturb the exact
        // comparison.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Runtime.StepFor(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static T Place<T>(T component, Vector3 position)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name).With(component);
        // Set before the holder joins the stage, so the component starts out in its final place.
        holder.Transform.Position = position;
        Stage.Add(holder);
        return component;
    }

    static NavigationAgent Walker(Vector3 from, Vector3 to)
    {
        var agent = Place(new NavigationAgent(), from);
        agent.SetDestination(to);
        return agent;
    }

    static void AssertAt(Vector3 expected, NavigationAgent agent) =>
        Assert.True(
            Vector3.Distance(expected, agent.Transform.Position) < 0.01f,
            $"It is at {agent.Transform.Position}."
        );

    /// <summary>
    /// Steps the runtime itself while it measures, 60 steps for a second, so the world has moved on
    /// by that time when it returns.
    /// </summary>
    float LeastDistance(Component one, Component other, int seconds) =>
        Enumerable
            .Range(0, seconds * 60)
            .Min(_ =>
            {
                Runtime.Step();
                return Vector3.Distance(one.Transform.Position, other.Transform.Position);
            });
}
