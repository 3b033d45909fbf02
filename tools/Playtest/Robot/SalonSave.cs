using System.Collections.Immutable;
using System.Text.Json;
using Content;
using Content.Definitions;
using Data.Users;
using Default;
using Game.Tutorial;
using Playtest.Balance;

namespace Playtest.Robot;

/// <summary>
/// A returning player's profile, to be written as plain slot files into a data directory before the game starts. It
/// spells the files out itself and touches none of the game's statics.
/// </summary>
public sealed record SalonSave
{
    const int PastEveryStep = 99;

    /// <summary>What the first tutorial leaves behind.</summary>
    public static SalonSave Starter { get; } =
        new SalonSave()
            .Owning("department_1", 1, 0, 0)
            .Owning("cashier_1", 0)
            .Owning("parking", 0)
            .Owning("advertisement", 0);

    /// <summary>Three departments and two desks, each with something left to buy.</summary>
    public static SalonSave Growing { get; } =
        Starter
            .Owning("department_1", 55, 25, 2)
            .Owning("department_2", 35, 15, 2)
            .Owning("department_3", 12, 5, 1)
            .Owning("cashier_1", 20)
            .Owning("cashier_2", 12)
            .Owning("parking", 20)
            .Owning("advertisement", 15);

    /// <summary>Two busy departments that send more guests than the one slow desk can take.</summary>
    public static SalonSave Swamped { get; } =
        Starter
            .Owning("parking", 30)
            .Owning("advertisement", 25)
            .Owning("department_1", 20, 30, 3)
            .Owning("department_2", 20, 30, 3);

    /// <summary>Every building at its last level.</summary>
    public static SalonSave Full { get; } =
        new()
        {
            Levels =
            [
                .. Trades.All.Select(trade => new Owned(
                    trade.BuildingName,
                    [Curves.ServiceLevels, Curves.TrainingLevels, 3]
                )),
                .. Enumerable
                    .Range(1, Buildings.Desks)
                    .Select(desk => new Owned($"cashier_{desk}", [Curves.DeskLevels])),
                new("parking", [Curves.ParkingLevels]),
                new("advertisement", [Curves.AdvertLevels]),
            ],
        };

    public string City { get; init; } = "city_1";

    public double Coins { get; init; }

    public double Crystals { get; init; }

    public double Prestige { get; init; }

    public double Tickets { get; init; }

    /// <summary>The quests from the first to this one are complete, and their rewards claimed.</summary>
    public int QuestsDone { get; init; }

    /// <summary>The keys of the tutorials that are over. By default all are.</summary>
    public ImmutableArray<string> TutorialsDone { get; init; } =
    [
        .. from type in typeof(TutorialController).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(TutorialController)) && !type.IsAbstract
        select type.Name,
    ];

    ImmutableArray<Owned> Levels { get; init; } = [];

    ImmutableArray<string> Talents { get; init; } = [];

    /// <summary>Adds a building or changes its levels, one per upgrade line and counted from 0.</summary>
    public SalonSave Owning(string building, params int[] levels) =>
        this with
        {
            Levels = Levels.FirstOrDefault(owned => owned.Name == building) is { } before
                ? Levels.Replace(before, new(building, levels))
                : Levels.Add(new(building, levels)),
        };

    public SalonSave WithTalent(string talent, int level = 1) =>
        this with
        {
            Talents = Talents.Insert(0, $"{talent}|{level}"),
        };

    /// <summary>Leaves a tutorial still to come.</summary>
    public SalonSave Before<TTutorial>()
        where TTutorial : TutorialController =>
        this with
        {
            TutorialsDone = TutorialsDone.Remove(typeof(TTutorial).Name),
        };

    public SalonSave WithManagers() =>
        Trades.All.Aggregate(WithTalent(Offers.GeneralManager), (save, trade) =>
            save.WithTalent($"manager_{trade.Key}")
        );

    public void WriteTo(string dataDirectory)
    {
        var city = new { WorldName = City, Buildings = Levels };
        Write<WorldsInfo>(new { currentWorld = City, worldsData = Json(new[] { city }) });
        Write<WalletInfo>(new { values = new[] { Coins, Crystals, Prestige, Tickets } });
        Write<BonusesInfo>(new { talentsData = Json(Talents) });
        Write<QuestsInfo>(new { completedQuestsData = Json(Enumerable.Range(1, QuestsDone)) });
        Write<SystemPreferences>(new { IntsData = Json(TutorialsDone.SelectMany(Finished)) });

        // The first counter is the number of earlier sessions.
        Write<StatisticsInfo>(new { values = new[] { 1 } });

        void Write<TSlot>(object record) =>
            File.WriteAllText(Path.Combine(dataDirectory, $"{typeof(TSlot).Name}.slot"), Json(record));
    }

    static string[] Finished(string tutorial) =>
        tutorial == FirstTutorial.Key
            ? [tutorial, "1", FirstTutorial.CurrentStepKey, $"{PastEveryStep}"]
            : [tutorial, "1"];

    static string Json(object value) => JsonSerializer.Serialize(value);

    /// <summary>A building as the worlds record stores it.</summary>
    sealed record Owned(string Name, int[] Upgrades);
}
