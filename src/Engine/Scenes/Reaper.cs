namespace Engine.Scenes;

/// <summary>Carries out, at the end of the frame, the destructions asked for during it.</summary>
sealed class Reaper : FrameSystem
{
    readonly Queue<EngineObject> condemned = [];

    protected internal override FramePhase Phase => FramePhase.Destruction;

    public void Condemn(EngineObject victim) => condemned.Enqueue(victim);

    protected internal override void Run()
    {
        while (condemned.TryDequeue(out var victim))
        {
            if (victim is Component component)
                component.SceneObject.Remove(component);
            else
                ((SceneObject)victim).DestroyNow();
        }
    }
}
