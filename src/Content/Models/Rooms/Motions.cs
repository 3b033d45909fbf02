namespace Content.Models.Rooms;

/// <summary>How the things in the salon arrive, and how they ask for attention.</summary>
static class Motions
{
    public const string SparklesName = "Sparkles";

    const string InstantState = "Instant";
    const float BuildSeconds = 2.4f;
    const float Flat = 0.002f;

    static readonly StateMachine Pop = new StateMachine().State(
        "Pop",
        AnimationClip.Once(0.55f).Scale("", [(0, Flat), (0.55f, 1.15f, Ease.OutQuad), (0.8f, 0.95f), (1, 1)])
    );

    static readonly StateMachine Bob = new StateMachine().State(
        "Bob",
        AnimationClip.Loop(1.5f).Move("", y: Curve.Swing(0, 0.22f))
    );

    /// <summary>Bounces into view whenever it is switched on.</summary>
    public static SceneObject Popping(this SceneObject thing) => thing.With(new Animator(Pop));

    public static SceneObject Bobbing(this SceneObject thing) => thing.With(new Animator(Bob));

    /// <summary>The floor unrolls, then the other children spring up out of it in turn, among sparkles.</summary>
    public static StateMachine BuildUp(string floor, params string[] rising)
    {
        Curve spread = [(0, Flat), (0.15f, 1, Ease.OutQuad)];
        var clip = AnimationClip
            .Once(BuildSeconds)
            .Stretch(floor, x: spread, z: spread)
            .Show(SparklesName, until: 0.99f);
        foreach (var (turn, child) in rising.Index())
        {
            var start = 0.12f + 0.07f * turn;
            clip = clip.Stretch(
                child,
                y: [(start, Flat), (start + 0.1f, 1.2f, Ease.OutQuad), (start + 0.16f, 0.92f), (start + 0.22f, 1)]
            );
        }
        return new StateMachine { FadeSeconds = 0 }
            .State("Build", clip)
            .State(InstantState, AnimationClip.Empty);
    }

    /// <summary>Shows the child of each stage up to the building's own.</summary>
    public static StateMachine Stages(params string[] children)
    {
        var (machine, clip) = (new StateMachine(), AnimationClip.Empty);
        foreach (var (stage, child) in children.Index())
        {
            clip = clip.Show(child);
            machine.State(child, clip).GoFromAny(child, When.Is("Stage", stage));
        }
        return machine;
    }
}
