namespace Content.Interface;

/// <summary>The pictures in the Icons folder, by file name without the extension.</summary>
public static class IconSet
{
    const string Folder = "Icons/";

    static readonly Dictionary<string, Sprite> Sprites = typeof(IconSet)
        .Assembly.EmbeddedIn(Folder)
        .ToDictionary(resource => resource[Folder.Length..], Load);

    static readonly SortedSet<string> Unknown = [];

    public static IEnumerable<string> Names => Sprites.Keys.Order(StringComparer.Ordinal);

    /// <summary>The names that were asked for and have no file.</summary>
    public static IReadOnlyCollection<string> Missing => Unknown;

    /// <summary>A name without a file is logged once and shows as a blank tile.</summary>
    public static Sprite Get(string name)
    {
        if (Sprites.TryGetValue(name, out var sprite))
            return sprite;

        if (Unknown.Add(name))
            Log.Warning($"There is no icon \"{name}\".");
        return Skins.Blank;
    }

    static Sprite Load(string resource) =>
        new SvgSprite(() => typeof(IconSet).Assembly.ReadEmbedded(resource)) { Name = resource[Folder.Length..] };
}
