/*
 * Fills a square floor of 40 by 40 with 60 pillars, then with as many animated objects and walkers
 * as asked for, all at random spots. Each walker pairs a NavigationAgent with a Wanderer, which
 * keeps it moving. A count of zero leaves that kind out.
 */
namespace Playtest.Bench;

/// <summary>A load for the engine alone: animated objects, and agents that wander between pillars for ever.</summary>
public static class CrowdScene
{
    const float Side = 40;

    public static void Build(int animated, int walking)
    {
        Stage.Create("Floor").Add(new FloorArea { Width = Side, Depth = Side });
        for (var i = 0; i < 60; i++)
            Scatter(new SceneObject("Pillar").With(new FloorObstacle { Width = 1, Depth = 1 }));
        // Built after the floor and the pillars, so that it can take them into account, and before
        // the walkers that need it.
        Stage.Create("Walkable floor").Add<WalkableFloor>().Build();

        // The clip moves the child named "Part", so each animated object needs one by that name.
        // All of them share this one state machine.
        var bob = AnimationClip.Loop(1).Move("Part", y: Curve.Swing(0, 1)).Turn("Part", x: Curve.Swing(-30, 30));
        var machine = new StateMachine().State("Bob", bob);
        for (var i = 0; i < animated; i++)
            Scatter(new SceneObject("Animated").With(new SceneObject("Part")).With(new Animator(machine)));
        for (var i = 0; i < walking; i++)
            Scatter(new SceneObject("Walker").With(new NavigationAgent()).With(new Wanderer()));
    }

    /// <summary>
    /// Centred on the origin: a value of 0.75 gives (0.75 - 0.5) * 40 = 10.
    /// </summary>
    static Vector3 Anywhere() => new Vector3(Chance.Value - 0.5f, 0, Chance.Value - 0.5f) * Side;

    static void Scatter(SceneObject thing)
    {
        thing.Transform.Position = Anywhere();
        Stage.Add(thing);
    }

    /// <summary>Gives its agent a new destination whenever it arrives.</summary>
    sealed class Wanderer : Component
    {
        protected override void StepFrame()
        {
            // Does nothing while the agent is still on its way, or if there is no agent.
            if (Find<NavigationAgent>() is { HasDestination: false } agent)
                agent.SetDestination(Anywhere());
        }
    }
}
