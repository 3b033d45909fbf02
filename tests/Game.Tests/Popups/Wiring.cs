using System.Reflection;
using Game.Tests.UI;
using Korvane.Windows;
using Korvane.Windows.ElementAnimators;

namespace Game.Tests.Popups;

/// <summary>Builds a plain template of any widget: each part that it requires becomes a child element.</summary>
static class Wiring
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.NonPublic;

    static readonly Dictionary<Type, Type> StandIns = new()
    {
        [typeof(Graphic)] = typeof(Image),
        [typeof(Selectable)] = typeof(Button),
        [typeof(AbstractElementAnimator)] = typeof(ElementAnimator),
    };

    /// <summary>The live window of a template made so, to which <paramref name="finish"/> adds what is searched for.</summary>
    public static T Window<T>(Action<T>? finish = null)
        where T : BaseWindow
    {
        var template = Widgets.CanvasTemplate().Transform.AddWired<T>();
        finish?.Invoke(template);
        return WindowsController.Get(template);
    }

    /// <summary>Wires a component on the same object.</summary>
    public static T AddWired<T>(this Component owner)
        where T : Component => (T)Wire(owner.SceneObject, typeof(T));

    /// <summary>Wires a component on a new child.</summary>
    public static T Child<T>(this Component parent)
        where T : Component => Widgets.Element(parent.Transform).AddWired<T>();

    static Component Wire(SceneObject owner, Type type)
    {
        var component = owner.Add((Component)Activator.CreateInstance(StandIns.GetValueOrDefault(type, type))!);
        foreach (var field in component.GetType().GetFields(Fields).Where(field => IsMissing(component, field)))
        {
            var child = Widgets.Element(owner.Transform);
            field.SetValue(
                component,
                field.FieldType == typeof(SceneObject) ? child.SceneObject
                    : field.FieldType.IsInstanceOfType(child) ? child
                    : Wire(child.SceneObject, field.FieldType)
            );
        }
        return component;
    }

    static bool IsMissing(Component component, FieldInfo field) =>
        field.IsDefined(typeof(AuthoredAttribute))
        && (field.FieldType == typeof(SceneObject) || field.FieldType.IsAssignableTo(typeof(Component)))
        && new NullabilityInfoContext().Create(field).WriteState == NullabilityState.NotNull
        && field.GetValue(component) is null;
}
