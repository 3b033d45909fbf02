/*
 * Fills one department's row from the flags its caller works out, and hands a purchase back
 * through onBuy without touching the money itself. Show sets the parts again on each call and
 * reactivates the object, so a row can be refilled for another department or after Hide.
 */
using Data.World;
using Game.UI;
using Korvane.Localization;

namespace Game.Popups;

/// <summary>The row of one department in the <see cref="BuildingsBuyWindow"/>.</summary>
public sealed class BuildingsBuyField : Component
{
    [Authored]
    internal AutoCheckedButton button = null!;

    [Authored]
    internal SceneObject boughtFlag = null!;

    [Authored]
    internal Label nameText = null!;

    [Authored]
    internal Label descriptionText = null!;

    [Authored]
    internal Image icon = null!;

    /// <summary>With the sets "default" and "locked". The one on this object unless set.</summary>
    [Authored]
    internal ColorSetter? colorSetter;

    /// <summary>
    /// The two flags are independent: a bought department whose requirement is not met shows the
    /// flag and no button, yet keeps the locked colours.
    /// </summary>
    public void Show(BuildingInfo info, bool buildingBought, bool locked, Action<BuildingInfo> onBuy)
    {
        nameText.Text = Localizator.Get(info.Name);
        descriptionText.Text = Captions.Description(info.Name);
        icon.Sprite = info.Icon;
        boughtFlag.SetActive(buildingBought);
        if (buildingBought)
            button.Hide();
        else
            button.Show(info.Cost, () => onBuy(info), locked: locked);
        (colorSetter ?? Find<ColorSetter>())?.Set(locked ? ColorSetter.LockedKey : ColorSetter.DefaultKey);
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}
