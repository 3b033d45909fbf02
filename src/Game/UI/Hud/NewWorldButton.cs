using Data;
using Data.Users;
using Data.World;
using Game.Popups;
using Korvane.Windows;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>Appears once the player is ready to think of a second salon, and glows while the next world is affordable.</summary>
/// <remarks>An animator on its object has the states "Show", "Active" and "Wave".</remarks>
public sealed class NewWorldButton : Component
{
    const string RevealingDepartment = "department_3";

    /// <summary>The number of completed quests that reveals the button.</summary>
    [Authored]
    internal float triggerValue = 3;

    [Authored]
    internal float checkInterval = 5;

    /// <summary>The share of the second world's price that reveals the button.</summary>
    [Authored]
    internal float triggerPriceCoef = 0.1f;

    /// <summary>The visible button: a child, because this object must stay active.</summary>
    [Authored]
    internal SceneObject button = null!;

    [Authored]
    internal SceneObject effects = null!;

    UserInfo user = null!;
    Price triggerPrice = null!;
    Price? nextWorldPrice;
    Animator? animator;
    float timer;
    int boughtWorldsCount;

    bool IsEarned =>
        user.Quests.CompletedQuestsCount >= triggerValue
        || user.Wallet.Check(triggerPrice)
        || boughtWorldsCount > 1
        || user.Worlds.CurrentWorldState.Buildings.Any(building => building.Name == RevealingDepartment);

    public void RefreshNextWorld()
    {
        var owned = user.Worlds.AllWorldsState.Select(state => state.WorldName);
        nextWorldPrice = DataController
            .Get<WorldsList>()
            .AllWorlds.FirstOrDefault(world => !owned.Contains(world.Name))
            ?.Cost;
        CheckAvailable(user.Wallet);
    }

    public void CheckAvailable(WalletInfo wallet) => effects.SetActive(button.IsActive && wallet.Check(nextWorldPrice));

    public void Click()
    {
        WindowsController.Get<NewWorldWindow>().Show();
        animator?.Play("Active");
    }

    public void ShowWave()
    {
        if (button.IsActive)
            animator?.Play("Wave");
    }

    protected override void WhenStarted()
    {
        user = UsersController.CurrentUser;
        triggerPrice = DataController.Get<WorldsList>().AllWorlds[1].Cost * triggerPriceCoef;
        boughtWorldsCount = user.Worlds.AllWorldsState.Length;
        button.SetActive(false);
        animator = Find<Animator>();
        animator?.Play("Show");
        RefreshNextWorld();
        user.Wallet.OnChanged.AddListener(CheckAvailable);
    }

    protected override void StepFrame()
    {
        timer -= Clock.DeltaTime;
        if (timer > 0)
            return;
        timer = checkInterval;
        if (button.IsActive || !IsEarned)
            return;
        button.SetActive(true);
        CheckAvailable(user.Wallet);
        animator?.Play("Show");
    }

    protected override void WhenDestroyed() => user?.Wallet.OnChanged.RemoveListener(CheckAvailable);
}
