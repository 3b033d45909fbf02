/*
 * Reflects over a type once and caches its authored fields, those of the base type first. The
 * cloner walks the result to copy values from one object to another.
 */
using System.Reflection;

namespace Engine.Scenes;

/// <summary>Finds the fields behind a type's <see cref="AuthoredAttribute"/> members.</summary>
public static class AuthoredFields
{
    /// <summary>
    /// Each level of the hierarchy is asked only for its own members, because reflection on a
    /// derived type leaves out the private fields of its bases.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> Known = [];

    public static FieldInfo[] Of(Type type)
    {
        // Callers share the cached array and must not change it.
        if (!Known.TryGetValue(type, out var fields))
            Known[type] = fields = [.. type.BaseType is { } parent ? Of(parent) : [], .. DeclaredBy(type)];
        return fields;
    }

    static IEnumerable<FieldInfo> DeclaredBy(Type type) =>
        type.GetFields(Declared)
            .Where(IsAuthored)
            .Concat(type.GetProperties(Declared).Where(IsAuthored).Select(Behind));

    static bool IsAuthored(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), inherit: false);

    /// <summary>
    /// An automatic property's hidden field is found by the name C# derives from the property's; a
    /// property without one throws.
    /// </summary>
    static FieldInfo Behind(PropertyInfo property) =>
        property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Declared)
        ?? throw new InvalidOperationException(
            $"{property.DeclaringType}.{property.Name} stores nothing itself: mark the field behind it instead."
        );
}
