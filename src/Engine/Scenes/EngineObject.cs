namespace Engine.Scenes;

/// <summary>Something that can outlive its destruction in a field: ask <see cref="Liveness.IsAlive"/>.</summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; private protected set; }
}
