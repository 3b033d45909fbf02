namespace Content.Tables;

/// <summary>The tab-separated sheets that are built into the game.</summary>
static class TableFiles
{
    const string TextsFolder = "Texts/";

    /// <summary>The sheet of that name, such as "buildings".</summary>
    public static string Read(string name) => ReadResource($"{name}.tsv");

    /// <summary>Every area's texts as one sheet. Each file starts with the same header row.</summary>
    public static string ReadTexts() =>
        string.Join(
            '\n',
            typeof(TableFiles)
                .Assembly.GetManifestResourceNames()
                .Where(resource => resource.Replace('\\', '/').StartsWith(TextsFolder, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
                .SelectMany(
                    (resource, index) => ReadResource(resource).TrimEnd('\n').Split('\n').Skip(index == 0 ? 0 : 1)
                )
        );

    static string ReadResource(string resource)
    {
        using var reader = new StreamReader(
            typeof(TableFiles).Assembly.GetManifestResourceStream(resource)
                ?? throw new FileNotFoundException($"No table is named {resource}.")
        );
        return reader.ReadToEnd();
    }
}
