/*
 * Builds the consent dialog, with its policy page and its page on personal data, and a separate
 * message dialog for longer texts. Pages creates the dialog component first, since the buttons on
 * both pages call its methods, and attaches it to the root last. The second page starts hidden,
 * and the dialog holds both pages so that it can switch between them. Page gives the two their
 * common frame, while Message has a frame of its own that lies above them.
 */
using Korvane;
using static Korvane.KorvaneConsentSimpleLocalizer;

namespace Content.Interface.Consent;

/// <summary>The two pages that ask for consent, and the message dialog that goes with them.</summary>
static class ConsentPages
{
    const float HeroSize = 104;

    public static void AddTo(ResourceCatalogue resources) =>
        resources.Add(KorvaneConsentDialog.TemplatePath, Pages).Add(KorvaneDialog.TemplatePath, Message);

    static KorvaneConsentDialog Pages()
    {
        var dialog = new KorvaneConsentDialog { policy = LegalTexts.Policy, terms = LegalTexts.Terms };
        dialog.privacyDialog = PolicyPage(dialog).Named("PolicyPage").SceneObject;
        dialog.personalizationDialog = PersonalisationPage(dialog).Named("EqualChoice").Hidden().SceneObject;
        var root = new SceneObject(nameof(KorvaneConsentDialog));
        // Each page is a canvas of its own, so both are put under one root, which then carries the
        // dialog and can be handled as a single object.
        dialog.privacyDialog.Transform.SetParent(root.Transform);
        dialog.personalizationDialog.Transform.SetParent(root.Transform);
        return root.Add(dialog);
    }

    static Canvas PolicyPage(KorvaneConsentDialog dialog) =>
        Page(
            TitleText(Application.Identity.ProductName),
            Spotlight(Icon("consent_papers", HeroSize)),
            HeadingText("Please read and accept").InSize(17).Wrapping().In(MessageCode.PleaseRead),
            Link(MessageCode.TermsOfService, "[Terms of Service]").Calling(dialog.OpenTerms).Named("Terms"),
            Link(MessageCode.PrivacyPolicy, "[Privacy Policy]").Calling(dialog.OpenPolicy).Named("Policy"),
            PushButton(Tone.Mint, ButtonText("Accept").In(MessageCode.Accept))
                .Calling(dialog.OnPolicyAccepted)
                .Named("Accept")
        );

    static Canvas PersonalisationPage(KorvaneConsentDialog dialog)
    {
        // The answers are kept in a variable because they are used twice: in the page's layout and
        // in the list of parts that appear late.
        var answers = EvenRow(
            PushButton(Tone.Cream, ButtonText("Deny").In(MessageCode.Deny))
                .Calling(dialog.OnPersonalDataDenied)
                .Named("Deny"),
            PushButton(Tone.Mint, ButtonText("Allow").In(MessageCode.Allow))
                .Calling(dialog.OnPersonalDataAllowed)
                .Named("Allow")
        );
        // The well is tappable as a whole, so the player need not hit the bracketed words. The
        // answers sit in a layer at least one button high, which keeps their place free and stops
        // the page from changing its height when they appear.
        var page = Page(
            TitleText("Use of data").In(MessageCode.ConsentNotice),
            Spotlight(Icon("consent_shield", HeroSize)),
            BodyText(
                    "If you want to see personalised adverts in this game, allow our partners to collect data about your device."
                )
                .In(MessageCode.IfYouWantToSee),
            Tappable(
                    Well(
                        BodyText(
                                ConsentTexts.WithLinks(
                                    "Check out the [privacy policy] to learn who our advertising partners are and what data they collect."
                                )
                            )
                            .InSize(12.5f)
                            .In(MessageCode.CheckOut)
                    )
                )
                .Calling(dialog.OpenPolicy)
                .Named("Policy"),
            Layers(answers.Flexible()).AtLeast(height: Theme.ButtonHeight)
        );

        // Both answers wait a moment, so that a double click on the first page cannot give either.
        return page.Having(new DelayShow { Delay = 0.5f, delayShown = [answers.SceneObject] });
    }

    static KorvaneDialog Message()
    {
        var dialog = new KorvaneDialog
        {
            header = TitleText(),
            text = BodyText().InSize(13),
            button = ButtonText(),
        };
        // Escape does the same as the button, which suits a dialog that is there to be read and
        // asks for no decision.
        var shield = new KeyShield();
        shield.OnEscape.Bind(dialog.Hide);
        // The text goes into a scrolling list, so a document longer than the window can still be
        // read while the button stays in view below it.
        var body = Column(
                Well(ScrollList(Column(dialog.text.Aligned(Alignment.TopLeft)))).Padded(Theme.Gap).FlexibleHeight(),
                PushButton(Tone.Mint, dialog.button).Calling(dialog.Hide).Named("Confirm")
            )
            .FlexibleHeight();
        var frame = DialogFrame(dialog.header, close: null, body);
        // One above the pages, so that a text opened from a page covers it.
        frame.Root.SortingOrder = CanvasOrder.Consent + 1;
        return frame.Root.Named(nameof(KorvaneDialog)).Having(shield).As(dialog);
    }

    /// <summary>
    /// The frame gets no close button and the shield no escape action, unlike the one in Message,
    /// so a page is left through the buttons in its body. Both pages share one sorting order, which
    /// works because the second starts hidden.
    /// </summary>
    static Canvas Page(Label title, params Component[] body)
    {
        var frame = DialogFrame(title, close: null, Column(body).Spaced(Theme.WideGap));
        frame.Root.SortingOrder = CanvasOrder.Consent;
        return frame.Root.Having(new KeyShield());
    }

    /// <summary>
    /// A line of text alone would be a low target, so the card is given the smallest height that
    /// suits a tap.
    /// </summary>
    static Button Link(MessageCode id, string english) =>
        Tappable(Card(HeadingText(ConsentTexts.WithLinks(english)).In(id)).AtLeast(height: Theme.SmallestTap));

    /// <summary>The label's own text is the English one; other languages come from the SDK's table.</summary>
    static Label In(this Label label, MessageCode id) => label.Having(new KorvaneConsentSimpleLocalizer { id = id });
}
