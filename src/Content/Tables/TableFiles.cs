using System.Reflection;

namespace Content.Tables;

/// <summary>The tab-separated sheets that are built into the game.</summary>
static class TableFiles
{
    const string TextsFolder = "Texts/";

    static readonly Assembly Content = typeof(TableFiles).Assembly;

    /// <summary>The sheet of that name, such as "buildings".</summary>
    public static string Read(string name) => Content.ReadEmbedded($"{name}.tsv");

    /// <summary>Every area's texts as one sheet. Each file starts with the same header row.</summary>
    public static string ReadTexts() =>
        string.Join(
            '\n',
            Content
                .EmbeddedIn(TextsFolder)
                .SelectMany(
                    (resource, index) =>
                        Content.ReadEmbedded(resource).TrimEnd('\n').Split('\n').Skip(index == 0 ? 0 : 1)
                )
        );
}
