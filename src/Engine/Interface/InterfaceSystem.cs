namespace Engine.Interface;

/// <summary>A runtime's enabled canvases and pending layouts, brought up to date before each frame is drawn.</summary>
sealed class InterfaceSystem : FrameSystem
{
    public static InterfaceSystem Current => Runtime.Current.Get<InterfaceSystem>();

    public List<Canvas> Canvases { get; } = [];

    public Queue<UiRect> DirtyLayouts { get; } = [];

    protected internal override FramePhase Phase => FramePhase.Layout;

    protected internal override void Run() => Canvas.UpdateAll();
}
