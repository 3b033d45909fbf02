namespace Korvane.Windows.Tools;

/// <summary>How a <see cref="Pager{TCell}"/> is measured and how it moves.</summary>
/// <param name="PageSize">Cells on a page.</param>
/// <param name="Gap">Canvas units between neighbouring pages.</param>
/// <param name="MoveSpeed">Canvas units per second at which a released page settles.</param>
/// <param name="SwipeSpeed">The drag speed above which a release turns the page.</param>
/// <param name="HideSingleDot">Whether a list of one page goes without dots.</param>
public readonly record struct PagerSettings(
    int PageSize,
    float Gap,
    float MoveSpeed,
    float SwipeSpeed,
    bool HideSingleDot
);
