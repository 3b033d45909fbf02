using Korvane.Sound;

namespace Content.Interface;

/// <summary>Things to press. Give one its action with <c>Calling</c>.</summary>
public static class Buttons
{
    static readonly StateColours HoverOnly = StateColours.Default with
    {
        Pressed = Colour.White,
        Disabled = Colour.White,
    };

    /// <summary>A lipped button around a row of icons and texts.</summary>
    public static Button PushButton(Tone tone, params IEnumerable<Component?> content) =>
        PushButton(new Button(), tone, content).Clicking();

    /// <summary>The same look for a control of another class, such as one that repeats while held.</summary>
    public static T PushButton<T>(T control, Tone tone, params IEnumerable<Component?> content)
        where T : Selectable =>
        Lipped(control, tone, Row(content).Padded(Theme.WideGap, 0)).AtLeast(Theme.ButtonHeight, Theme.ButtonHeight);

    /// <summary>A square lipped button with an icon on it.</summary>
    public static Button IconButton(Tone tone, Component icon, float size = Theme.ButtonHeight) =>
        Lipped(new Button(), tone, Row(icon)).Sized(size, size + Skins.LipHeight / 2).Clicking();

    /// <summary>The large button with which a dialog ends.</summary>
    public static Button MainButton(Label text) => PushButton(Tone.Mint, text.InSize(18)).Tall(Theme.LargeButtonHeight);

    public static Button CloseButton() => IconButton(Tone.Cream, Icon("close", 20), Theme.SmallestTap).Named("Close");

    public static Button ArrowButton(Alignment way) =>
        IconButton(Tone.Rose, Icon(way == Alignment.Left ? "arrow_left" : "arrow_right", 22), Theme.SmallestTap + 2);

    /// <summary>Makes any piece, such as a card, a tile or a link, a button that dips when pressed.</summary>
    public static Button Tappable(Component piece)
    {
        var button = piece
            .Touchable()
            .AtLeast(Theme.SmallestTap, Theme.SmallestTap)
            .As(new Button { Colours = HoverOnly });
        return button.Having(new PressDip { control = button }).Clicking();
    }

    /// <summary>One tab. Its image takes the theme's active or inactive tab colour.</summary>
    public static Button TabButton(params IEnumerable<Component?> content) =>
        CardRow(content)
            .Padded(Theme.TightGap, 0)
            .Spaced(Theme.TightGap)
            .Tinted(Theme.InactiveTab)
            .Named("Tab")
            .As(new Button { Colours = HoverOnly })
            .Clicking();

    /// <summary>Tabs side by side, held by their anchors so that the game can widen the current one.</summary>
    public static UiRect TabStrip(params Component[] tabs)
    {
        for (var i = 0; i < tabs.Length; i++)
        {
            var tab = tabs[i].AsRect();
            tab.AnchorMin = new((float)i / tabs.Length, 0);
            tab.AnchorMax = new((i + 1f) / tabs.Length, 1);
            tab.SizeDelta = new(-Theme.TightGap, 0);
        }
        return Area(tabs).Named("Tabs").Tall(Theme.SmallestTap);
    }

    extension(Button button)
    {
        /// <summary>Binds a component's method to the click.</summary>
        public Button Calling(Action method)
        {
            button.OnClick.Bind(method);
            return button;
        }

        public Button Calling<TArgument>(Action<TArgument> method, TArgument argument)
        {
            button.OnClick.Bind(method, argument);
            return button;
        }
    }

    static Button Clicking(this Button button) => button.Having(new ButtonClickSound());

    static T Lipped<T>(T control, Tone tone, RowLayout content)
        where T : Selectable
    {
        foreach (var label in content.FindAllInChildren<Label>(includeInactive: true))
            if (label.Colour == Theme.Ink)
                label.Lettered(tone);

        var face = Back(content.Spaced(Theme.TightGap), Skins.Lipped(tone, pressed: false), Colour.White);
        control.Colours = HoverOnly;
        return face.Named("Button")
            .As(control)
            .Having(
                new ButtonLook
                {
                    control = control,
                    face = face,
                    content = content,
                    tone = tone,
                }
            );
    }
}
