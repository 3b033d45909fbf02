namespace Content;

/// <summary>How an id is spelt in icon names, text keys and sheets.</summary>
static class IdWords
{
    public static string Word(this Enum id) => id.ToString().ToLowerInvariant();
}
