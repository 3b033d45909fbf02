namespace Engine.Input;

/// <summary>While it runs, key presses reach nothing else. Of several, the one enabled last has the keys.</summary>
public sealed class KeyShield : Component
{
    [Authored]
    public Signal OnEscape { get; } = new();

    protected override void WhenEnabled() => Roster<KeyShield>.Current.Add(this);

    protected override void WhenDisabled() => Roster<KeyShield>.Current.Remove(this);

    internal void Take(Key key)
    {
        if (key == Key.Escape)
            OnEscape.Invoke();
    }
}
