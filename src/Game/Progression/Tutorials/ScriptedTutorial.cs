using Data;
using Data.Users;
using Data.World;
using Korvane.Localization;

namespace Game.Tutorial;

/// <summary>A tutorial of the salon: it knows the running world and puts its hands and message boxes away.</summary>
public abstract class ScriptedTutorial : TutorialController
{
    protected const string FirstDepartment = "department_1";
    protected const string FirstCashier = "cashier_1";
    protected const string Parking = "parking";
    protected const string Advertisement = "advertisement";

    WorldController? worldController;

    /// <summary>The running world. Only for use once <see cref="IsWorldShown"/> holds.</summary>
    protected WorldController World =>
        FindWorld() ?? throw new InvalidOperationException("The scene has no world controller.");

    protected bool IsWorldShown => FindWorld()?.BuildingsController is not null;

    protected abstract WaveHand[] Hands { get; }

    protected virtual CharacterMessage[] Messages => [];

    /// <summary>The end of the world's start-up, for tutorials whose condition may hold from the first frame.</summary>
    protected IEnumerable<SignalBase> WorldShown => FindWorld() is { } world ? [world.OnRefresh] : [];

    public override void Complete()
    {
        HideGuides();
        base.Complete();
    }

    public override void Kill()
    {
        foreach (var hand in Hands)
            hand.InstantHide();
        foreach (var message in Messages)
            message.InstantHide();
        base.Kill();
    }

    protected override void StartTutorial()
    {
        HideGuides();
        base.StartTutorial();
    }

    /// <summary>Drops back from the position just stored to the nearest step that can run now.</summary>
    protected void SettleOnAvailableStep()
    {
        if (IsActive)
            Step = FirstAvailableBelow(LoadedStep);
    }

    protected bool Owns(string building) =>
        IsWorldShown && World.BuildingsController.TryGetBuilding(Building(building), out _);

    protected static bool IsCurrentQuest(int id) => UsersController.CurrentUser.Quests.CurrentQuest?.ID == id;

    protected static BuildingInfo Building(string name) =>
        DataController.Get<BuildingsList>()[name]
        ?? throw new InvalidOperationException($"The tutorial needs the building {name}.");

    protected static string Text(string key) => Localizator.Get(key).linebreak();

    WorldController? FindWorld() => worldController ??= Stage.Find<WorldController>();

    /// <summary>Puts the hands and message boxes away when the tutorial starts and ends.</summary>
    protected virtual void HideGuides()
    {
        foreach (var hand in Hands)
            hand.InstantHide();
        foreach (var message in Messages)
            message.Hide();
    }
}
