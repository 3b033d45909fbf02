/*
 * Registers the developer console and builds its popup: a grid of tabs above a page of buttons, a
 * page of text and a page with a graph. The three pages are stretched over the same area, so they
 * occupy one place and are meant to be seen one at a time. The graph is the most involved: its
 * nodes mark the points, and a GraphTrace on a layer behind them draws the lines between.
 */
using Content.Models;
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
        var console = new CheatsPopup { title = TitleText() };
        console.tabsField = Grid(4, PushButton(Tone.Cream, TagText().Wrapping()).Padded(Theme.TightGap, 0)).Transform;
        var page = Column(console.tabsField, Area(Buttons(), Text(), Graph()).FlexibleHeight()).Spaced(Theme.WideGap);
        return TallFrame(CanvasOrder.Console, console.title, page, Tone.Violet).Named(nameof(CheatsPopup)).As(console);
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
        // The node component is attached to the disc itself, so the anchors that GraphTrace reads
        // are those of the disc. The comment hangs from the disc and moves with it.
        node.graphic.Pinned(Alignment.Centre).Holding(node.comment.Pinned(Alignment.Bottom, y: Theme.WideGap)).As(node);
        var page = new GraphField { commentText = BodyText().Tinted(Theme.Paper).Aligned(Alignment.BottomLeft) };
        var line = Shape(skin: null, Palette.Rose).Named("Line").Hidden();
        // With the pivot in the middle of its left edge, the line can be placed on one point, then
        // stretched and turned towards the next. GraphTrace relies on this, and its copies inherit
        // it.
        line.UiRect.Pivot = new(0, 0.5f);
        var trace = Area(line).Named("Trace").Stretched();
        var graph = Shape(Skins.Rounded(Skins.CardRadius), Theme.Ink)
            .Holding(Level(1 / 12f), Level(0.5f), Level(11 / 12f), trace, page.commentText.Stretched(Theme.Gap), node)
            .Stretched();
        trace.As(new GraphTrace { line = line, graph = graph.UiRect });
        return graph.As(page);
    }

    // A faint line across the graph at a share of its height: the lowest and highest points sit on the outer two.
    static Image Level(float share)
    {
        // Both anchors share one height and the offsets add half a unit on either side, so the
        // line is one unit thick at any size. In a graph 240 high, the three shares put lines at
        // 20, 120 and 220.
        var line = Shape(skin: null, Colour.White.WithAlpha(0.14f)).Named("Level").Stretched();
        var rect = line.AsRect();
        (rect.AnchorMin, rect.AnchorMax) = (new(0, share), new(1, share));
        rect.SetOffsets(new(Theme.Gap, -0.5f), new(-Theme.Gap, 0.5f));
        return line;
    }
}
