namespace Engine.Scenes;

/// <summary>The one way to make more of something, be it a template or a live row of a list.</summary>
public static class Cloning
{
    /// <summary>
    /// Copies the object and all below it, keeping its local placement, under <paramref name="parent"/> or else to
    /// the root of the scene. An active copy's components are created and enabled before this returns.
    /// </summary>
    public static SceneObject Clone(this SceneObject original, Transform? parent = null) =>
        Place(Cloner.Clone(original, original), parent);

    /// <summary>Clones the component's object and returns the copy of the component.</summary>
    public static T Clone<T>(this T original, Transform? parent = null)
        where T : Component
    {
        var copy = Cloner.Clone(original.SceneObject, original);
        Place(copy.SceneObject, parent);
        return copy;
    }

    static SceneObject Place(SceneObject copy, Transform? parent)
    {
        if (parent is null)
            return Stage.Add(copy);
        copy.Transform.SetParent(parent);
        return copy;
    }
}
