namespace Engine.Interface;

/// <summary>A runtime's pending layouts, which it brings up to date with the canvases before each frame is drawn.</summary>
sealed class InterfaceSystem : FrameSystem
{
    public static InterfaceSystem Current => Runtime.Current.Get<InterfaceSystem>();

    public Queue<UiRect> DirtyLayouts { get; } = [];

    protected internal override FramePhase Phase => FramePhase.Layout;

    protected internal override void Run() => Canvas.UpdateAll();
}
