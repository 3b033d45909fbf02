using Game.UI;

namespace Content.Interface;

/// <summary>Portraits, and the marks that tell the state of a card.</summary>
public static class CardParts
{
    /// <summary>A picture whose three layers the game sets.</summary>
    public static FullIcon Portrait(float size)
    {
        var portrait = new FullIcon
        {
            background = Icon(size),
            icon = Icon(size),
            details = Icon(size),
        };
        return Layers(portrait.background, portrait.icon, portrait.details).Named("Portrait").As(portrait);
    }

    public static NotePoint CountBadge() => Badge(TagText()).Hidden().As(new NotePoint());

    /// <summary>What a worker wishes for, on the top left corner of its parent.</summary>
    public static WishNote WishBubble()
    {
        var wish = new WishNote { icon = Icon(18) };
        return Card(wish.icon).Padded(3).Pinned(Alignment.TopLeft, -3, 8).Untouchable().Hidden().As(wish);
    }

    /// <summary>A tick over a word, in the place of the button that bought the thing.</summary>
    public static ColumnLayout OwnedMark(string textKey) =>
        Column(Icon("check", 26), TagText().Saying(textKey).Tinted(Theme.GoodInk)).Spaced(0);

    /// <summary>An icon's tile with a level on its lower edge.</summary>
    public static Image LevelTile(Component icon, Component level) =>
        Tile(icon).Holding(level.Pinned(Alignment.Bottom, y: -4));

    public static Image LevelTag(Label level) => Tag(Tone.Violet, level).Padded(6, 0).Tall(17).Bumping();

    /// <summary>What a buy button's purchase brings, on its upper edge.</summary>
    public static Image GainTag(Label gain) =>
        Pill(gain.InSize(12))
            .Tinted(Tone.Gold.Face)
            .Padded(Theme.Gap, 0)
            .Tall(17)
            .Pinned(Alignment.Top, y: 9)
            .Untouchable();

    /// <summary>A figure beside the icon that says what it counts.</summary>
    public static RowLayout Figure(string icon, Label value) => Row(Icon(icon, 18), value).Spaced(3);
}
