namespace Engine.Interface;

/// <summary>Fades an element with everything below it, and can take them all out of the pointer's reach.</summary>
public sealed class GroupAlpha : UiComponent
{
    [Authored]
    public float Alpha { get; set; } = 1;

    /// <summary>When cleared, the controls below are disabled.</summary>
    [Authored]
    public bool Interactable
    {
        get;
        set
        {
            if (!Changes(ref field, value) || !IsRunning)
                return;

            foreach (var control in FindAllInChildren<Selectable>())
                control.RefreshState();
        }
    } = true;

    /// <summary>When cleared, the pointer passes through everything below.</summary>
    [Authored]
    public bool BlocksPointer { get; set; } = true;

    /// <summary>What the groups on and above a transform come to.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksPointer) Over(Transform? transform)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (; transform is not null; transform = transform.Parent)
            if (transform is UiRect { Parts.Group: { } group })
                (alpha, interactable, blocks) = (
                    alpha * group.Alpha,
                    interactable && group.Interactable,
                    blocks && group.BlocksPointer
                );
        return (alpha, interactable, blocks);
    }
}
