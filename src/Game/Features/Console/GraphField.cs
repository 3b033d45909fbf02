/*
 * Draws a list of points by finding their lowest and highest coordinates and placing each one at
 * its share of that range. The points and the comment come from functions, so every fill of the
 * page shows their current values.
 */
using Korvane.Windows.Tools;

namespace Korvane.Cheats;

/// <summary>A console page of points, scaled to fill it. It holds one <see cref="GraphNode"/>, which is copied for the others.</summary>
public sealed class GraphField : AbstractField
{
    const float Margin = 0.1f;

    [Authored]
    internal Label commentText = null!;

    RowPool<GraphNode>? nodes;

    public override void FillField(AbstractFieldData data)
    {
        var graph = (GraphFieldData)data;
        var points = graph.Nodes();
        // Starting from the infinities lets the first point set both bounds. With no points they
        // stay infinite, but then no node is placed either.
        var low = points.Aggregate(Vector2.PositiveInfinity, (least, point) => Vector2.Min(least, point.Position));
        var high = points.Aggregate(Vector2.NegativeInfinity, (most, point) => Vector2.Max(most, point.Position));
        nodes ??= new(this);
        nodes.Show(points, (node, point) =>
            node.Show(
                Fit(point.Position.X, low.X, high.X),
                Fit(point.Position.Y, low.Y, high.Y),
                point.Color,
                point.Comment
            )
        );
        commentText.Text = graph.Comment?.Invoke() ?? "";
    }

    /// <summary>
    /// In a range of 0 to 60, 0 lands at 0.1 / 1.2 = 0.083, 30 at 0.5 and 60 at 0.917, which leaves
    /// a border on both sides. A range without extent would divide by zero, so its points go to the
    /// middle.
    /// </summary>
    static float Fit(float value, float low, float high) =>
        high > low ? ((value - low) / (high - low) + Margin) / (1 + 2 * Margin) : 0.5f;

    public sealed record NodeData(Vector2 Position, string Comment = "")
    {
        public Colour Color { get; init; } = Colour.White;
    }

    public sealed class GraphFieldData : AbstractFieldData
    {
        public required Func<IReadOnlyList<NodeData>> Nodes { get; init; }

        public Func<string>? Comment { get; init; }

        public override Type FieldType => typeof(GraphField);
    }
}
