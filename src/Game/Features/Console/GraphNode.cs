namespace Korvane.Cheats;

/// <summary>One labelled point of a <see cref="GraphField"/>.</summary>
public sealed class GraphNode : Component
{
    [Authored]
    internal Graphic graphic = null!;

    [Authored]
    internal Label comment = null!;

    public void Show(float x, float y, string comment) => Show(x, y, Colour.White, comment);

    /// <summary>Places the point at shares of its parent's width and height.</summary>
    public void Show(float x, float y, Colour color, string comment)
    {
        var frame = (UiRect)Transform;
        frame.AnchorMin = frame.AnchorMax = new(x, y);
        frame.AnchoredPosition = Vector2.Zero;
        graphic.Colour = color;
        this.comment.Text = comment;
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}
