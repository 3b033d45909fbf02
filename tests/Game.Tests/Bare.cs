/*
 * Builds UI components for tests and fills their required fields by reflection. Complete looks for
 * authored fields that are still null, and Blank makes a child for each, going back through
 * Element so that the blanks are completed too. Required fields must therefore not lead back to
 * their own type.
 */
using System.Reflection;
using Game.Tests.UI;
using Korvane.Windows;

namespace Game.Tests;

/// <summary>Makes templates without a design: every required widget that a test leaves unset is a blank child element.</summary>
static class Bare
{
    public static T Element<T>(T component, Transform? parent = null)
        where T : Component => Complete(Widgets.Element(parent).SceneObject.Add(component));

    /// <summary>Registers the window and returns its live copy.</summary>
    public static T Window<T>(T window, Action<T>? finish = null)
        where T : BaseWindow => WindowsController.Get(Template(window, finish));

    public static T Template<T>(T window, Action<T>? finish = null)
        where T : BaseWindow
    {
        Complete(Widgets.CanvasTemplate().Add(window));
        // Runs after the blanks are in place, so the callback can reach into them.
        finish?.Invoke(window);
        return window;
    }

    static T Complete<T>(T component)
        where T : Component
    {
        var nullability = new NullabilityInfoContext();
        // NonPublic covers internal and private fields but not private ones declared in a base
        // class. Fields annotated as nullable stay null.
        var unset = component
            .GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(field => field.IsDefined(typeof(AuthoredAttribute)) && field.GetValue(component) is null)
            .Where(field => nullability.Create(field).ReadState == NullabilityState.NotNull);
        foreach (var field in unset)
            field.SetValue(component, Blank(field.FieldType, component.Transform));
        return component;
    }

    static object Blank(Type type, Transform parent)
    {
        if (type == typeof(SceneObject))
            return Widgets.Element(parent).SceneObject;
        if (type.IsAssignableTo(typeof(Transform)))
            return Widgets.Element(parent);
        // A field typed as plain Graphic gets an Image; other component types need a parameterless
        // constructor.
        return Element(type == typeof(Graphic) ? new Image() : (Component)Activator.CreateInstance(type)!, parent);
    }
}
