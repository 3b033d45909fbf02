/*
 * Registers the note, the two yes-or-no questions and the settings. The builders create a popup,
 * store the labels and icons in its fields while laying them out, and so let the popup write later
 * into the very parts that are on screen. Both questions share QuestionBody, and the titled one
 * adds a title and an icon.
 */
using Content.Interface.Hud;
using Korvane.Windows;
using Korvane.Windows.Default;

namespace Content.Interface.Common;

/// <summary>The settings, and the note and the questions that any part of the game may show.</summary>
static class CommonWindows
{
    public static void AddTo(ResourceCatalogue resources) =>
        resources.Add(Note).Add(Question).Add(TitledQuestion).Add(SettingsDialog.Build);

    /// <summary>
    /// The order matters: the message must exist before the bubble that wraps it, and the bubble
    /// before the canvas that holds it. The popup is attached last, when its fields are filled.
    /// </summary>
    static NotePopup Note()
    {
        var note = new NotePopup { type = WindowsController.WindowType.Panel, message = BodyText() };
        var bubble = SpeechBubble(note.message).AtMost(width: 220).Edged().Pinned(Alignment.Centre);
        note.field = bubble.UiRect;
        note.additionalAnimators = [bubble.Having(new KeptOnScreen { standOff = 24 }).As(Popping())];
        note.canvas = ScreenCanvas(CanvasOrder.Note, bubble).Untouchable().Named(nameof(NotePopup));
        return note.canvas.As(note);
    }

    static YesNoPopup Question() => Dialog<YesNoPopup>(_ => null, QuestionBody, dismissible: false);

    /// <summary>
    /// The warning picture is stored as the default icon in the same expression that first shows
    /// it.
    /// </summary>
    static YesNoWithTitlePopup TitledQuestion() =>
        Dialog<YesNoWithTitlePopup>(
            popup => popup.title = TitleText(),
            popup =>
                Column(
                    Spotlight(popup.icon = Icon(popup.defaultIcon = IconSet.Get("warning"), Theme.HeroIcon)),
                    QuestionBody(popup)
                ),
            dismissible: false
        );

    static Component QuestionBody(YesNoPopup popup) =>
        Column(
                popup.message = HeadingText().InSize(17).Wrapping(),
                EvenRow(
                    PushButton(Tone.Cream, popup.noButtonText = ButtonText()).Calling(popup.ClickNo),
                    PushButton(Tone.Mint, popup.yesButtonText = ButtonText()).Calling(popup.ClickYes)
                )
            )
            .Spaced(2 * Theme.Gap);
}
