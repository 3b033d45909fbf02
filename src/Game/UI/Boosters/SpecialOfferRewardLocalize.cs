/*
 * Each time the component is enabled, it turns the key of each authored entry into text in that
 * entry's case type and writes it to the label. An entry with a blank key leaves its label as it
 * was, and one without a label is passed over.
 */
using Korvane.Localization;

namespace Game.UI.Boosters;

/// <summary>Translates a set of labels whenever it is enabled.</summary>
public sealed class SpecialOfferRewardLocalize : Component
{
    [Authored]
    internal List<TextData> textDatas = [];

    protected override void WhenEnabled()
    {
        foreach (var entry in textDatas.Where(entry => !string.IsNullOrWhiteSpace(entry.key)))
            entry.text?.Text = Localizator.FormatString(Captions.Paragraphs(entry.key), entry.caseType);
    }

    internal sealed class TextData
    {
        [Authored]
        internal string key = "";

        [Authored]
        internal Label? text;

        [Authored]
        internal CaseType caseType;
    }
}
