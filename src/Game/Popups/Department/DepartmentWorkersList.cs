/*
 * Draws the manager's portrait, one icon for each unit of the department's ProduceCapacity, and
 * the hire button after them. Show stores the row and the callbacks that the other methods read,
 * so it must run first; RefreshWorkers then redraws from the building's present state. Buy and
 * OnManagerBuy do not redraw by themselves but leave that to the owner's callbacks, while closing
 * the customization popup calls RefreshWorkers directly.
 */
using Data.Users;
using Data.World;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Buildings.Workers;
using Game.Popups.BuildingsCustomization;
using Game.UI;
using Korvane.Localization;
using Korvane.Sound;
using Korvane.Windows;
using Korvane.Windows.Default;
using Korvane.Windows.Tools;
using static Data.Users.WalletInfo;
using static Game.Buildings.BuildingsController;

namespace Game.Popups.BuildingsPopups;

/// <summary>A department's manager and workers, and the button that hires the next one.</summary>
/// <remarks>It holds a <see cref="ManagerIcon"/> and at least one <see cref="WorkerIcon"/>.</remarks>
public sealed class DepartmentWorkersList : Component
{
    const string BuySoundName = "11-new-v01";
    const int HireLine = 2;

    /// <summary>The badge on the workers tab.</summary>
    [Authored]
    internal NotePoint tabNote = null!;

    /// <summary>The wish bubble on the workers tab.</summary>
    [Authored]
    internal WishNote wishNote = null!;

    /// <summary>A sibling of the worker icons.</summary>
    [Authored]
    internal AutoCheckedButton buyNextWorker = null!;

    BuildingRow row = null!;
    Action<BuildingInfo, int> onBuySuccess = null!;
    WorldController.CheckRequirementDelegate checkRequirement = null!;
    Action refreshPopup = null!;
    /// <summary>
    /// Null when the building offers no price for the hire line; the button is hidden then.
    /// </summary>
    Price? upgradePrice;

    RowPool<WorkerIcon> Workers => field ??= new(this);

    ManagerIcon ManagerIcon => field ??= FindInChildren<ManagerIcon>(includeInactive: true)!;

    BuildingInfo Definition => row.State.BuildingInfo!;

    public void Show(
        BuildingRow row,
        Action<BuildingInfo, int> onBuySuccess,
        WorldController.CheckRequirementDelegate checkRequirement,
        Action refreshPopup
    )
    {
        this.row = row;
        this.onBuySuccess = onBuySuccess;
        this.checkRequirement = checkRequirement;
        this.refreshPopup = refreshPopup;
        SceneObject.SetActive(true);
        RefreshWorkers();
    }

    public void RefreshWorkers()
    {
        // Matches only a department that has a manager talent; anything else hides the portrait.
        if (Definition is DepartmentInfo { ManagerTalent: { } talent })
            ManagerIcon.Show(talent, OnManagerBuy);
        else
            ManagerIcon.Hide();
        RefreshIcons();

        upgradePrice = row.Building.TryGetUpgradePrice(HireLine, out var price) ? price : null;
        if (upgradePrice is null)
            buyNextWorker.Hide();
        else
            buyNextWorker.Show(upgradePrice, Buy);
        // Asks for the last sibling place, after RefreshIcons has taken its icons from the pool,
        // so the button stays behind them.
        buyNextWorker.Transform.SiblingIndex = int.MaxValue;
    }

    public void Buy()
    {
        // Only tests the wallet; carrying out the upgrade is left to onBuySuccess.
        if (!UsersController.CurrentUser.Wallet.Check(upgradePrice))
            return;
        onBuySuccess(Definition, HireLine);
        SoundManager.Instance.Play(BuySoundName);
    }

    public void OnManagerBuy()
    {
        refreshPopup();
        SoundManager.Instance.Play(BuySoundName);
    }

    public void OnCustomizationClose() => RefreshWorkers();

    void RefreshIcons()
    {
        var department = (Department)row.Building;
        var restylable = Definition.Customization?.Find<WorkerCustomizationData>() is not null;
        // The requirement is read only when worker styles were found, which also proves that
        // Customization is not null.
        var unlocked = restylable && checkRequirement(Definition.Customization!.Requirement);
        // While the styles are locked the count stays 0, so neither the icons nor the tab
        // advertise something that cannot be opened.
        var unseen = unlocked ? department.GetUncheckedCustomizationCount(CustomizationData.TargetType.Worker) : 0;
        WorkerWish? tabWish = null;
        foreach (var index in Enumerable.Range(0, department.ProduceCapacity))
        {
            // Gives null when the building has no scene object or fewer worker objects than its
            // capacity.
            var wish = row.Object?.Workers.ElementAtOrDefault(index)?.Wish;
            // Each turn of the loop has its own index, so every click keeps the worker it was made
            // for.
            Action click = unlocked ? () => Restyle(index) : () => ExplainLock(Workers[index]);
            Workers[index].Show(department.GetWorkerIcon(index), restylable ? click : null, !unlocked, unseen, wish);
            // The last worker with a wish wins: for none, A, none, B the tab shows B.
            tabWish = wish ?? tabWish;
        }
        Workers.HideFrom(department.ProduceCapacity);
        tabNote.Set(unseen);
        wishNote.Show(restylable ? tabWish : null);
    }

    void Restyle(int workerIndex) =>
        WindowsController
            .Get<WorkerCustomizationPopup>()
            .Show(row, workerIndex, checkRequirement, OnCustomizationClose);

    void ExplainLock(WorkerIcon worker)
    {
        var required = Localizator.Get(Definition.Customization!.Requirement!.Data);
        NotePopup.ShowAt(
            worker.Transform,
            NotePopup.Allow.LeftTop,
            Captions.Format("department_customization_lock", required)
        );
    }
}
