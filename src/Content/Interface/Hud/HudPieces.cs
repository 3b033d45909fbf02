using Game.UI;
using Korvane.Windows.ElementAnimators;

namespace Content.Interface.Hud;

/// <summary>What the parts of the HUD have in common: their measures, their canvas and their buttons.</summary>
static class HudPieces
{
    public const float Margin = Theme.Gap;

    /// <summary>From the top of the screen to whatever hangs under the counters.</summary>
    public const float BelowCounters = 60;

    /// <summary>From the bottom of the screen to whatever stands over the menu.</summary>
    public const float AboveMenu = 78;

    public const float SideButtonSize = 48;

    public static T OnHud<T>(T item, ElementAnimator entrance, params IEnumerable<Component?> children)
        where T : UIItem => ScreenCanvas(CanvasOrder.Hud, children).Named(typeof(T).Name).Having(entrance).As(item);

    /// <summary>A square button for the screen's sides, named after its icon.</summary>
    public static Button SideButton(string icon, Tone? tone = null) =>
        IconButton(tone ?? Tone.Cream, Icon(icon, SideButtonSize - 10), SideButtonSize).Named(icon).Edged();

    /// <summary>Draws a plum line round a pale piece, which would otherwise melt into the pastel salon.</summary>
    public static T Edged<T>(this T piece, float radius = Skins.CardRadius)
        where T : Component
    {
        const float Width = 1.5f;
        var edge = Shape(Skins.Outline(radius + Width / 2, Width), Theme.Ink).Named("Edge").Stretched(-Width / 2);
        piece.Holding(edge);
        edge.Transform.SiblingIndex = 0;
        return piece;
    }

    /// <summary>A soft light behind a button.</summary>
    public static Image Halo(Tone tone) => Shape(Skins.Glow, tone.Face).Stretched(-Theme.WideGap - 4).Named("Halo");

    /// <summary>Holds a piece as "Body", which an animator on the holder can move without disturbing the layout.</summary>
    public static StackLayout Mount(params IEnumerable<Component?> layers) =>
        Layers(Layers(layers).Named(Motions.Body));
}
