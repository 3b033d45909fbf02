using Data;
using Data.Users;
using Default;
using Engine.Interface;
using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;
using Game.Popups.Managers;
using Game.Tutorial;
using Korvane.Windows;

namespace Game;

/// <summary>Starts a world scene. Every such scene holds one.</summary>
public sealed class Initializer : Component
{
    const int FrameRate = 60;
    const int CityAtlasWidth = 1024;
    const int CityAtlasHeight = 2048;

    /// <summary>Raised once the loading screen has gone.</summary>
    [Authored]
    public Signal OnInitEnd = new();

    // The rest of the scene expects the profile when it is created, and the running world when it starts.
    protected override int ExecutionOrder => -1;

    public void DataUpdates() => new SaveMigrations(UsersController.CurrentUser).Run();

    protected override void WhenCreated()
    {
        ObjectsController.Instance.Clear();
        DataController.Init();
        UsersController.LoadCurrent(UsersController.DefaultUserIndex);
        SyncTime.Instance.Init();
    }

    protected override void WhenStarted() => StartRoutine(StartWorld());

    IEnumerator<Wait> StartWorld()
    {
        var user = UsersController.CurrentUser;
        DataUpdates();

        var world = user.Worlds.CurrentWorld;
        foreach (var template in world.Environment)
            template?.Clone().Transform.PlaceAt(Vector3.Zero, Vector3.Zero);
        SceneObject.FindOrAdd<WalkableFloor>().Build();
        world.ControlSettings?.Init();

        foreach (var tutorial in Stage.FindAll<TutorialController>())
            tutorial.Init();
        var controller = Stage.Find<WorldController>() ?? Stage.Create(nameof(WorldController)).Add<WorldController>();
        controller.Show(user);

        yield return Wait.Frame;
        MakeHeavyPopups();
        yield return Wait.Frame;

        LoadLevel.LoadComplete();
        Application.TargetFrameRate = FrameRate;
        Log.Info($"World {world.Scene} is running");
        OnInitEnd.Invoke();
    }

    // The popups that take longest to make from their templates are made, hidden, while the loading screen still
    // covers the city: a player's first tap on a department or a worker would otherwise wait for that as well. The
    // interface's atlas is given the room that the city's own interface and a department's pages fill together, which
    // it would otherwise grow into in the frame the first one opens, painting its whole page anew and building every
    // mesh of the interface again.
    static void MakeHeavyPopups()
    {
        UiAtlas.GrowTo(CityAtlasWidth, CityAtlasHeight);
        WindowsController.MakeAhead<DepartmentsUpgradesPopup>();
        WindowsController.MakeAhead<WorkerCustomizationPopup>();
        WindowsController.MakeAhead<DesignManagerPopup>();
    }
}
