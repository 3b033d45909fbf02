/*
 * Builds the whole SVG as one string, with time running across and a logarithmic amount running
 * up. Draw first fixes the scale from the samples, then appends the grid, the hour labels, the two
 * lines and their legend. Samples must be in time order, since the last one sets the width of the
 * time axis.
 */
using System.Globalization;
using System.Text;

namespace Playtest.Bot;

/// <summary>Draws the coins per minute of a run as an SVG line chart, on a scale of powers of ten.</summary>
public static class IncomeChart
{
    const int Width = 720;
    const int Height = 360;
    const int Margin = 48;
    const string Taken = "#3DB47E";
    const string Shown = "#9B6BF2";
    const string Ink = "#4A2545";

    public static string Draw(IReadOnlyList<IncomeSample> samples)
    {
        var svg = new StringBuilder();
        svg.Append(
            Invariant(
                $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{Width}\" height=\"{Height}\" font-family=\"sans-serif\" font-size=\"12\">"
            )
        );
        svg.Append(Invariant($"<rect width=\"{Width}\" height=\"{Height}\" fill=\"#FFF7F0\"/>"));
        // A logarithmic scale needs an amount above zero to start from. Without one, which
        // includes an empty list, the chart is just the background, and the indexing of the last
        // sample below is not reached.
        var positive = samples.Where(sample => sample.Taken > 0).ToList();
        if (positive.Count == 0)
            return svg.Append("</svg>").ToString();

        // At least one minute, so that X does not divide by zero.
        var lastMinute = Math.Max(1, samples[^1].Minute);
        // The scale covers whole powers of ten: takings from 40 to 2500 with a shown peak of 3000
        // give bottom 1 and top 4.
        var top = Math.Ceiling(Math.Log10(samples.Max(sample => Math.Max(sample.Taken, sample.Shown))));
        var bottom = Math.Floor(Math.Log10(positive.Min(sample => sample.Taken)));
        // When all amounts are exactly 100, both ends are 2, and Y would divide by zero without
        // this extra power.
        top = Math.Max(top, bottom + 1);
        double X(double minute) => Margin + minute / lastMinute * (Width - 2 * Margin);
        // Amounts below 1 are raised to 1 because zero has no logarithm. SVG's y grows downwards,
        // hence the subtraction: with bottom 1 and top 4, an amount of 100 lies a third of the way
        // up, at 360 - 48 - 88 = 224.
        double Y(double amount) =>
            Height - Margin - (Math.Log10(Math.Max(amount, 1)) - bottom) / (top - bottom) * (Height - 2 * Margin);

        for (var power = bottom; power <= top; power++)
        {
            var y = Y(Math.Pow(10, power));
            svg.Append(
                Invariant(
                    $"<line x1=\"{Margin}\" x2=\"{Width - Margin}\" y1=\"{y:F1}\" y2=\"{y:F1}\" stroke=\"#C9BFC7\"/>"
                )
            );
            svg.Append(Invariant($"<text x=\"4\" y=\"{y + 4:F1}\" fill=\"{Ink}\">1e{power}</text>"));
        }
        // Labels full hours only, so 150 minutes get 0, 1 and 2 h.
        for (var hour = 0; hour <= lastMinute / 60; hour++)
        {
            var x = X(hour * 60);
            svg.Append(
                Invariant($"<text x=\"{x - 8:F1}\" y=\"{Height - Margin + 18}\" fill=\"{Ink}\">{hour} h</text>")
            );
        }
        Line(svg, samples.Select(sample => (X(sample.Minute), Y(sample.Taken))), Taken);
        Line(svg, samples.Select(sample => (X(sample.Minute), Y(sample.Shown))), Shown);
        svg.Append(Invariant($"<text x=\"{Margin}\" y=\"20\" fill=\"{Taken}\">coins taken per minute</text>"));
        svg.Append(Invariant($"<text x=\"{Margin + 200}\" y=\"20\" fill=\"{Shown}\">income shown on the HUD</text>"));
        return svg.Append("</svg>").ToString();
    }

    /// <summary>
    /// Each point goes through Invariant by itself, because the outer call receives the joined
    /// points as finished text and can no longer choose their culture.
    /// </summary>
    static void Line(StringBuilder svg, IEnumerable<(double X, double Y)> points, string colour) =>
        svg.Append(
            Invariant(
                $"<polyline fill=\"none\" stroke=\"{colour}\" stroke-width=\"2\" points=\"{string.Join(' ', points.Select(point => Invariant($"{point.X:F1},{point.Y:F1}")))}\"/>"
            )
        );

    /// <summary>
    /// Keeps the decimal point whatever the machine's culture; a decimal comma would corrupt the
    /// coordinates.
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
