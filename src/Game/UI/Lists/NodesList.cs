namespace Korvane.Windows.Tools;

/// <summary>A row of page dots.</summary>
public class NodesList : Component
{
    /// <summary>The first dot, copied for the others.</summary>
    [Authored]
    internal Image node = null!;

    [Authored]
    internal Sprite? empty;

    [Authored]
    internal Sprite? selected;

    [Authored]
    internal Colour emptyColor = Colour.White;

    [Authored]
    internal Colour selectedColor = Colour.White;

    readonly List<Image> nodes = [];

    public void Show(int count)
    {
        if (nodes.Count == 0)
            nodes.Add(node);
        while (nodes.Count < count)
            nodes.Add(node.Clone(node.Transform.Parent));
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].SetActive(i < count);
    }

    public void Refresh(int selectedIndex)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            nodes[i].Sprite = i == selectedIndex ? selected : empty;
            nodes[i].Colour = i == selectedIndex ? selectedColor : emptyColor;
        }
    }
}
