/*
 * Shows the text that the page's function returns, at the page's font size. The function is called
 * on each fill, so showing the tab again brings the text up to date.
 */
namespace Korvane.Cheats;

/// <summary>A console page of text.</summary>
public sealed class TextField : AbstractField
{
    [Authored]
    internal TextInput inputField = null!;

    public override void FillField(AbstractFieldData data)
    {
        var page = (TextFieldData)data;
        inputField.IsMultiline = true;
        inputField.Text = page.Text();
        inputField.Label.FontSize = page.TextSize;
    }

    public sealed class TextFieldData : AbstractFieldData
    {
        public required Func<string> Text { get; init; }

        public int TextSize { get; init; } = 14;

        public override Type FieldType => typeof(TextField);
    }
}
