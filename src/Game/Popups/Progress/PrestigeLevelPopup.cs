using Data;
using Data.Talents;
using Data.Users;
using Game.Buildings.Customization;
using Game.UI;
using Korvane.Sound;
using Korvane.Windows;
using Korvane.Windows.Tools;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>Shows the prestige level and its bonuses, and raises it as far as the points allow. Points are never spent.</summary>
/// <remarks>An animator on its object has the state "LevelUp".</remarks>
public sealed class PrestigeLevelPopup : BaseWindowWithAnimation
{
    const string LevelUpSoundName = "prestige-up";

    [Authored]
    internal Label level = null!;

    [Authored]
    internal Label experience = null!;

    [Authored]
    internal SlicedProgressBar progressBar = null!;

    /// <summary>Bound to <see cref="LevelUp"/>.</summary>
    [Authored]
    internal SceneObject levelUpButton = null!;

    /// <summary>One label for each parameter of the first bonus talent.</summary>
    [Authored]
    internal Label[] buffs = [];

    /// <summary>What the last level-up added to each; for the "LevelUp" state to reveal.</summary>
    [Authored]
    internal Label[] buffDeltas = [];

    ParamTalent? bonus;
    Action<int> onLevelUp = null!;
    int currentLevel;

    public SceneObject LevelUpButton => levelUpButton;

    static int Points => (int)UsersController.CurrentUser.Wallet.Get(MoneyType.Prestige);

    public void Show(int currentLevel, BaseTalent[] prestigeBonus, Action<int> onLevelUp)
    {
        this.currentLevel = currentLevel;
        this.onLevelUp = onLevelUp;
        bonus = prestigeBonus.FirstOrDefault() as ParamTalent;
        Show();
        RefreshLevel();
        Refresh();
        RefreshBuffs();
    }

    public void Refresh()
    {
        var needed = PointsFor(currentLevel + 1);
        experience.Text = $"{Points}/{needed}";
        progressBar.fillAmount = Scalar.InverseLerp(PointsFor(currentLevel), needed, Points);
        progressBar.SetActive(Points < needed);
        levelUpButton.SetActive(Points >= needed);
        // Starts the label's own animation anew.
        level.SetActive(false);
        level.SetActive(true);
    }

    public void RefreshLevel() => level.Text = Captions.Number(currentLevel);

    public void RefreshBuffs() => ShowGains(buffs, fromLevel: 0, currentLevel - 1);

    public void UpdateDeltaBuffs(int lastLevel, int nextLevel) => ShowGains(buffDeltas, lastLevel, nextLevel);

    public void LevelUp()
    {
        var lastLevel = currentLevel;
        while (Points >= PointsFor(currentLevel + 1))
        {
            currentLevel++;
            Refresh();
            onLevelUp(currentLevel);
        }
        UpdateDeltaBuffs(lastLevel, currentLevel);
        RefreshLevel();
        Find<Animator>()?.Play("LevelUp", from: 0);
        SoundManager.Instance.Play(LevelUpSoundName);
    }

    static int PointsFor(int level) => DataController.Get<PrestigeList>().GetPrestige(level);

    void ShowGains(Label[] labels, int fromLevel, int toLevel)
    {
        if (bonus is null)
            return;
        foreach (var (i, label) in labels.Index())
            label.Text = "+" + Captions.Percent(ValueAt(toLevel, i) - ValueAt(fromLevel, i));

        float ValueAt(int talentLevel, int parameter) =>
            bonus.GetLevelValues(talentLevel)?.Values is { } values && parameter < values.Length
                ? values[parameter].Value
                : 0;
    }
}
