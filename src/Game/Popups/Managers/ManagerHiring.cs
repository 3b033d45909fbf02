using Data.Talents;
using Data.Users;
using Game.UI;
using Korvane.Sound;

namespace Game.Popups.Managers;

/// <summary>The sale of a department's manager, who is a talent with one level.</summary>
static class ManagerHiring
{
    const string HireSoundName = "ShopBuy";

    public static bool IsHired(BaseTalent manager) => UsersController.CurrentUser.Bonuses.GetTalent(manager.Name) > 0;

    /// <summary>Shows the mark of a hired manager, or the button with the price of one who is not.</summary>
    public static void ShowOffer(BaseTalent manager, AutoCheckedButton button, SceneObject hiredMark, Action onClick)
    {
        hiredMark.SetActive(IsHired(manager));
        if (IsHired(manager))
            button.Hide();
        else
            button.Show(manager.GetPrice(1), onClick);
    }

    public static bool TryHire(BaseTalent manager)
    {
        var user = UsersController.CurrentUser;
        var price = manager.GetPrice(1);
        if (!user.Wallet.Check(price))
            return false;
        user.Wallet.Add(-price);
        user.Bonuses.AddTalent(manager);
        user.Statistics.Add(StatisticsInfo.ParamType.DepartmentsManagersBought, 1);
        SoundManager.Instance.Play(HireSoundName);
        return true;
    }
}
