namespace Engine.Interface;

/// <summary>A component of an interface element. Overrides of enabling and disabling must call the base.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect =>
        Transform as UiRect
        ?? throw new InvalidOperationException($"{GetType().Name} needs an object made with UiRect.Create");

    internal void TellResized() => WhenResized();

    protected override void WhenEnabled() => UiRect.Parts.Add(this);

    protected override void WhenDisabled() => UiRect.Parts.Remove(this);

    /// <summary>The element's rectangle changed while the component was enabled.</summary>
    protected virtual void WhenResized() { }

    /// <summary>Stores a setting and tells whether that changed it.</summary>
    private protected static bool Changes<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        return true;
    }
}
