/*
 * Edits a list of characters at a caret and copies the result to a label. Typed text, key presses
 * and assignments to Text all end in ShowText, which raises OnValueChanged if the text differs
 * from the label's. StepLate shows the caret while the field is selected.
 */
using System.Text;

namespace Engine.Interface;

/// <summary>A field that the player types into while it is selected.</summary>
public sealed class TextInput : Selectable, ITypingHandler
{
    const float BlinkPeriod = 1;

    /// <summary>
    /// Whole runes, so that the caret never lands inside a surrogate pair; caret is an index from 0
    /// to Count.
    /// </summary>
    readonly List<Rune> characters = [];
    int caret;
    double lastEdit;

    [Authored]
    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    [Authored]
    public Graphic? Placeholder { get; set; }

    /// <summary>Whether Enter starts a new line rather than ending the edit.</summary>
    [Authored]
    public bool IsMultiline { get; set; }

    [Authored]
    public Signal<string> OnValueChanged { get; } = new();

    public string Text
    {
        get => string.Concat(characters);
        set
        {
            characters.Clear();
            caret = 0;
            // Assigned text passes the same filter as typed text, and the caret ends up behind it.
            WhenTyped(value);
        }
    }

    public void WhenTyped(string text)
    {
        foreach (var character in text.EnumerateRunes())
            if (!Rune.IsControl(character) || (IsMultiline && character.Value == '\n'))
                characters.Insert(caret++, character);
        ShowText();
    }

    public void WhenKeyPressed(Key key)
    {
        if (key == Key.Enter && IsMultiline)
            WhenTyped("\n");
        else if (key == Key.Enter)
            InputRouter.Current.Selected = null;
        else if (key == Key.Backspace && caret > 0)
            characters.RemoveAt(--caret);
        else if (key == Key.Delete && caret < characters.Count)
            characters.RemoveAt(caret);

        caret = key switch
        {
            Key.Left => Math.Max(0, caret - 1),
            Key.Right => Math.Min(characters.Count, caret + 1),
            Key.Home => 0,
            Key.End => characters.Count,
            _ => caret,
        };
        ShowText();
    }

    protected override void WhenStarted() => ShowText();

    protected internal override void StepLate()
    {
        Label.Caret = IsSelected ? caret : null;
        // Lit for the first half of each period since the last edit: lit at 0.3 seconds, dark at
        // 0.7.
        Label.CaretIsLit = IsSelected && (Clock.UnscaledTime - lastEdit) % BlinkPeriod < BlinkPeriod / 2;
    }

    void ShowText()
    {
        lastEdit = Clock.UnscaledTime;
        Placeholder?.Enabled = characters.Count == 0;
        // What the player types is never markup.
        Label.ReadsMarks = false;
        var text = Text;
        // Caret moves come here with the same text and raise nothing. The label is set before the
        // event, so a handler that assigns the same text again stops here.
        if (Label.Text == text)
            return;

        Label.Text = text;
        OnValueChanged.Invoke(text);
    }
}
