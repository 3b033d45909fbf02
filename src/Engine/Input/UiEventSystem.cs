namespace Engine.Input;

/// <summary>A scene's settings for pointer events. Without one the defaults hold.</summary>
public sealed class UiEventSystem : Component
{
    internal const float DefaultDragThreshold = 8;

    /// <summary>How many pixels a held pointer must move before it drags.</summary>
    [Authored]
    public float DragThreshold { get; set; } = DefaultDragThreshold;

    protected override void WhenEnabled() => InputRouter.Current.DragThreshold = DragThreshold;

    protected override void WhenDisabled() => InputRouter.Current.DragThreshold = DefaultDragThreshold;
}
