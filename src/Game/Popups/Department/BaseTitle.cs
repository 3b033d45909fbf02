using Game.UI;

namespace Game.Popups.BuildingsPopups;

/// <summary>The head of a card: icon, name, description and level.</summary>
public class BaseTitle : Component
{
    [Authored]
    internal Image icon = null!;

    [Authored]
    internal Label level = null!;

    /// <summary>Added to every level shown, for those that count from zero.</summary>
    [Authored]
    internal int levelAdd = 1;

    [Authored]
    internal Label nameField = null!;

    [Authored]
    internal Label description = null!;

    public void Show(Sprite? icon, Colour iconColor, string nameText, string descrText, int level)
    {
        this.icon.Sprite = icon;
        this.icon.Colour = iconColor;
        nameField.Text = nameText;
        description.Text = descrText;
        this.level.Text = Captions.Level(level + levelAdd);
    }
}
