namespace Content.Models.Props;

/// <summary>Models its object's mesh when the object, or a copy of it, is first shown. Most looks never are.</summary>
sealed class DeferredMesh : Component
{
    [Authored]
    Lazy<Mesh> mesh = null!;

    /// <summary>An object that draws a model without glass.</summary>
    public static SceneObject Of(string name, Func<Model> make, bool castsShadow = true) =>
        new SceneObject(name)
            .With(new DeferredMesh { mesh = new(() => make().ToMesh()) })
            .With(new MeshRenderer { CastsShadow = castsShadow });

    protected override void WhenCreated() => Find<MeshRenderer>()!.Mesh = mesh.Value;
}
