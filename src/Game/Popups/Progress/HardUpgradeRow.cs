/*
 * Shows one talent at its current level and offers the next. Show stores the talent and the
 * callback, builds the texts and passes them to Refresh, which fills the row and has RefreshButton
 * set the price, or hide the button at the top level. Buy only runs the callback: the row shows a
 * new level once Show or Refresh is called again.
 */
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
        // GetInfo is asked for levels counted from 0, GetPrice for levels counted from 1. At level
        // 3 the current effect is GetInfo(2), the next is GetInfo(3), and the button takes
        // GetPrice(4).
        nextValue?.Text = talent.GetInfo(manager: null, currentLevel);
        Refresh(
            currentLevel,
            talent.MaxLevel,
            talent.Icon,
            Localizator.Get(talent.Name),
            Captions.Description(talent.Name),
            talent.GetInfo(manager: null, currentLevel - 1)
        );
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// Call it only after Show: the button's price and sale use the talent stored there, not these
    /// arguments.
    /// </summary>
    public void Refresh(
        int currentLevel,
        int maxLevel,
        Sprite? iconSprite,
        string nameText,
        string descrText,
        string infoText
    )
    {
        level.Text = Captions.Level(currentLevel);
        icon.Sprite = iconSprite;
        value.Text = infoText;
        upgradeName.Text = nameText;
        upgradeDescription.Text = descrText;

        var isMaxLevel = currentLevel >= maxLevel;
        // The cast keeps the fraction: level 3 of 10 fills 0.3, where whole-number division would
        // give 0.
        progressBar.fillAmount = (float)currentLevel / maxLevel;
        progressBar.SetActive(!isMaxLevel);
        boughtFlag.SetActive(isMaxLevel);
        (colorSetter ?? Find<ColorSetter>())?.Set(isMaxLevel ? ColorSetter.MaxLevelKey : ColorSetter.DefaultKey);
        RefreshButton(currentLevel, maxLevel);
    }

    public void RefreshButton(int currentLevel, int maxLevel)
    {
        if (currentLevel >= maxLevel)
            upgradeButton?.Hide();
        else
            upgradeButton?.Show(talent.GetPrice(currentLevel + 1), Buy);
    }

    public void Buy() => onBuyTalent?.Invoke(talent);
}
