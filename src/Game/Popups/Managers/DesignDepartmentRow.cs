using Data.World;
using Korvane.Localization;

namespace Game.Popups.Managers;

/// <summary>The row of an owned department in the design manager's list. Its button is bound to <see cref="Click"/>.</summary>
public sealed class DesignDepartmentRow : Component
{
    [Authored]
    internal Label nameText = null!;

    [Authored]
    internal RawImage icon = null!;

    /// <summary>Stands in until the picture has been taken.</summary>
    [Authored]
    internal Image emptyIcon = null!;

    [Authored]
    internal Label furnitureText = null!;

    [Authored]
    internal Label prestigeText = null!;

    Action? onClick;

    public void Show(BuildingInfo info, Texture? texture, string furniture, string prestige, Action? onClick)
    {
        this.onClick = onClick;
        nameText.Text = Localizator.Get(info.Name);
        icon.Texture = texture;
        icon.SetActive(texture is not null);
        emptyIcon.SetActive(texture is null);
        furnitureText.Text = furniture;
        prestigeText.Text = prestige;
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Click() => onClick?.Invoke();
}
