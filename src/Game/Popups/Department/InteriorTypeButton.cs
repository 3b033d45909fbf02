using Data;
using Game.Buildings.Customization;
using Game.UI;

namespace Game.Popups.BuildingsPopups;

/// <summary>The button of one part of the interior, bound to <see cref="Click"/>.</summary>
public sealed class InteriorTypeButton : Component
{
    [Authored]
    internal Image icon = null!;

    [Authored]
    internal Label text = null!;

    /// <summary>Tinted while the button is the chosen one.</summary>
    [Authored]
    internal Graphic maskableGraphic = null!;

    Action? onClick;

    public Colour ButtonColor
    {
        get => maskableGraphic.Colour;
        set => maskableGraphic.Colour = value;
    }

    public void Show(BuildingPartType type, Action onClick)
    {
        this.onClick = onClick;
        icon.Sprite = Icons.Instance.GetBuildingPartIcon(type);
        text.Text = Captions.Upper(type.ToString());
        SceneObject.SetActive(true);
    }

    public void Click() => onClick?.Invoke();
}
