/*
 * Fills a manager's row from their talent and sells it. Show picks one of three states: locked
 * while the requirement is not met, otherwise the price button or the hired mark, as ManagerHiring
 * decides. BuyTalent hires through the same helper, runs the callback and then flies the camera to
 * the manager.
 */
using Data.Talents;
using Game.UI;
using Korvane.Localization;

namespace Game.Popups.Managers;

/// <summary>The row of a department's manager: locked, for hire or hired.</summary>
public sealed class DepartmentManager : ManagerRow
{
    [Authored]
    internal Label nameText = null!;

    [Authored]
    internal Label descriptionText = null!;

    [Authored]
    internal AutoCheckedButton buyButton = null!;

    [Authored]
    internal SceneObject lockedField = null!;

    [Authored]
    internal Label lockedText = null!;

    BaseTalent talent = null!;
    Action? onBuy;

    public void Show(
        BaseTalent talent,
        WorldController.CheckRequirementDelegate checkRequirement,
        Action? onBuy,
        SceneObject? managerObject
    )
    {
        this.talent = talent;
        this.onBuy = onBuy;
        Show(talent.Icon, managerObject);
        nameText.Text = Localizator.Get(talent.Name);
        descriptionText.Text = Captions.Description(talent.Name);

        var unlocked = checkRequirement(talent.Requirement);
        lockedField.SetActive(!unlocked);
        if (unlocked)
        {
            ManagerHiring.ShowOffer(talent, buyButton, boughtField, BuyTalent);
            return;
        }
        // ShowOffer is skipped here, so the mark and the button are switched off by hand; a reused
        // row would otherwise keep them from its last manager.
        lockedText.Text = $"{talent.Requirement}";
        boughtField.SetActive(false);
        buyButton.Hide();
    }

    public void BuyTalent()
    {
        if (!ManagerHiring.TryHire(talent))
            return;
        // The refresh hands this row the character who has just been placed.
        onBuy?.Invoke();
        MoveToManager();
    }
}
