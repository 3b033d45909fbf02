namespace Game.UI;

/// <summary>A button that carries a badge.</summary>
public sealed class ButtonWithNotify : Component
{
    [Authored]
    internal SceneObject notif = null!;

    /// <summary>The button on this object unless set.</summary>
    [Authored]
    internal Button? butt;

    public Button button => butt ??= Find<Button>()!;

    public bool interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    public SceneObject notify => notif;

    public void SetActive(bool state) => SceneObject.SetActive(state);

    public void SetActive(bool state, bool notifyState)
    {
        SetActive(state);
        notif.SetActive(notifyState);
    }
}
