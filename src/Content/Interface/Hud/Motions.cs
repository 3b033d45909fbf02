namespace Content.Interface.Hud;

/// <summary>The ways a HUD widget moves. Each clip acts on the child named <see cref="Body"/>.</summary>
static class Motions
{
    public const string Body = "Body";

    public static AnimationClip PopIn { get; } = AnimationClip.Once(0.45f).Scale(Body, [(0, 0), (1, 1, Ease.OutBack)]);

    public static AnimationClip Bump { get; } =
        AnimationClip.Once(0.4f).Scale(Body, [(0, 1), (0.3f, 1.2f, Ease.OutQuad), (1, 1)]);

    /// <summary>A wiggle and a rest, over and over, until the player answers.</summary>
    public static AnimationClip Beckon { get; } =
        AnimationClip
            .Loop(1.9f)
            .Scale(Body, [(0, 1), (0.08f, 1.12f), (0.3f, 1.12f), (0.4f, 1)])
            .Turn(Body, z: [(0, 0), (0.08f, 9), (0.16f, -9), (0.24f, 7), (0.32f, -4), (0.4f, 0)]);
}
