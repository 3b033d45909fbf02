/*
 * Builds the controllers of a running scene around one user profile and keeps that profile's time
 * records. Show stores the profile, creates the controllers, recalculates the bonuses and then
 * raises OnRefresh. StepFrame and the presence handlers do nothing until a profile exists;
 * afterwards they add up played time, refresh the money stamp and save. Code that holds this
 * object asks CheckRequirement whether the profile meets a condition.
 */
using Data;
using Data.Users;
using Data.World;
using Default;
using Game.Buildings;
using Game.Cars;
using Game.Popups;
using Game.UI;
using Korvane.Helpers.Events;
using Korvane.Windows;

namespace Game;

/// <summary>The root of the running world. Its properties are set by <see cref="Show"/> and last as long as the scene.</summary>
public sealed class WorldController : Component
{
    const float BookkeepingSeconds = 1;

    float moneyTimer;
    float onSecondTimer;

    public delegate bool CheckRequirementDelegate(Requirement? requirement);

    /// <summary>Raised at the end of <see cref="Show"/>, when every controller exists.</summary>
    public VemtoEventConcrete<WorldController> OnRefresh { get; } = new();

    public World World { get; private set; } = null!;
    public UserInfo UserInfo { get; private set; } = null!;
    public BonusManager BonusManager { get; private set; } = null!;
    public IncomeManager IncomeManager { get; private set; } = null!;
    public BuildingsController BuildingsController { get; private set; } = null!;
    public CustomersController CustomersController { get; private set; } = null!;
    public CarsController CarsController { get; private set; } = null!;
    public WorldObjectInfo WorldObjectInfo { get; private set; } = null!;
    public UIController UIController { get; private set; } = null!;

    bool HasProfile => UserInfo is not null;

    /// <summary>
    /// Calling this again replaces UserInfo and World but keeps the controllers, since ??= fills
    /// only what is null.
    /// </summary>
    public void Show(UserInfo userInfo)
    {
        // A session count of 1 is a first visit: no money box, and customers begin without the
        // start fill. From 2 on both apply.
        var isReturning = userInfo.Statistics.Get(StatisticsInfo.ParamType.Session) > 1;
        UserInfo = userInfo;
        World = userInfo.Worlds.CurrentWorld;
        WorldObjectInfo ??= Stage.Find<WorldObjectInfo>()
            ?? throw new InvalidOperationException($"The scene of {World.Name} has no {nameof(WorldObjectInfo)}.");

        // Each controller may read those made before it.
        BonusManager ??= new BonusManager(this, userInfo.Bonuses, World.Multiplier - 1);
        BuildingsController ??= new BuildingsController(this);
        CarsController ??= new CarsController(this);
        CustomersController ??= new CustomersController(this, startFill: isReturning);
        IncomeManager ??= new IncomeManager(this);
        UIController ??= new UIController(this);

        BonusManager.ReCalc();
        OnRefresh.Invoke(this);
        if (isReturning)
            ShowMoneyBox();
    }

    /// <summary>
    /// A null requirement counts as met, but only once there is a profile; before Show the answer
    /// is false.
    /// </summary>
    public bool CheckRequirement(Requirement? requirement) => HasProfile && (requirement?.Check(UserInfo) ?? true);

    /// <summary>
    /// Every entry must pass, and the first failure ends the check. For a null or empty list the
    /// loop does not run, so the final HasProfile decides.
    /// </summary>
    public bool CheckRequirement(Requirement?[]? requirements)
    {
        foreach (var requirement in requirements ?? [])
        {
            if (!CheckRequirement(requirement))
                return false;
        }
        return HasProfile;
    }

    public void ShowMoneyBox(bool overReadyView = false) => WindowsController.Get<MoneyBox>().Show(this, overReadyView);

    protected override void StepFrame()
    {
        if (!HasProfile)
            return;

        onSecondTimer += Clock.UnscaledDeltaTime;
        if (onSecondTimer >= BookkeepingSeconds)
        {
            // Adds the time really gathered, not a flat second: with frames of 0.4 seconds the
            // third one reaches 1.2, and 1.2 is recorded.
            UserInfo.Statistics.PlayedTime += onSecondTimer;
            onSecondTimer = 0;
        }

        // Keeping this stamp fresh is what makes the money box pay only for time away.
        moneyTimer += Clock.UnscaledDeltaTime;
        if (moneyTimer >= BookkeepingSeconds)
        {
            // This marks a moment instead of adding up a sum, so the timer's overshoot can be
            // dropped.
            UserInfo.Worlds.CurrentWorldState.LastMoneyGain = SyncTime.SyncedTime;
            moneyTimer = 0;
        }
    }

    protected override void WhenPaused(bool paused) => OnPresenceChanged(isBack: !paused);

    protected override void WhenFocused(bool focused) => OnPresenceChanged(isBack: focused);

    protected override void WhenQuitting() => OnPresenceChanged(isBack: false);

    protected override void WhenDestroyed()
    {
        // The scene may end before Show has made any controller, hence the null checks.
        BonusManager?.Destroy();
        BuildingsController?.Destroy();
        CarsController?.Destroy();
        CustomersController?.Destroy();
        UIController?.Destroy();
        IncomeManager?.Destroy();
    }

    /// <summary>
    /// Leaving and returning both end in a save; only a return opens the money box first. Pause and
    /// focus events can both arrive for one switch, so this may run twice in a row.
    /// </summary>
    void OnPresenceChanged(bool isBack)
    {
        if (!HasProfile)
            return;

        if (isBack)
            ShowMoneyBox(overReadyView: true);
        onSecondTimer = 0;
        UsersController.Save();
    }
}
