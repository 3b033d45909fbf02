/*
 * Turns a name typed on the command line into an object on the stage. Named searches the
 * assemblies by reflection and wraps the member it finds in a delegate, so nothing is made until
 * Show runs it. Show then has ToObject bring the result, whatever its kind, down to a single scene
 * object, and measures that with BoundsOf.
 */
using System.Collections;
using System.Reflection;

namespace Playtest.Studio;

/// <summary>What the studio takes a picture of: whatever a static member of the content gives.</summary>
sealed class Subject(Func<object?> make)
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    const float Gap = 0.5f;

    /// <summary>Finds "Type.Member", with as much of the namespace in front as it takes to tell types apart.</summary>
    public static Subject? Named(string name)
    {
        // The dot in front on both sides keeps matches to whole names: PeopleSample.Heads looks
        // for .PeopleSample, while Sample.Heads would not find that type.
        var typeName = $".{Path.GetFileNameWithoutExtension(name)}";
        var memberName = name.Split('.')[^1];
        // Content is searched before this assembly, and the first member that Reader accepts wins.
        return new[] { Assembly.Load("Content"), typeof(Subject).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => $".{type.FullName}".EndsWith(typeName, StringComparison.Ordinal))
            .SelectMany(type => type.GetMember(memberName, Statics))
            .Select(Reader)
            .FirstOrDefault(subject => subject is not null);
    }

    /// <summary>Puts it on the stage, and returns the box around what it draws in the world, if anything.</summary>
    public Bounds? Show()
    {
        var root = Stage.Add(ToObject(make()));
        root.SetActive(true);
        return BoundsOf(root);
    }

    /// <summary>
    /// A method counts if it can be called without arguments; Type.Missing makes reflection fill in
    /// the defaults of optional parameters.
    /// </summary>
    static Subject? Reader(MemberInfo member) =>
        member switch
        {
            FieldInfo field => new(() => field.GetValue(null)),
            PropertyInfo property => new(() => property.GetValue(null)),
            MethodInfo method when method.GetParameters().All(parameter => parameter.IsOptional) => new(() =>
                method.Invoke(null, [.. method.GetParameters().Select(_ => Type.Missing)])
            ),
            _ => null,
        };

    /// <summary>
    /// Calls itself for components, which stand for their whole root, and for each item of a list.
    /// A null, even inside a list, reaches the last arm and throws.
    /// </summary>
    static SceneObject ToObject(object? made) =>
        made switch
        {
            Model model => model.ToObject("Model"),
            Component component => ToObject(component.Transform.Root.SceneObject),
            SceneObject { Transform: UiRect } element when element.Find<Canvas>() is null => OnCanvas(element),
            SceneObject sceneObject => sceneObject,
            IEnumerable several => SideBySide([.. several.Cast<object>().Select(ToObject)]),
            _ => throw new InvalidOperationException($"The studio cannot show {made ?? "nothing"}."),
        };

    static SceneObject OnCanvas(SceneObject element)
    {
        // Show activates only the root, which from here on is the canvas, so the element has to be
        // switched on itself.
        element.SetActive(true);
        return UiRect.Create("Canvas").SceneObject.With(new Canvas()).With(new CanvasScaler()).With(element);
    }

    static SceneObject SideBySide(SceneObject[] items)
    {
        var boxes = items.Select(item => BoundsOf(item) ?? default).ToArray();
        // One cell size serves all items: a largest item 1 wide, 1 deep and 2 high gives 1 + 1 +
        // 0.5 = 2.5. Max throws on an empty array, so there must be at least one item.
        var cell = boxes.Max(box => Math.Max(box.Size.X, box.Size.Z) + box.Size.Y / 2) + Gap;
        var columns = (int)Math.Ceiling(Math.Sqrt(items.Length));
        // Taking off the centre puts each item in the middle of its cell, and leaving out Y keeps
        // it at its own height. Five items make three columns, and the last stands in column 1 of
        // row 1.
        for (var i = 0; i < items.Length; i++)
            items[i].Transform.LocalPosition +=
                new Vector3(i % columns, 0, i / columns) * cell - (boxes[i].Centre with { Y = 0 });
        return new SceneObject("Display").With(items);
    }

    /// <summary>
    /// The first renderer's box starts the sum, so the result is null, not an empty box at the
    /// origin, when nothing is drawn.
    /// </summary>
    static Bounds? BoundsOf(SceneObject root) =>
        root.FindAllInChildren<Renderer>()
            .Where(renderer => renderer is not BlobShadow)
            .Aggregate((Bounds?)null, (box, renderer) => box?.Including(renderer.WorldBounds) ?? renderer.WorldBounds);
}
