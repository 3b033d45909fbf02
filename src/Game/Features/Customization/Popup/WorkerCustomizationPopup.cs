/*
 * Lets the player restyle one worker of a building, and the hairstyles that worker gives, while a
 * separate rig renders the result into a texture behind the window. Show picks the rig, opens one
 * CustomizationDataInfo per aspect from the stored choices and fills the two fields. Each click
 * then goes through Preview, which changes the rig and the selection, and Keep, which stores the
 * choice in the building's state. A hair model whose requirement is not met is only previewed, and
 * comes with an offer to buy it. Hide refreshes the building, marks the available hair models as
 * seen and reports to onClose.
 */
using Data.Users;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Popups.BuildingsPopups;
using Game.UI;
using Korvane.Localization;
using Korvane.Windows;
using Korvane.Windows.ElementAnimators;
using static Game.Buildings.Customization.WorkerCustomizationShower;
using static Game.Popups.BuildingsCustomization.MovableCamera;
using Screen = Engine.Platform.Screen;

namespace Game.Popups.BuildingsCustomization;

/// <summary>Restyles one worker in front of a live preview. It holds a tab strip whose first tab has the data "worker".</summary>
public sealed class WorkerCustomizationPopup : BaseWindowWithAnimation
{
    const string WorkerTab = "worker";
    const string ShownKey = "customization_showed";
    const float IdleTime = 10;
    const float RigSpacing = 100;
    const float RigHeight = -1000;

    /// <summary>Whether an attempt to buy a hair model succeeded.</summary>
    [Authored]
    public Signal<bool> OnWorkerHairBuying = new();

    /// <summary>Shows the preview, which has the shape of the whole screen.</summary>
    [Authored]
    internal RawImage background = null!;

    /// <summary>Each of the two fields has an <see cref="ElementAnimator"/> on its own object.</summary>
    [Authored]
    internal WorkerHairField workerField = null!;

    [Authored]
    internal ServiceHairField serviceField = null!;

    [Authored]
    internal AutoCheckedButton buyButton = null!;

    [Authored]
    internal Label workerTabText = null!;

    [Authored]
    internal NotePoint serviceNote = null!;

    [Authored]
    internal RatingField ratingField = null!;

    [Authored]
    internal Transform prestigeIncomePosition = null!;

    /// <summary>An inactive label of this popup's own, on which a purchase's reward floats up.</summary>
    [Authored]
    internal MoneyIncomeObjectUI prestigeIncome = null!;

    /// <summary>
    /// One rig per building name, cloned at the first opening and reused by later ones.
    /// </summary>
    readonly Dictionary<string, WorkerCustomizationShower> workerCustomizationShowers = [];
    BuildingsController.BuildingRow buildingRow = null!;
    int workerIndex;
    WorldController.CheckRequirementDelegate checkRequirement = null!;
    Action? onClose;
    RenderTexture? backgroundTexture;
    Routine? developing;
    WorkerCustomizationShower currentShower = null!;
    /// <summary>
    /// Kept after closing, so that an opening for which Tabs.Init returns null comes back to the
    /// last tab. While it is null the customers' page counts as the current one.
    /// </summary>
    string? currentTabData;
    CustomizationDataInfo<WorkerHairModelData>? hairModel;
    CustomizationDataInfo<WorkerHairColorData>? hairColour;
    CustomizationDataInfo<ServiceHairModelData>? hairstyle;

    // Seconds since the last change of look; null once the preview has shown its boredom.
    float? lastChange;

    /// <summary>Whether the player has seen the row.</summary>
    public delegate bool GetCustomizationRowCheckStateDelegate(CustomizationData data, CustomizationRow row);

    Building Building => buildingRow.Building;

    /// <summary>
    /// Show needs a building whose info has a customization; the null-forgiving operators here only
    /// silence the compiler.
    /// </summary>
    CustomizationInfo Customization => buildingRow.State.BuildingInfo!.Customization!;

    WindowTabsController Tabs => field ??= FindInChildren<WindowTabsController>(includeInactive: true)!;

    bool IsOnWorkerTab => WorkerTab.Equals(currentTabData, StringComparison.OrdinalIgnoreCase);

    ElementAnimator CurrentPage => PageOf(IsOnWorkerTab);

    ElementAnimator OtherPage => PageOf(!IsOnWorkerTab);

    /// <summary>
    /// The index is 0 for an unknown row too, so callers have to go by the returned bool.
    /// </summary>
    public static bool GetCustomizationRowIndex(CustomizationData data, CustomizationRow row, out int index)
    {
        var found = Array.IndexOf(data.Rows, row);
        index = Math.Max(found, 0);
        return found >= 0;
    }

    public void Show(
        BuildingsController.BuildingRow buildingRow,
        int workerIndex,
        WorldController.CheckRequirementDelegate checkRequirement,
        Action? onClose
    )
    {
        this.buildingRow = buildingRow;
        this.workerIndex = workerIndex;
        this.checkRequirement = checkRequirement;
        this.onClose = onClose;
        workerTabText.Text = Captions.Upper("worker_" + Building.Name);
        // Comes before the camera is focused and the data is opened, since both work on
        // currentShower.
        OpenPreview();

        currentTabData = Tabs.Init(OnTabClick) ?? currentTabData;
        OtherPage.InstantHide();
        CurrentPage.InstantShow();
        FocusCurrentTab();
        Show();
        // A sequence left from an earlier opening would switch the background on too early, and
        // perhaps the lens of another rig.
        developing?.Stop();
        developing = StartRoutine(DevelopPreview(currentShower.camera.Camera));

        // The infos come first: SetFields takes its rows and the selection from them, and decides
        // by them which tabs to lock.
        FillDataInfos();
        SetFields();
        Refresh();
        HideOffer();
        StoredSettings.SetInt(ShownKey, 1);
    }

    /// <summary>For the close button: it asks once more about a hair model that is being tried on unpaid.</summary>
    public void Close()
    {
        // Closes at once when there is no hair model, when the row on show is not a paid one, or
        // when its requirement is met.
        if (hairModel?.SelectedRow is not { IsPaid: true } row || checkRequirement(row.Requirement))
        {
            Hide();
            return;
        }

        // The warning pictures the hair in the colour on show, or untinted in white if the
        // building offers no hair colours.
        var colour = hairColour?.SelectedRow?.GetIconInfo().Tint ?? Colour.White;
        WindowsController
            .Get<CustomizationBuyWarning>()
            .Show(
                row,
                colour,
                Captions.Upper("paid_hairmodel_title"),
                Localizator.Get("paid_hairmodel_message"),
                row.SheetPrice(),
                BuyHairModel,
                Hide
            );
    }

    public override void GoBack() => Close();

    public override void Hide()
    {
        // A call while the window is inactive is ignored, so onClose is not run for it.
        if (!IsActive)
            return;
        Building.RefreshCustomization();
        base.Hide();
        currentShower.Hide();
        MarkOwnedHairModelsSeen();
        onClose?.Invoke();
    }

    public void Refresh()
    {
        currentShower.RefreshAnimations();
        currentShower.RefreshCustomerParts();
        lastChange = 0;
        RefreshNotes();
    }

    public void OnTabClick(string? data)
    {
        if (data is null || data == currentTabData)
            return;
        // Set before the pages are asked for, because CurrentPage and OtherPage depend on it: from
        // here on OtherPage is the tab being left, and the new page's Show is handed to its Hide
        // as a callback.
        currentTabData = data;
        OtherPage.Hide(CurrentPage.Show);
        FocusCurrentTab();
    }

    public void OnWorkerHairModelClick(CustomizationRow row)
    {
        if (hairModel is null || !GetCustomizationRowIndex(hairModel.Data, row, out var index))
            return;

        Preview(hairModel, index, dislikesReturning: true);
        // Only a row whose requirement is met is stored. Any other stays a preview, and the
        // building's state keeps its earlier choice.
        if (checkRequirement(row.Requirement))
            Keep(hairModel);
        workerField.RefreshHair(row);

        if (row.IsPaid && !checkRequirement(row.Requirement))
            Offer(row);
        else
            HideOffer();
        RefreshNotes();
    }

    public void OnWorkerHairColorClick(CustomizationRow row)
    {
        if (hairColour is null || !GetCustomizationRowIndex(hairColour.Data, row, out var index))
            return;
        Preview(hairColour, index, dislikesReturning: false);
        workerField.RefreshColor(index);
        // Colours are stored on the click itself, with no requirement to meet.
        Keep(hairColour);
        RefreshNotes();
    }

    public void OnServiceHairModelClick(CustomizationRow row)
    {
        if (hairstyle is null || !GetCustomizationRowIndex(hairstyle.Data, row, out var index))
            return;
        // Show does nothing for this kind of data, so Preview only picks the emotion and moves the
        // selection here.
        Preview(hairstyle, index, dislikesReturning: true);
        serviceField.Refresh(row);
        currentShower.RefreshCustomerParts();
        Keep(hairstyle);
        RefreshNotes();
    }

    public void BuyHairModel(CustomizationRow row)
    {
        // A second tap on a buy button that is on its way out must not pay again.
        if (!row.IsPaid || checkRequirement(row.Requirement))
            return;

        var bought = CustomizationPurchase.TryBuy(row, StatisticsInfo.ParamType.WorkerCustomizationBoughtHard);
        if (bought)
        {
            if (row.HasReward)
                prestigeIncome.Show(row.BuyingReward.Currency, prestigeIncomePosition.Position);
            // The same row is clicked again on the player's behalf: its requirement should now be
            // met, so this time it is stored and the offer goes. The Like follows, so that no
            // emotion from the click comes after it.
            OnWorkerHairModelClick(row);
            React(EmotionType.Like);
        }
        // Sent for a failed attempt as well, but not for a row that the check above turned away.
        OnWorkerHairBuying.Invoke(bought);
    }

    public bool GetCustomizationRowCheckState(CustomizationData data, CustomizationRow row) =>
        Building.GetCustomizationCheckState(data, row);

    public void RefreshNotes() =>
        serviceNote.Set(hairstyle is null ? 0 : Building.GetUncheckedCustomizationCount(hairstyle.Data));

    protected override void StepFrame()
    {
        // Adding to null leaves null, and null also fails the test below. After the one show of
        // boredom the count therefore rests until React or Refresh sets it to 0 again.
        lastChange += Clock.DeltaTime;
        if (lastChange is not > IdleTime)
            return;
        currentShower.ShowEmotion(EmotionType.Inactivity);
        lastChange = null;
    }

    protected override void WhenDestroyed()
    {
        // The texture is created by this popup and kept across openings, so it is released here.
        backgroundTexture?.Release();
        base.WhenDestroyed();
    }

    ElementAnimator PageOf(bool worker) =>
        (worker ? workerField.SceneObject : serviceField.SceneObject).Find<ElementAnimator>()!;

    void OpenPreview()
    {
        if (!workerCustomizationShowers.TryGetValue(Building.Name, out var shower))
        {
            shower = Customization.WorkerCustomizationShower!.Clone();
            // Count is read before the rig is added, so the rigs stand side by side: the first at
            // x = 0, the second at 100, the third at 200.
            shower.Transform.Position = new(workerCustomizationShowers.Count * RigSpacing, RigHeight, 0);
            workerCustomizationShowers.Add(Building.Name, shower);
        }

        // The texture is reused while the screen keeps its size; after a resize or rotation the
        // old one is released and replaced.
        if (
            backgroundTexture is null
            || backgroundTexture.Width != Screen.Width
            || backgroundTexture.Height != Screen.Height
        )
        {
            backgroundTexture?.Release();
            background.Texture = backgroundTexture = new(Screen.Width, Screen.Height);
        }

        // There is no rig yet at the first opening. Later it may be the very one about to be
        // shown, which is then hidden and shown afresh.
        currentShower.OrNull()?.Hide();
        currentShower = shower;
        shower.Show(backgroundTexture);
    }

    // The popup pops up from nothing, so it is first drawn, with every picture and text it holds, in the frame after
    // it opens. The preview bakes its sun's shadows in the frame after that, its floor's in the next, and is first
    // drawn in the one after that, so that no frame pays for more than one of them. Until then it shows nothing, not
    // the worker it showed last.
    IEnumerator<Wait> DevelopPreview(Camera lens)
    {
        (lens.Enabled, background.Enabled) = (false, false);
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.For(lens.PrepareOverTwoFrames());
        (lens.Enabled, background.Enabled) = (true, true);
    }

    void FocusCurrentTab() =>
        currentShower.CameraMoveTo(IsOnWorkerTab ? CameraPointType.Worker : CameraPointType.Customer);

    void FillDataInfos()
    {
        hairModel = Open<WorkerHairModelData>();
        hairColour = Open<WorkerHairColorData>();
        hairstyle = Open<ServiceHairModelData>();
    }

    /// <summary>
    /// Takes the last data of the type, dresses the preview in its stored row and starts the
    /// selection there. Null means that the building has no such data, and the click handlers for
    /// that aspect then do nothing.
    /// </summary>
    CustomizationDataInfo<TData>? Open<TData>()
        where TData : WorkerCustomizationData
    {
        if (Customization.Data.OfType<TData>().LastOrDefault() is not { } data)
            return null;
        var info = new CustomizationDataInfo<TData>(data, StoredIndex(data));
        data.Show(currentShower.Worker, info.Selected);
        return info;
    }

    void SetFields()
    {
        // The worker's tab needs models and colours alike; with either one missing it is locked
        // and hidden.
        var hasHair = hairModel is not null && hairColour is not null;
        if (hasHair)
            workerField.Show(
                hairModel!.Data,
                hairColour!.Data,
                hairModel.SelectedRow,
                OnWorkerHairModelClick,
                hairColour.Selected,
                OnWorkerHairColorClick,
                checkRequirement,
                GetCustomizationRowCheckState
            );
        // Only a department has the product index by which hairstyles are opened.
        if (hairstyle is not null && Building is Department department)
            serviceField.Show(
                hairstyle.Data,
                hairstyle.SelectedRow,
                OnServiceHairModelClick,
                department.ProductIndex,
                GetCustomizationRowCheckState
            );

        // The customers' tab is filled but not offered.
        Tabs.LockedTabs = [!hasHair, true];
        Tabs.ShowTabs = [hasHair, false];
    }

    /// <summary>
    /// A worker with no stored choice counts as wearing row 0.
    /// </summary>
    int StoredIndex(WorkerCustomizationData data) =>
        data.TryGetChoice(buildingRow.State, data.GetDataKey(workerIndex), out var index) ? index : 0;

    void Preview<TData>(CustomizationDataInfo<TData> info, int index, bool dislikesReturning)
        where TData : WorkerCustomizationData
    {
        info.Data.Show(currentShower.Worker, index);
        // Compared before Selected moves on. Say row 2 was stored at opening: a click on row 5
        // brings Change, going back to row 2 brings Dislike, and a second click on row 2 brings
        // nothing. With dislikesReturning off, going back is a Change too.
        if (index != info.Selected)
            React(dislikesReturning && index == info.StartIndex ? EmotionType.Dislike : EmotionType.Change);
        info.Selected = index;
    }

    void Keep<TData>(CustomizationDataInfo<TData> info)
        where TData : WorkerCustomizationData
    {
        // Choose is skipped when the row is already the stored one, so clicking it again does not
        // reach the statistics. The row is marked as seen either way.
        if (info.Selected != StoredIndex(info.Data))
            info.Data.Choose(
                buildingRow.State,
                info.Data.GetDataKey(workerIndex),
                info.Selected,
                UsersController.CurrentUser.Statistics
            );
        Building.SetCustomizationChecked(info.Data, info.Selected);
    }

    void React(EmotionType emotion)
    {
        currentShower.ShowEmotion(emotion);
        // Any reaction starts the wait for boredom over.
        lastChange = 0;
    }

    void Offer(CustomizationRow row)
    {
        // The button's action holds on to this row, so each newly tried row for sale needs a call
        // of its own.
        buyButton.Show(row.SheetPrice(), () => BuyHairModel(row));
        if (row.HasReward)
            ratingField.Show(row.BuyingReward.Currency, row.Collection);
        else
            ratingField.Hide();
    }

    void HideOffer()
    {
        buyButton.Hide();
        ratingField.Hide();
    }

    void MarkOwnedHairModelsSeen()
    {
        if (hairModel is null)
            return;
        foreach (var (index, row) in hairModel.Data.Rows.Index())
        {
            // Rows whose requirement is not met are passed over, so closing does not mark them as
            // seen.
            if (checkRequirement(row.Requirement))
                Building.SetCustomizationChecked(hairModel.Data, index);
        }
    }

    /// <summary>One aspect of the look: the row that was stored when the popup opened, and the one on show now.</summary>
    sealed class CustomizationDataInfo<TData>(TData data, int startIndex)
        where TData : WorkerCustomizationData
    {
        public TData Data => data;

        public int StartIndex { get; } = startIndex;

        /// <summary>
        /// Follows each preview, so it can differ from the stored row while an unpaid hair model is
        /// tried on.
        /// </summary>
        public int Selected { get; set; } = startIndex;

        /// <summary>
        /// Null when the index lies outside the rows, such as a stored 7 in a list of 5.
        /// </summary>
        public CustomizationRow? SelectedRow => data.Rows.ElementAtOrDefault(Selected);
    }
}
