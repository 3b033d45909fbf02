namespace Engine.Tweens;

/// <summary>Advances every tween that is not part of a sequence.</summary>
sealed class TweenPlayer : FrameSystem
{
    readonly List<Tween> tweens = [];

    protected internal override FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll() => tweens.ForEach(static tween => tween.Kill());

    public void KillOwnedWithin(Transform root) =>
        tweens.ForEach(tween =>
        {
            if (OwnerTransform(tween.Owner) is { } owner && owner.IsWithin(root))
                tween.Kill();
        });

    static Transform? OwnerTransform(EngineObject? owner) =>
        owner switch
        {
            Component { IsDestroyed: false } component => component.Transform,
            SceneObject { IsDestroyed: false } sceneObject => sceneObject.Transform,
            _ => null,
        };

    protected internal override void Run()
    {
        // What a callback starts first moves in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsNested)
                Advance(tweens[i]);
        }
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Exception(exception);
        }
    }
}
