namespace Game;

/// <summary>A tappable object whose reaction is bound in the scene.</summary>
public sealed class ClickableObject : Component, IClickable
{
    [Authored]
    internal Signal onClick = new();

    [Authored]
    internal int clickPriority;

    public int ClickPriority => clickPriority;

    public void Click() => onClick.Invoke();
}
