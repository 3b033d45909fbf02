using Korvane.Cheats;

namespace Content.Interface.Diagnostics;

/// <summary>The developer console, with one page of each kind. Nothing in the game opens it.</summary>
static class DeveloperConsole
{
    public static void AddTo(ResourceCatalogue resources) =>
        resources.Add(CheatsCaller.ResourcePath, () =>
            new SceneObject(CheatsCaller.ResourcePath).Add(new CheatsCaller { popup = Build() })
        );

    static CheatsPopup Build()
    {
        var console = new CheatsPopup { title = HeadingText().InSize(17) };
        console.tabsField = Grid(3, PushButton(Tone.Cream, TagText().Wrapping()).Padded(Theme.TightGap, 0)).Transform;
        var page = Column(console.tabsField, console.title, Area(Buttons(), Text(), Graph()).FlexibleHeight())
            .Padded(Theme.WideGap);
        return ScreenCanvas(
                CanvasOrder.Console,
                Shape(skin: null, Theme.Paper).Stretched().Touchable(),
                page.Stretched()
            )
            .Named(nameof(CheatsPopup))
            .As(console);
    }

    static ButtonsField Buttons() =>
        ScrollList(Grid(2, PushButton(Tone.Sky, ButtonText()))).Stretched().As(new ButtonsField());

    static TextField Text()
    {
        var page = new TextField { inputField = TextBox(BodyText(), lines: 2) };
        return page.inputField.Stretched().As(page);
    }

    static GraphField Graph()
    {
        var node = new GraphNode
        {
            graphic = Shape(Skins.Disc, Colour.White).Sized(Theme.Gap),
            comment = OutlinedText(size: 11),
        };
        node.graphic.Pinned(Alignment.Centre).Holding(node.comment.Pinned(Alignment.Bottom, y: Theme.WideGap)).As(node);
        var page = new GraphField { commentText = BodyText().Tinted(Theme.Paper).Aligned(Alignment.BottomLeft) };
        return Shape(Skins.Rounded(Skins.CardRadius), Theme.Ink)
            .Holding(page.commentText.Stretched(Theme.Gap), node)
            .Stretched()
            .As(page);
    }
}
