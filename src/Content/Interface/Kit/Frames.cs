namespace Content.Interface;

/// <summary>
/// Whole screens and windows. A window is as tall as its body needs, up to a limit; put what may be longer than that
/// into a <c>ScrollList</c>. With a close action it has a cross, and a tap beside it closes it too.
/// </summary>
public static class Frames
{
    public const float DialogWidth = 316;
    public const float SheetWidth = 360;

    // A dialog keeps between the counters at the top and the menu at the bottom, which stay in sight, dimmed.
    const float TallestDialog = Theme.ReferenceHeight - Hud.HudPieces.BelowCounters - Hud.HudPieces.AboveMenu;
    const float DialogLift = (Hud.HudPieces.AboveMenu - Hud.HudPieces.BelowCounters) / 2;
    const float TallestSheet = 352;

    // A sheet on the bottom edge goes on below the screen, so that its corners never show, even when it overshoots.
    const float SheetSkirt = 60;

    /// <summary>A canvas that fills the window. Pin, dock or stretch its children.</summary>
    public static Canvas ScreenCanvas(int order, params IEnumerable<Component?> children) =>
        Area(children)
            .Named("Canvas")
            .Having(new CanvasScaler { ReferenceSize = Theme.ReferenceSize })
            .As(new Canvas { SortingOrder = order });

    /// <summary>A card in the middle of a dimmed screen; without a title it has no header.</summary>
    public static Frame DialogFrame(Label? title, Action? close, Component body, Tone? tone = null)
    {
        var frame = Window(CanvasOrder.Dialog, Theme.Dimmed, DialogWidth, title, close, body, tone ?? Tone.Rose);
        frame.Body.Padded(new Insets(16, title is null ? 20 : 22, 16, 16));
        frame.Panel.AtMost(height: TallestDialog).Pinned(Alignment.Centre, y: DialogLift);
        return frame;
    }

    /// <summary>
    /// A card on the bottom edge that leaves the salon in view above it. In a window wider than the card it stands a
    /// little above that edge, whole.
    /// </summary>
    public static Frame SheetFrame(Label title, Action? close, Component body, Tone? tone = null)
    {
        var frame = Window(CanvasOrder.Sheet, Colour.Clear, SheetWidth, title, close, body, tone ?? Tone.Rose);
        frame.Body.Padded(new Insets(10, 16, 10, Theme.Gap));
        frame.Panel.AtMost(height: TallestSheet).Pinned(Alignment.Bottom);
        var card = frame.Panel.Find<Image>()!;
        frame.Panel.As(
            new SheetFooting
            {
                card = card,
                shadow = card.Overhang,
                skirt = SheetSkirt,
                lift = Theme.Gap,
            }
        );
        card.Overhang = card.Overhang with { Bottom = SheetSkirt };
        return frame;
    }

    /// <summary>A card as tall as the window less a margin, for pages that fill whatever room they are given.</summary>
    public static Canvas TallFrame(int order, Label title, Component body, Tone tone)
    {
        const float Width = 344;
        const float Margin = 14;
        var backdrop = Shape(skin: null, Theme.Dimmed).Named("Backdrop").Stretched().Touchable();
        var inside = Column(body.FlexibleHeight())
            .Named("Body")
            .Padded(new Insets(Theme.WideGap, 20, Theme.WideGap, Theme.WideGap))
            .FlexibleHeight();
        var panel = Column(Header(title, Width, tone), inside).Named("Panel").Spaced(0).Stretched();
        var rect = panel.AsRect();
        (rect.AnchorMin, rect.AnchorMax) = (new(0.5f, 0), new(0.5f, 1));
        rect.SetOffsets(new(-Width / 2, Margin), new(Width / 2, -Margin));
        Back(panel, Skins.Shadowed(Skins.WindowRadius, Skins.WindowShadow, darkness: 0.45f), Theme.Paper).Overhang =
            Skins.WindowShadow;
        return ScreenCanvas(order, backdrop, panel);
    }

    static Frame Window(int order, Colour behind, float width, Label? title, Action? close, Component body, Tone tone)
    {
        var backdrop = Shape(skin: null, behind).Named("Backdrop").Stretched().Touchable();
        var cross = close is null ? null : CloseButton().Calling(close).Pinned(Alignment.TopRight, -Theme.Gap, -6);
        if (close is not null)
            backdrop.As(new Button { Transition = StateTransition.None }).Calling(close);

        var inside = Column(body).Named("Body");
        var panel = Column(title is null ? null : Header(title, width, tone), inside, cross)
            .Named("Panel")
            .Spaced(0)
            .Wide(width);
        Back(panel, Skins.Shadowed(Skins.WindowRadius, Skins.WindowShadow, darkness: 0.45f), Theme.Paper).Overhang =
            Skins.WindowShadow;
        return new Frame(ScreenCanvas(order, backdrop, panel), backdrop, panel.UiRect, inside, cross);
    }

    static Image Header(Label title, float width, Tone tone)
    {
        const float ClearOfCross = Theme.SmallestTap + Theme.WideGap;
        var awning = Shape(Skins.Awning(tone, width), Colour.White).Named("Header").Tall(Skins.AwningHeight);
        awning.Overhang = new Insets(0, 0, 0, Skins.AwningFringe);
        return awning.Holding(title.Lettered(tone).Stretched(new Insets(ClearOfCross, 2, ClearOfCross, 0)));
    }
}
