namespace Playtest.Robot;

/// <summary>Finds the windows of the screen in view, and the buttons on them, that the window's edges cut into.</summary>
static class ScreenEdges
{
    /// <summary>The room, in pixels, that a card keeps from an edge of the window it does not run along.</summary>
    public const float MarginPixels = 4;

    // Rounding in the layout leaves a rectangle a hair beyond where it was put.
    const float Slack = 0.5f;

    public static IEnumerable<string> Offenders()
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var panel in Stage.FindAll<UiRect>().Where(rect => rect.SceneObject.Name == "Panel"))
        {
            if (!panel.SceneObject.IsActiveInHierarchy || IsFaded(panel))
                continue;
            // A card as wide as the window is a sheet on its bottom edge: it may run along the sides and the bottom.
            var area = panel.ScreenRect;
            var sheet = area.Min.X <= Slack && area.Max.X >= screen.Width - Slack;
            var low = area.Min - (sheet ? Vector2.Zero : new(MarginPixels));
            var high = screen.Max - area.Max - (sheet ? new(0, MarginPixels) : new(MarginPixels));
            if (Vector2.Min(low, high) is var room && MathF.Min(room.X, room.Y) < -Slack)
                yield return $"{panel.SceneObject} {Describe(area)}";
        }

        foreach (var button in Stage.FindAll<Button>())
        {
            if (!button.IsRunning || !button.IsInteractable || IsFaded(button.UiRect))
                continue;
            // Lists scroll their rows out of view on purpose, and the HUD slides its cards in and out.
            if (button.FindInParents<Clipper>() is not null || !InPanel(button.Transform))
                continue;
            var area = button.UiRect.ScreenRect;
            if (
                area.Min.X < -Slack
                || area.Min.Y < -Slack
                || area.Max.X > screen.Width + Slack
                || area.Max.Y > screen.Height + Slack
            )
                yield return $"{button.SceneObject} {Describe(area)}";
        }
    }

    static bool InPanel(Transform piece)
    {
        for (var step = piece.Parent; step is not null; step = step.Parent)
            if (step.SceneObject.Name == "Panel")
                return true;
        return false;
    }

    static bool IsFaded(Transform rect)
    {
        for (Transform? step = rect; step is not null; step = step.Parent)
            if (step.SceneObject.Find<GroupAlpha>() is { Enabled: true, Alpha: <= 0 })
                return true;
        return false;
    }

    static string Describe(Rect area) =>
        $"at ({area.Min.X:F0}, {area.Min.Y:F0})-({area.Max.X:F0}, {area.Max.Y:F0}) on {Screen.Width}x{Screen.Height}";
}
