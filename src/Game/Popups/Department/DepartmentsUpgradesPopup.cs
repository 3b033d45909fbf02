using Data;
using Data.World;
using Game.UI;
using Korvane.Windows.ElementAnimators;

namespace Game.Popups.BuildingsPopups;

/// <summary>Runs one department, with tabs for its service, workers and interior, or offers it for sale.</summary>
public sealed class DepartmentsUpgradesPopup : BuildingPopup
{
    public const int ServiceTab = 0;
    public const int InteriorTab = 2;

    /// <summary>Three tabs: any data for the service, then "workers" and "interior".</summary>
    [Authored]
    internal WindowTabsController tabsController = null!;

    /// <summary>The page with the service's <see cref="UpgradeLine"/> and the <see cref="DepartmentProductsList"/>.</summary>
    [Authored]
    internal AbstractElementAnimator serviceField = null!;

    /// <summary>The page with the <see cref="DepartmentWorkers"/>.</summary>
    [Authored]
    internal AbstractElementAnimator workersField = null!;

    /// <summary>The page with the <see cref="DepartmentInterior"/>, both on one object.</summary>
    [Authored]
    internal AbstractElementAnimator interiorField = null!;

    [Authored]
    internal AutoCheckedButton buildingBuyButton = null!;

    /// <summary>The fixed caption beside the buy button.</summary>
    [Authored]
    internal Label buildingBuyText = null!;

    /// <summary>Says that the department cannot be bought yet.</summary>
    [Authored]
    internal Label buildingBuyRequest = null!;

    /// <summary>Shown while the department is not owned, with its picture and its description.</summary>
    [Authored]
    internal SceneObject? offerField;

    [Authored]
    internal Image? offerIcon;

    [Authored]
    internal Label? offerDescription;

    [Authored]
    internal ParamBar incomeBar = null!;

    [Authored]
    internal Label topTitle = null!;

    [Authored]
    internal Label bottomTitle = null!;

    /// <summary>Bound to <see cref="PrevBuilding"/>, as the next is to <see cref="NextBuilding"/>.</summary>
    [Authored]
    internal Button prevBuildingButton = null!;

    [Authored]
    internal Button nextBuildingButton = null!;

    UpgradeLine upgradeLine = null!;
    DepartmentProductsList productsList = null!;
    DepartmentWorkers departmentWorkers = null!;
    DepartmentInterior departmentInterior = null!;
    AbstractElementAnimator? currentPage;
    int currentIndex;

    /// <summary>The department last passed to <see cref="Show(BuildingInfo, int)"/>.</summary>
    public BuildingInfo? BuildingInfo { get; set; }

    public AbstractElementAnimator ServiceField => serviceField;

    /// <summary>A locked popup stays open, on its department and its tab.</summary>
    public bool Locked
    {
        get;
        set => productsList.Locked = field = value;
    }

    List<BuildingInfo> Departments => field ??= [.. AllDepartments()];

    BuildingInfo Current => Departments[currentIndex];

    public static IEnumerable<BuildingInfo> AllDepartments() =>
        DataController
            .Get<BuildingsList>()
            .AllBuildings.Where(building => building.Name.Contains("department", StringComparison.OrdinalIgnoreCase));

    public void Show(BuildingInfo? department, int tabIndex)
    {
        UndoInteriorPreview();
        BuildingInfo = department;
        if (department is not null && Departments.IndexOf(department) is >= 0 and var index)
            currentIndex = index;
        Show();

        tabsController.LockedTabs = null;
        currentPage = PageOf(tabsController.Init(tabIndex, OnTabClick));
        serviceField.InstantHide();
        workersField.InstantHide();
        interiorField.InstantHide();
        currentPage.Show();
        Refresh(resetProduct: true);
        MoveCameraAfterFirstDrawing().Forget();
    }

    public override void Hide()
    {
        if (Locked)
            return;
        UndoInteriorPreview();
        base.Hide();
    }

    public void Refresh() => Refresh(resetProduct: false);

    public void OnTabClick(string? data)
    {
        if (data is null || Locked || currentPage is not { } leaving || PageOf(data) == leaving)
            return;
        UndoInteriorPreview();
        currentPage = PageOf(data);
        if (currentPage == interiorField && Buildings[Current] is { } row)
            departmentInterior.Show(row, WorldController);
        // By the time the page is gone, yet another tab may have been chosen.
        leaving.Hide(() => currentPage.Show());
        RefreshIncomeBar();
    }

    public void PrevBuilding() => StepTo(currentIndex - 1);

    public void NextBuilding() => StepTo(currentIndex + 1);

    public void OnUpgradeBuy(BuildingInfo info, int upgradeType)
    {
        Buildings.BuyBuildingUpgrade(info, upgradeType);
        Refresh();
    }

    public void OnBuildingBuy(BuildingInfo info)
    {
        Buildings.BuyBuilding(info);
        Refresh(resetProduct: true);
    }

    public void MoveCamera() =>
        Focus(Buildings[Current] is not null || WorldController.CheckRequirement(Current.Requirement) ? Current : null);

    // The frame the popup opens in lays it out, and as it pops up from nothing, the next is the first to draw it; the
    // camera setting off redraws the whole salon. Each is most of a frame's work, so the camera waits for the third.
    async Task MoveCameraAfterFirstDrawing()
    {
        await Clock.NextFrame();
        await Clock.NextFrame();
        if (IsActive)
            MoveCamera();
    }

    internal override void Init()
    {
        upgradeLine = serviceField.FindInChildren<UpgradeLine>(includeInactive: true)!;
        productsList = FindInChildren<DepartmentProductsList>(includeInactive: true)!;
        departmentWorkers = FindInChildren<DepartmentWorkers>(includeInactive: true)!;
        departmentInterior = FindInChildren<DepartmentInterior>(includeInactive: true)!;
        productsList.MakeCards();
        base.Init();
    }

    AbstractElementAnimator PageOf(string? tabData) =>
        tabData?.ToLowerInvariant() switch
        {
            "workers" => workersField,
            "interior" => interiorField,
            _ => serviceField,
        };

    void StepTo(int index)
    {
        if (Locked || index < 0 || index >= Departments.Count)
            return;
        UndoInteriorPreview();
        currentIndex = index;
        tabsController.CurrentTab = ServiceTab;
        OnTabClick(tabsController.CurrentTabData);
        Refresh(resetProduct: true);
        MoveCamera();
    }

    void Refresh(bool resetProduct)
    {
        var row = Buildings[Current];
        topTitle.Text = Captions.Upper(Current.Name);
        bottomTitle.Text = $"{topTitle.Text} {currentIndex + 1}/{Departments.Count}";
        prevBuildingButton.Interactable = !Locked && currentIndex > 0;
        nextBuildingButton.Interactable = !Locked && currentIndex < Departments.Count - 1;
        RefreshIncomeBar();
        RefreshOffer(owned: row is not null);
        upgradeLine.Show(row, upgradeType: 0, OnUpgradeBuy);
        productsList.SetActive(row is not null);
        if (row is not null)
        {
            productsList.Show(Current, row.State.GetLevel(0), resetProduct);
            departmentWorkers.Show(row, OnUpgradeBuy, WorldController.CheckRequirement, Refresh);
            // The interior page fills its carousel when it is shown: a popup that opens on another page would
            // otherwise make and paint the carousel's cards in its first frame, out of sight.
            if (currentPage == interiorField)
                departmentInterior.Show(row, WorldController);
            else
                departmentInterior.Choose(row, WorldController);
        }

        bool[] shown = [true, row is not null, row is not null && departmentInterior.DataExist];
        tabsController.LockedTabs =
        [
            .. shown.Select((isShown, tab) => !isShown || (Locked && tab != tabsController.CurrentTab)),
        ];
        tabsController.ShowTabs = shown;
    }

    void RefreshIncomeBar()
    {
        var building = Buildings[Current]?.Building;
        incomeBar.SetActive(building is not null && !Locked && currentPage != interiorField);
        if (building is null)
            return;
        var income = building.IPS * building.Loading;
        incomeBar.Show(
            Captions.Upper("total_income_" + building.Name),
            Icons.Instance.Get(income.Type),
            Captions.PerMinute(income.Value)
        );
    }

    void RefreshOffer(bool owned)
    {
        var forSale = !owned && WorldController.CheckRequirement(Current.Requirement);
        offerField?.SetActive(!owned);
        offerIcon?.Sprite = Current.Icon;
        offerDescription?.Text = Captions.Description(Current.Name);
        buildingBuyText.SetActive(forSale);
        buildingBuyRequest.SetActive(!owned && !forSale);
        buildingBuyRequest.Text = Captions.Upper("department_lock");
        if (!forSale)
            buildingBuyButton.Hide();
        else if (Buildings.TryGetBuildingObject(Current, out _))
            buildingBuyButton.Show(Current.Cost, () => OnBuildingBuy(Current));
        else
            buildingBuyButton.Show(
                price: null,
                onClick: null,
                locked: true,
                nullPriceMessage: Captions.Upper("commingsoon")
            );
    }

    void UndoInteriorPreview()
    {
        if (departmentInterior.NeedRefresh)
            departmentInterior.Hide();
    }
}
