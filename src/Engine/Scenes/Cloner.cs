/*
 * Clones a tree in passes that share one map from originals to copies. The first makes a blank
 * counterpart for each object and component; only then are authored values copied, so a reference
 * finds its copy wherever it lies in the tree. Signals receive the cloner itself to copy their
 * bindings. An instance serves a single clone, since its map belongs to that copy.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Engine.Scenes;

/// <summary>Copies an object tree with its authored members, pointing references into the tree at the copies.</summary>
sealed class Cloner
{
    /// <summary>
    /// Keyed by reference, so that distinct originals that compare equal still get separate copies.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Copy)> components = [];

    /// <summary>The copy stands outside any scene. Returns the counterpart of <paramref name="wanted"/> in it.</summary>
    public static T Clone<T>(SceneObject root, T wanted)
        where T : EngineObject
    {
        var cloner = new Cloner();
        cloner.CopyTree(root, parent: null);
        foreach (var (original, copy) in cloner.components)
            cloner.CopyAuthored(original, copy);
        // A separate loop, so that authored values are in place on all components before any
        // transform is told.
        foreach (var (_, copy) in cloner.components)
            (copy as Transform)?.WhenPlaced();
        // Throws if the wanted object is not part of the tree under the root.
        return (T)cloner.copies[wanted];
    }

    /// <summary>
    /// A callback on something copied moves to its copy; a static one, or one on an outside object,
    /// stays as it is.
    /// </summary>
    public Delegate Retarget(Delegate callback) =>
        callback.Target is { } target && copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(callback.GetType(), copy, callback.Method)
            : callback;

    /// <summary>
    /// The order of cases matters. Engine objects come before the plain case, so those outside the
    /// tree are shared even if they have authored members. Arrays come before lists because they
    /// are IList too.
    /// </summary>
    public object? Copy(object? value) =>
        value switch
        {
            null or string => value,
            EngineObject => copies.GetValueOrDefault(value, value),
            SignalBase signal => signal.CopyBindings(this),
            Delegate callback => Retarget(callback),
            Array array => CopyElements((Array)array.Clone()),
            IList list when list.GetType().IsGenericType && !list.IsReadOnly => CopyElements(
                (IList)Activator.CreateInstance(list.GetType(), list)!
            ),
            ITuple when value.GetType().IsValueType => CopyTuple(value),
            _ when AuthoredFields.Of(value.GetType()).Length > 0 => CopyPlain(value),
            _ => value,
        };

    void CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, Blank(original.Transform)) { Layer = original.Layer };
        copies.Add(original, copy);
        copy.SetActive(original.IsActive);
        parent?.Add(copy);
        foreach (var component in original.Components)
        {
            // The transform already went in through the constructor.
            if (component is not Transform)
                copy.Add(Blank(component));
        }
        foreach (var child in original.Transform.Children)
            CopyTree(child.SceneObject, copy);
    }

    T Blank<T>(T original)
        where T : Component
    {
        // Component types need a parameterless constructor, which may be private. Members that
        // aren't authored keep the values it gives them.
        var copy = (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        copies.Add(original, copy);
        components.Add((original, copy));
        return copy;
    }

    void CopyAuthored(object original, object copy)
    {
        foreach (var field in AuthoredFields.Of(original.GetType()))
            field.SetValue(copy, Copy(field.GetValue(original)));
    }

    object CopyPlain(object original)
    {
        if (copies.TryGetValue(original, out var copy))
            return copy;
        // Recorded before its members are filled, so an object that leads back to itself ends in
        // its copy instead of endless recursion, and one held in two places stays one object.
        copies[original] = copy = Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        CopyAuthored(original, copy);
        return copy;
    }

    object CopyTuple(object original)
    {
        // A fresh box, so that setting fields leaves the original tuple alone. Items past the
        // seventh sit in a nested tuple, which Copy handles the same way.
        var copy = RuntimeHelpers.GetObjectValue(original);
        foreach (var field in original.GetType().GetFields())
            field.SetValue(copy, Copy(field.GetValue(original)));
        return copy;
    }

    /// <summary>
    /// Replaces elements in place, so the caller must pass a list that is already a duplicate.
    /// </summary>
    IList CopyElements(IList list)
    {
        for (var i = 0; i < list.Count; i++)
            list[i] = Copy(list[i]);
        return list;
    }
}
