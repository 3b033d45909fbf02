/*
 * Finds objects that outlive their use by following fields through reflection. From keeps a stack
 * of objects to visit and a set of those seen, and takes what to visit next from HeldBy.
 * ListenersOf runs the same walk, picks out the signals and names the subscribers that belong to
 * old objects.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using static System.Reflection.BindingFlags;

namespace Game.Tests.Playthroughs;

/// <summary>Walks everything that the running game still holds on to, from its runtime and its statics.</summary>
static class Reachable
{
    /// <param name="isDeadEnd">Objects that are met but not looked into.</param>
    public static IEnumerable<object> From(Runtime runtime, Func<object, bool>? isDeadEnd = null)
    {
        // Compares by reference, so cycles end and two equal objects are both visited.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object?>([runtime, .. Statics()]);
        while (waiting.TryPop(out var next))
        {
            // These are skipped because they lead to no game objects. A Type is a MemberInfo too,
            // so the walk stays out of reflection's own data.
            if (next is null or string or MemberInfo or Pointer || next.GetType().IsPrimitive || !seen.Add(next))
                continue;
            // Yielded before the check for a dead end, so such an object is reported while its
            // contents are not followed.
            yield return next;
            if (isDeadEnd?.Invoke(next) == true)
                continue;
            foreach (var held in HeldBy(next))
                waiting.Push(held);
        }
    }

    /// <summary>The methods by which the given objects, or closures over them, still listen to a living signal.</summary>
    public static IEnumerable<string> ListenersOf(Runtime runtime, Func<object, bool> isOld) =>
        from signal in From(runtime, isOld).OfType<SignalBase>()
        from listener in HeldBy(signal).OfType<Delegate[]>().SelectMany(subscribers => subscribers)
        where listener.Target is { } target && OwnersOf(target).Any(isOld)
        select $"{listener.Method.DeclaringType}.{listener.Method.Name}";

    /// <summary>
    /// A lambda's target is its closure, which is never old itself, so the values it captured are
    /// judged in its place.
    /// </summary>
    static IEnumerable<object> OwnersOf(object target) =>
        target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) ? HeldBy(target).OfType<object>() : [target];

    /// <summary>
    /// Static fields of an open generic type cannot be read without its type arguments.
    /// </summary>
    static IEnumerable<object?> Statics() =>
        from type in typeof(WorldController).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from member in type.GetFields(Static | Public | NonPublic)
        select member.GetValue(null);

    /// <summary>
    /// A static method has no target and gives null here, which From passes over.
    /// </summary>
    static IEnumerable<object?> HeldBy(object holder) =>
        holder switch
        {
            Delegate callback => callback.GetInvocationList().Select(call => call.Target),
            Array array => MayHoldObjects(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
            _ => FieldsOf(holder.GetType())
                .Where(member => MayHoldObjects(member.FieldType))
                .Select(member => member.GetValue(holder)),
        };

    /// <summary>
    /// A struct counts if one of its fields may hold an object: a pair of int and string does, a
    /// pair of floats does not. Primitives must be ruled out first, as int has a field of its own
    /// type and the recursion would not end.
    /// </summary>
    static bool MayHoldObjects(Type type) =>
        !type.IsPointer
        && !type.IsPrimitive
        && (!type.IsValueType || FieldsOf(type).Any(member => MayHoldObjects(member.FieldType)));

    /// <summary>
    /// Reflection does not return a base class's private fields from the derived type, so the base
    /// types are walked one by one. DeclaredOnly keeps inherited fields from appearing twice.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null
            ? []
            : [.. type.GetFields(Instance | Public | NonPublic | DeclaredOnly), .. FieldsOf(type.BaseType)];
}
