using Data;
using Data.Users;
using Korvane.Sound;
using static Data.Users.WalletInfo;

namespace Game.Buildings;

/// <summary>A pile of money on a department that pays out when tapped.</summary>
public sealed class DepartmentAdditionalReward : Component, IClickable
{
    public const string RewardSoundName = "07-reward-v03";

    /// <summary>Where the amount floats up from.</summary>
    [Authored]
    internal Transform moneyPoint = null!;

    Price reward = new();

    public Transform MoneyPoint => moneyPoint;

    // Above the building it sits on, so a tap collects the pile and opens no popup.
    public int ClickPriority => 2;

    public bool IsActive
    {
        get => SceneObject.IsActive;
        set => SceneObject.SetActive(value);
    }

    public void Show(Price reward)
    {
        this.reward = reward;
        IsActive = true;
    }

    public void Hide() => IsActive = false;

    public void Click()
    {
        var user = UsersController.CurrentUser;
        user.Statistics.Add(StatisticsInfo.ParamType.DriveInUsed, 1);
        user.Wallet.Add(reward);
        ObjectsController.Instance.Get(ToolsPrefabs.Instance.MoneyIncomeObject).Show(reward, moneyPoint.Position);
        SoundManager.Instance.Play(RewardSoundName);
        Hide();
    }
}
