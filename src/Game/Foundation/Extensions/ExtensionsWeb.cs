namespace Korvane.Helpers.Extensions;

/// <summary>Reading the headers of a download.</summary>
public static class ExtensionsWeb
{
    /// <summary>The reply's content type as the server wrote it; empty when it named none.</summary>
    public static string GetContentType(this WebReply handler)
    {
        if (handler.ContentType.Length == 0)
            Log.Error($"{nameof(GetContentType)} is not available in {handler.GetType().Name}");
        return handler.ContentType;
    }
}
