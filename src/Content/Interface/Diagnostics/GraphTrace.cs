/*
 * Redraws the lines on every late step from where the nodes are at that moment, so nobody has to
 * tell it that the graph has changed. Lines are cloned when there are too few and hidden when
 * there are too many, which lets later steps reuse them.
 */
using Korvane.Cheats;

namespace Content.Interface.Diagnostics;

/// <summary>Joins the shown points of a console graph from left to right, on a layer that covers the graph.</summary>
sealed class GraphTrace : Component
{
    const float Thickness = 2;

    /// <summary>The first line, which is copied for the others.</summary>
    [Authored]
    internal Image line = null!;

    [Authored]
    internal UiRect graph = null!;

    readonly List<Image> lines = [];

    protected override void StepLate()
    {
        // A graph without a size has nothing to draw, and the division by size further down needs
        // both sides above zero.
        var size = graph.Rect.Size;
        if (size.X <= 0 || size.Y <= 0)
            return;
        // Anchors are shares of the graph, so (0.25, 0.5) in a graph of 400 by 200 is the point
        // (100, 100). Sorting by X makes the order of the children irrelevant.
        var points = graph
            .FindAllInChildren<GraphNode>()
            .Select(node => node.AsRect().AnchorMin * size)
            .OrderBy(point => point.X)
            .ToList();
        if (lines.Count == 0)
            lines.Add(line);
        for (var i = 0; i + 1 < points.Count; i++)
        {
            if (lines.Count <= i)
                lines.Add(line.Clone(line.Transform.Parent));
            var (from, to) = (points[i], points[i + 1]);
            var rect = lines[i].AsRect();
            // The start goes back to a share, but length and angle are measured in units, since
            // shares would distort them in a graph that is not square. A step of 30 across and 40
            // up gives a length of 50 and about 53 degrees.
            rect.AnchorMin = rect.AnchorMax = from / size;
            rect.SizeDelta = new(Vector2.Distance(from, to), Thickness);
            rect.AnchoredPosition = Vector2.Zero;
            rect.LocalEulerAngles = new(0, 0, MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI);
            lines[i].SceneObject.SetActive(true);
        }

        for (var i = Math.Max(points.Count - 1, 0); i < lines.Count; i++)
            lines[i].SceneObject.SetActive(false);
    }
}
