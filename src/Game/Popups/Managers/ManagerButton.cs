using Data;
using Data.Quests;
using Game.Tutorial;
using Game.UI;

namespace Game.Popups.Managers;

/// <summary>A HUD button that grows into view once its requirements are met and the quests have begun, and then stays.</summary>
public class ManagerButton : Component
{
    const float AppearSeconds = 1;

    [Authored]
    internal List<Requirement> requirements = [];

    WorldController? worldController;

    ScalePop Pop => field ??= new(Transform);

    public virtual void Init(WorldController worldController)
    {
        StopListening();
        this.worldController = worldController;
        Pop.HideInstant();
        worldController.UserInfo.Quests.OnChanged.AddListener(CheckState);
        worldController.BuildingsController.OnRefresh.AddListener(CheckState);
        CheckState();
    }

    public void CheckState()
    {
        if (worldController is null || !requirements.TrueForAll(worldController.CheckRequirement))
            return;
        // With no quest issued yet the button waits; once every quest is done it need not.
        var quests = worldController.UserInfo.Quests;
        if (quests.CurrentQuest is null && !DataController.Get<QuestsList>().AllQuests.All(quests.IsComplete))
            return;
        if (TutorialController.LockedGame)
            return;
        Pop.Show(AppearSeconds);
        StopListening();
    }

    protected override void WhenDestroyed() => StopListening();

    void StopListening()
    {
        worldController?.UserInfo.Quests.OnChanged.RemoveListener(CheckState);
        worldController?.BuildingsController.OnRefresh.RemoveListener(CheckState);
    }
}
