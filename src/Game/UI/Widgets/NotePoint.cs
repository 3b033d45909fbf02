namespace Game.UI;

/// <summary>A badge with a count or a short text, written into the first label below it.</summary>
public sealed class NotePoint : Component
{
    Label? text;

    public void Set(int value)
    {
        SceneObject.SetActive(value > 0);
        SetText(Captions.Number(value));
    }

    public void Set(string message)
    {
        SceneObject.SetActive(true);
        SetText(message);
    }

    public void SetText(string message)
    {
        text ??= FindInChildren<Label>(includeInactive: true);
        text?.Text = message;
    }

    public void Hide() => SceneObject.SetActive(false);
}
