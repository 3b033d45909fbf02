/*
 * Uses reflection to attach a reaction to the observables in an object's fields, and to find the
 * value type of an observable type. Slot relies on the first to mark itself dirty,
 * ReactiveConverter on the second.
 */
using System.Reflection;
using Korvane.Helpers.Extensions;

namespace Korvane.Helpers.Reactive;

/// <summary>Finds the observable values of objects and types.</summary>
public static class ReactiveUtility
{
    const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void ListenAllReactiveFields(object reactivesContainer, Action changeReaction, bool listen)
    {
        // Takes the objects in the fields at this moment; one assigned later needs another call.
        // Null fields are dropped by OfType.
        var values = reactivesContainer
            .GetType()
            .GetFields(InstanceFields)
            .Select(field => field.GetValue(reactivesContainer));
        foreach (var reactive in values.OfType<IReadOnlyReactive>())
        {
            if (listen)
                reactive.OnChanged.AddBaseListener(changeReaction);
            else
                reactive.OnChanged.RemoveBaseListener(changeReaction);
        }
    }

    /// <summary>The type of the value that an observable type holds; null for any other type.</summary>
    public static Type? GetReactiveValueType(Type reactiveType) =>
        reactiveType.GetInterfaces().FirstOrDefault(NamesValueType)?.GenericTypeArguments[0];

    static bool NamesValueType(Type contract) =>
        contract.IsGenericType
        && contract.GetGenericTypeDefinition() is var definition
        && (definition == typeof(IReadOnlyReactive<>) || definition == typeof(IReadWriteReactive<>));
}
