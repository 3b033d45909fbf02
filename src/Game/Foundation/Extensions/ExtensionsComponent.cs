using System.Diagnostics.CodeAnalysis;

namespace Korvane.Helpers.Extensions;

/// <summary>Reusing the rows of a list.</summary>
public static class ExtensionsComponent
{
    /// <summary>
    /// The row at an index under a component, cloning the first row until there are enough. Null for a negative index
    /// or when no row was active to begin with. The caller keeps the cache and hides the rows it does not need.
    /// </summary>
    public static T? GetChildOrClone<T>(this Component self, int index, [NotNull] ref List<T>? cachedChildren)
        where T : Component
    {
        cachedChildren ??= [];
        if (cachedChildren.Count == 0)
            cachedChildren.AddRange(self.FindAllInChildren<T>());
        if (index < 0 || cachedChildren is not [var first, ..])
            return null;

        while (cachedChildren.Count <= index)
            cachedChildren.Add(first.Clone(first.Transform.Parent));
        return cachedChildren[index];
    }
}
