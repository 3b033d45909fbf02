namespace Engine.Interface;

/// <summary>A component whose settings and presence bear on the layout around it.</summary>
public abstract class LayoutComponent : UiComponent
{
    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Layout.MarkDirty(UiRect);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Layout.MarkDirty(UiRect);
    }

    protected override void WhenResized() => Layout.MarkDirty(UiRect);

    private protected void Relayout<T>(ref T setting, T value)
    {
        if (Changes(ref setting, value) && IsRunning)
            Layout.MarkDirty(UiRect);
    }
}
