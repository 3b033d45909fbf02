using Content.Interface.Hud;
using Game.Tutorial;

namespace Content.Interface.Tutorials;

/// <summary>The guide who talks the player through a tutorial, and her pointing hand. Neither takes a tap.</summary>
static class Guide
{
    const float HandSize = 60;

    // Small enough that, spreading from a finger in the corner of a buy button, it reaches neither its label nor its
    // price.
    const float RippleSize = 40;
    const float Width = 344;

    // How far the fingertip stops short of the point it shows, along the finger: the hand comes to rest on the
    // edge of a button, and its ripple spreads from there, so neither hides the button's label.
    const float Reach = 20;

    // Where the fingertip is in the icon, from its bottom left corner.
    static readonly Vector2 Fingertip = new(0.41f, 0.95f);

    /// <summary>A hand that taps, drawn on a canvas of its own at the given order.</summary>
    public static WaveHand Hand(int order)
    {
        const float Lean = 30;
        var picture = Icon("hand", HandSize).Pinned(Alignment.Centre).Named("Picture");
        // The hand turns about the point it shows, which lies a reach beyond the tip of its finger.
        picture.UiRect.Pivot = Fingertip + new Vector2(0, Reach / HandSize);
        var tap = AnimationClip
            .Loop(Ripple.Seconds)
            .Move("Picture", y: [(0, 0), (0.12f, 0), (0.6f, -13), (1, 0, Ease.InQuad)])
            .Scale("Picture", [(0, 0.9f), (0.12f, 0.9f), (0.6f, 1.04f), (1, 0.9f, Ease.InQuad)]);
        var ripple = Ripple.Build(RippleSize).Pinned(Alignment.Centre, y: -Reach);
        var wrist = Area(ripple, picture)
            .Sized(1)
            .Pinned(Alignment.Centre)
            .Named("Wrist")
            .Rotated(Lean - WaveHand.UsualAngle);
        return Area(wrist.Playing("Tap", tap))
            .Named("Hand")
            .Sized(1)
            .Pinned(Alignment.Centre)
            .Untouchable()
            .Having(new Canvas { SortingOrder = order })
            .Hidden()
            .As(new WaveHand { fingertip = ripple.Transform });
    }

    /// <summary>Stands at the bottom of the screen, while the salon is in full view.</summary>
    public static CharacterMessage Standing() => Speaking(portrait: 124, textSize: 15).Pinned(Alignment.Bottom, y: 14);

    /// <summary>Keeps to the top of the screen, clear of an open popup.</summary>
    public static CharacterMessage Overhead() =>
        Speaking(portrait: 84, textSize: 14).Pinned(Alignment.Top, y: -HudPieces.BelowCounters + 15);

    /// <summary>Leaves as much as she can in view.</summary>
    public static CharacterMessage Aside() =>
        Speaking(portrait: 56, textSize: 13).Pinned(Alignment.Top, y: -HudPieces.BelowCounters + 1);

    static CharacterMessage Speaking(float portrait, float textSize)
    {
        var box = new CharacterMessage
        {
            showTime = 0.2f,
            hideTime = 0.15f,
            message = BodyText().InSize(textSize).Aligned(Alignment.Left),
        };
        var bubble = SpeechBubble(box.message)
            .Flexible()
            .AtLeast(height: 56)
            .Edged()
            .Holding(Tail(Theme.Ink, x: -5.6f), Tail(Theme.Raised, x: -3.4f));
        box.messageField = bubble.UiRect;
        var row = Row(Icon("guide", portrait), bubble).Wide(Width).Named(Motions.Body);
        var entrance = AnimationClip.Once(0.3f).Scale(Motions.Body, [(0, 0.8f), (1, 1, Ease.OutBack)]);
        return Layers(row)
            .Named("Guide")
            .Untouchable()
            .Playing("Enter", entrance)
            .Having(new ClearOfBanners())
            .Hidden()
            .As(box);
    }

    static Image Tail(Colour colour, float x)
    {
        var tail = Shape(Skins.Tail, colour).Sized(20, 10).Pinned(Alignment.Left, x);
        tail.UiRect.Pivot = new(0.5f);
        return tail.Rotated(-90);
    }
}
