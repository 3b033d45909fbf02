using Data.Talents;
using Game.UI;
using Korvane.Localization;
using Korvane.Windows.Tools;

namespace Game.Popups;

/// <summary>The row of one talent: its level, its effect and the price of the next level.</summary>
public sealed class HardUpgradeRow : Component
{
    [Authored]
    internal Label level = null!;

    [Authored]
    internal Image icon = null!;

    [Authored]
    internal Label value = null!;

    /// <summary>The effect of the level that the button sells.</summary>
    [Authored]
    internal Label? nextValue;

    [Authored]
    internal SlicedProgressBar progressBar = null!;

    [Authored]
    internal Label upgradeName = null!;

    [Authored]
    internal Label upgradeDescription = null!;

    [Authored]
    internal AutoCheckedButton? upgradeButton;

    [Authored]
    internal SceneObject boughtFlag = null!;

    /// <summary>With the sets "default" and "maxlevel". The one on this object unless set.</summary>
    [Authored]
    internal ColorSetter? colorSetter;

    BaseTalent talent = null!;
    Action<BaseTalent>? onBuyTalent;

    public void Show(BaseTalent talent, int currentLevel, Action<BaseTalent>? onBuy)
    {
        this.talent = talent;
        onBuyTalent = onBuy;
        level.Text = Captions.Level(currentLevel);
        icon.Sprite = talent.Icon;
        value.Text = talent.GetInfo(manager: null, currentLevel - 1);
        nextValue?.Text = talent.GetInfo(manager: null, currentLevel);
        upgradeName.Text = Localizator.Get(talent.Name);
        upgradeDescription.Text = Captions.Description(talent.Name);

        var isMaxLevel = currentLevel >= talent.MaxLevel;
        progressBar.fillAmount = (float)currentLevel / talent.MaxLevel;
        progressBar.SetActive(!isMaxLevel);
        boughtFlag.SetActive(isMaxLevel);
        (colorSetter ?? Find<ColorSetter>())?.Set(isMaxLevel ? ColorSetter.MaxLevelKey : ColorSetter.DefaultKey);
        if (isMaxLevel)
            upgradeButton?.Hide();
        else
            upgradeButton?.Show(talent.GetPrice(currentLevel + 1), Buy);
        SceneObject.SetActive(true);
    }

    public void Buy() => onBuyTalent?.Invoke(talent);
}
