namespace Korvane.Helpers.Extensions;

/// <summary>Picking from lists.</summary>
public static class ExtensionsList
{
    /// <summary>Any element, each as likely as the next; the default value for an empty list.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> self) =>
        self.Count == 0 ? default : self[Chance.Range(0, self.Count)];
}
