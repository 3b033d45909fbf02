using Korvane.Localization;

namespace Default;

/// <summary>A translated text with one fixed value put into it.</summary>
public sealed class LocalizeTextWithArgument : LocalizeText
{
    [Authored]
    internal string argument = "";

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Arguments = [argument];
    }
}
