namespace Engine.Tweens;

/// <summary>Advances every tween that is not part of a sequence.</summary>
sealed class TweenPlayer : FrameSystem
{
    readonly List<Tween> tweens = [];

    // The tweens made by the completions that are running, each one's after those of any it runs within.
    readonly List<Tween> followers = [];
    int completing;

    protected internal override FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween)
    {
        tweens.Add(tween);
        if (completing > 0)
            followers.Add(tween);
    }

    /// <summary>
    /// Runs a tween's completion. What it starts plays the share of the frame that the tween left, so that a chain of
    /// moves, each begun as the last ends, runs on without a standing frame between them.
    /// </summary>
    public void Complete(Action? completed, float rest)
    {
        if (completed is null)
            return;
        var first = followers.Count;
        try
        {
            completing++;
            try
            {
                completed();
            }
            finally
            {
                completing--;
            }
            for (int i = first, end = rest > 0 ? followers.Count : first; i < end; i++)
            {
                if (!followers[i].IsNested)
                    Advance(followers[i], rest);
            }
        }
        finally
        {
            followers.RemoveRange(first, followers.Count - first);
        }
    }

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
        // What a completion starts has played its part of this frame already, and what any other callback starts
        // first moves in the next.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsNested)
                Advance(tweens[i], 1);
        }
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    static void Advance(Tween tween, float share)
    {
        try
        {
            tween.Advance(share);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Exception(exception);
        }
    }
}
