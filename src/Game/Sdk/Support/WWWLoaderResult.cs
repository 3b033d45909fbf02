namespace Korvane;

/// <summary>The body of a reply, or the text of the error.</summary>
public sealed record WWWLoaderResult(WWWLoaderResultStatus Status, string Result);
