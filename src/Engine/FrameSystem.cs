namespace Engine;

/// <summary>A piece of the engine that works once a frame. The runtime makes one of each kind on first use.</summary>
public abstract class FrameSystem
{
    protected internal abstract FramePhase Phase { get; }

    protected internal abstract void Run();
}
