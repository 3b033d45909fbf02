namespace Game.Tutorial;

/// <summary>The guide with a speech panel. With nothing to say, the guide appears alone.</summary>
public sealed class CharacterMessage : ShowHideImage
{
    [Authored]
    internal UiRect messageField = null!;

    [Authored]
    internal Label message = null!;

    public void Show(string text, Action? onShowEnd = null, Action? onClick = null)
    {
        message.Text = text;
        messageField.SceneObject.SetActive(text != "");
        Show(onShowEnd, onClick);
    }
}
