using Data.Users;
using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;
using Korvane.Windows.ElementAnimators;
using static Data.Users.StatisticsInfo;

namespace Game.Tutorial.TutorialData;

/// <summary>The department popup's interior tab, as the steps that watch it need it.</summary>
sealed class InteriorTab
{
    readonly DepartmentsUpgradesPopup popup;
    readonly ElementAnimator animator;

    public InteriorTab(DepartmentsUpgradesPopup popup)
    {
        this.popup = popup;
        Interior = popup.Part<DepartmentInterior>();
        animator = Interior.Part<ElementAnimator>();
        Carousel = Interior.Part<ItemsList>();
    }

    public static bool HasBoughtAny =>
        UsersController.CurrentUser.Statistics.Get(ParamType.InteriorCustomizationBoughtHard) > 0
        || UsersController.CurrentUser.Statistics.Get(ParamType.InteriorCustomizationBoughtSoft) > 0;

    public DepartmentInterior Interior { get; }

    public ItemsList Carousel { get; }

    public bool IsShown => popup.IsActive && animator.IsActive;

    /// <summary>The buy button of a carousel row; null while the row is too many pages away to have an icon.</summary>
    public Component? BuyButton(int row) =>
        Carousel.GetItem(row)?.FindInChildren<UI.AutoCheckedButton>(includeInactive: true);
}
