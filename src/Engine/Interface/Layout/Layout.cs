namespace Engine.Interface;

/// <summary>Rebuilds the layouts that a change has touched, once a frame: all widths first, then all heights.</summary>
public static class Layout
{
    static int rebuildDepth;

    /// <summary>Lays out an element and everything below it now.</summary>
    public static void Rebuild(UiRect element)
    {
        var size = element.Size;
        Arrange(element);
        if (element.Size != size)
            MarkDirty(element);
    }

    /// <summary>Has every layout that depends on an element rebuilt before the frame is drawn.</summary>
    public static void MarkDirty(UiRect element)
    {
        if (rebuildDepth > 0)
            return;

        while (element.Parent is UiRect { Parts.Arranger: not null } parent)
            element = parent;
        if (element.Parts is { AwaitsLayout: true } or { Arranger: null, Fitter: null })
            return;

        element.Parts.AwaitsLayout = true;
        InterfaceSystem.Current.DirtyLayouts.Enqueue(element);
    }

    internal static void RebuildDirty()
    {
        while (InterfaceSystem.Current.DirtyLayouts.TryDequeue(out var element))
        {
            if (element.Parts.AwaitsLayout && element.IsAlive())
                Arrange(element);
        }
    }

    static void Arrange(UiRect root)
    {
        rebuildDepth++;
        try
        {
            Arrange(root, Axis.X);
            Arrange(root, Axis.Y);
        }
        finally
        {
            rebuildDepth--;
        }
    }

    static void Arrange(UiRect element, int axis)
    {
        var parts = element.Parts;
        parts.AwaitsLayout = false;
        parts.Fitter?.Fit(axis);
        parts.Arranger?.Arrange(axis);
        for (var i = 0; i < element.Children.Count; i++)
            if (element.Children[i] is UiRect { SceneObject.IsActive: true } child)
                Arrange(child, axis);
    }
}
