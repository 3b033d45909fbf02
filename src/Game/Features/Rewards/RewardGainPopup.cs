/*
 * Presents rewards of up to three kinds under a title and two optional texts. The short Show
 * overloads wrap their one kind and pass null for the others, so all of them reach the full
 * overload. That one fills the slots through ItemFieldsList, sets the texts and only then opens
 * the window. RefreshLoot can also be called alone to change the slots.
 */
using Korvane.Sound;
using Korvane.Windows;
using static Data.Users.WalletInfo;

namespace Game.Popups.RewardGainPopup;

/// <summary>Lists what the player has just been given. It pays nothing itself.</summary>
public sealed class RewardGainPopup : BaseWindowWithAnimation
{
    public const string HideSoundName = "07-reward-v03";

    [Authored]
    internal Label title = null!;

    [Authored]
    internal Label description = null!;

    [Authored]
    internal Label rewardDescription = null!;

    [Authored]
    internal ItemFieldsList slots = null!;

    /// <summary>
    /// Any of the three arrays may be null, which leaves no slot of that kind showing.
    /// </summary>
    public void Show(
        Price[]? moneyRewards,
        CountableReward[]? countableRewards,
        SimpleReward[]? simpleRewards,
        string title,
        string? description,
        string? rewardDescription
    )
    {
        RefreshLoot(moneyRewards, countableRewards, simpleRewards);
        this.title.Text = title;
        ShowUnlessEmpty(this.description, description);
        ShowUnlessEmpty(this.rewardDescription, rewardDescription);
        Show();
    }

    public void Show(Price[] money, string title, string? description, string? rewardDescription) =>
        Show(money, null, null, title, description, rewardDescription);

    public void Show(
        CountableReward[] countableRewards,
        string title,
        string? description,
        string? rewardDescription
    ) => Show(null, countableRewards, null, title, description, rewardDescription);

    public void Show(SimpleReward[] simpleRewards, string title, string? description, string? rewardDescription) =>
        Show(null, null, simpleRewards, title, description, rewardDescription);

    /// <summary>
    /// The text becomes the name of a single simple reward. It has no icon, so the slot hides its
    /// picture.
    /// </summary>
    public void Show(string simpleText, string title, string? description, string? rewardDescription) =>
        Show([new SimpleReward(simpleText)], title, description, rewardDescription);

    /// <summary>
    /// Replaces what the slots show and leaves the texts and the window's visibility as they are.
    /// </summary>
    public void RefreshLoot(
        Price[]? moneyRewards,
        CountableReward[]? countableRewards,
        SimpleReward[]? simpleRewards
    ) => slots.Show(moneyRewards, countableRewards, simpleRewards);

    /// <summary>
    /// The sound belongs to hiding, so each call plays it, before the base class hides the window.
    /// </summary>
    public override void Hide()
    {
        SoundManager.Instance.Play(HideSoundName);
        base.Hide();
    }

    /// <summary>
    /// Null is turned into an empty text first, so one test hides the label's object for both.
    /// </summary>
    static void ShowUnlessEmpty(Label label, string? text)
    {
        label.Text = text ?? "";
        label.SceneObject.SetActive(label.Text != "");
    }

    /// <summary>
    /// The count is drawn with a plus sign, so the default reads "+1".
    /// </summary>
    public sealed record CountableReward(string Name, int Count = 1);

    public sealed record SimpleReward(string Name, Sprite? Icon = null);
}
