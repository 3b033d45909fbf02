namespace Korvane.Helpers.Singletons;

/// <summary>What all singletons share.</summary>
public static class SingletonUtility
{
    /// <summary>Once set, reading a singleton no longer makes one.</summary>
    public static bool IsApplicationQuit { get; internal set; }

    internal static string AssetPathOf(Type singleton) => singleton.FullName!.Replace('.', '/');
}
