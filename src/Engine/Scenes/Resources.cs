namespace Engine.Scenes;

/// <summary>Finds the app's built-in templates and assets. A template is there to be cloned, never changed.</summary>
public static class Resources
{
    static ResourceCatalogue Catalogue => Runtime.Current.Host.Resources;

    public static T? Load<T>(string path)
        where T : class => Catalogue.Select<T>(other => other == path).FirstOrDefault();

    /// <summary>The first resource of the class or interface, wherever it is.</summary>
    public static T? Load<T>()
        where T : class => Catalogue.Select<T>(_ => true).FirstOrDefault();

    /// <summary>Every resource of the class or interface whose path starts so, in the order they were listed.</summary>
    public static List<T> LoadAll<T>(string folder = "")
        where T : class => [.. Catalogue.Select<T>(path => path.StartsWith(folder, StringComparison.Ordinal))];
}
