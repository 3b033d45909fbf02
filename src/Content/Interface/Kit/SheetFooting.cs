namespace Content.Interface;

/// <summary>
/// Seats a sheet on the bottom edge of a window no wider than itself, its card running on below the edge, and lifts
/// it clear of that edge as a whole card where the window is wider, since its sides and corners show there.
/// </summary>
public sealed class SheetFooting : Component
{
    /// <summary>How far the card runs on below the window's edge while the sheet sits on it.</summary>
    [Authored]
    internal float skirt;

    /// <summary>The room left under the sheet in a wider window.</summary>
    [Authored]
    internal float lift;

    /// <summary>How far the card's shadow reaches, which shows under a lifted sheet too.</summary>
    [Authored]
    internal Insets shadow;

    [Authored]
    internal Image card = null!;

    protected override void StepLate()
    {
        var rect = this.AsRect();
        var room = (rect.Parent as UiRect)?.Size.X ?? 0;
        var floating = room > rect.Size.X + 1;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = floating ? lift : 0 };
        card.Overhang = floating ? shadow : shadow with { Bottom = skirt };
    }
}
