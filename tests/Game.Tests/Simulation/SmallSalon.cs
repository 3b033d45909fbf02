using Data;
using Data.Users;
using Data.World;
using Game.Buildings;
using Game.Customers;
using Playtest;
using Playtest.Robot;
using static Data.Users.WalletInfo;

namespace Game.Tests.Simulation;

/// <summary>A running world without art or interface. A test that logs an error in it fails.</summary>
sealed class SmallSalon : Rig
{
    public const string Hair = "department_1";
    public const string Nails = "department_2";
    public const string Desk = "cashier_1";
    public const string SecondDesk = "cashier_2";
    public const string CarPark = "parking";
    public const string Billboard = "advertisement";

    SmallSalon(string folder) =>
        Runtime = new Runtime(new Host { DataDirectory = folder, Resources = SalonDefinitions.All() });

    public static UserInfo User => UsersController.CurrentUser;
    public static WorldController World => Stage.Find<WorldController>()!;
    public static BuildingsController Owned => World.BuildingsController;
    public static CustomersController Flow => World.CustomersController;

    public static double Coins
    {
        get => User.Wallet[MoneyType.Soft];
        set => User.Wallet[MoneyType.Soft] = value;
    }

    /// <summary>Plays in a new process, in a city where nothing is owned yet.</summary>
    public static void Play(Action<SmallSalon> play) =>
        FreshStatics.Run(() =>
        {
            using var data = new ScratchDirectory();
            using var salon = new SmallSalon(data.Path);

            salon.Enter();
            play(salon);
            Assert.True(salon.Errors.Count == 0, salon.Errors.FirstOrDefault());
        });

    public static BuildingInfo Info(string name) => DataController.Get<BuildingsList>()[name]!;

    public static Building Model(string name) => Owned[Info(name)]!.Building;

    public static BuildingObject Plot(string name) =>
        Stage.FindAll<BuildingObject>(includeInactive: true).Single(plot => plot.Key == name);

    public static void Buy(params string[] names)
    {
        foreach (var name in names)
            Owned.BuyBuilding(Info(name));
    }

    public static void Upgrade(string name, int line, int times = 1)
    {
        for (var i = 0; i < times; i++)
            Owned.BuyBuildingUpgrade(Info(name), line);
    }

    /// <summary>Lets people in at the door, who then make their own way.</summary>
    public static Customer[] WalkIn(int count)
    {
        for (var i = 0; i < count; i++)
            Flow.SpawnCustomer();
        return [.. Flow.Customers.TakeLast(count)];
    }

    /// <summary>Someone who is no customer and stands still until told otherwise.</summary>
    public static WalkingObject Walker(Vector3 position, Action<WalkingObject>? onStuck = null)
    {
        var walker = World.World.Customers.GetCustomer;
        walker.Init(position, Vector3.Zero, onStuck);
        return walker;
    }

    /// <summary>Loads the city's scene, again if it was open, and waits for the world to run.</summary>
    public void Enter()
    {
        Stage.Load(SalonScene.Name);
        Step(frames: 4);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step();
    }

    public void Wait(double seconds) => Runtime.StepFor(seconds, frameSeconds: 1.0 / 30);

    public void WaitUntil(Func<bool> condition, int mostSeconds = 300)
    {
        var end = Clock.RealTime + mostSeconds;
        while (!condition())
        {
            Assert.True(Clock.RealTime < end, "What was waited for did not happen.");
            Runtime.Step(1.0 / 30);
        }
    }
}
