namespace Default;

/// <summary>Marks scaffolding that is removed as soon as it would appear.</summary>
public sealed class DestroyInRelease : Component
{
    protected override void WhenCreated() => SceneObject.Destroy();
}
