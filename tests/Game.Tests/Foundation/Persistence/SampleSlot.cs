using Default;
using Korvane.Helpers.Reactive;
using Korvane.Persistence;
using Newtonsoft.Json;

namespace Game.Tests.Foundation;

/// <summary>A record with a member of every kind that a slot file can hold.</summary>
sealed class SampleSlot : Slot
{
    [JsonProperty]
    public int Visits;

    [JsonProperty]
    public double Coins;

    [JsonProperty]
    public string? Note;

    [JsonProperty]
    public List<int> Levels = [];

    [JsonProperty]
    public DateTime Opened = new(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);

    [JsonProperty]
    public ReactiveValue<bool> Muted = new();

    public bool RefusesToBeWritten;

    public static AppSettings Settings { get; } =
        new() { SaveKey = "test key", SaveIv = "000102030405060708090a0b0c0d0e0f" };

    [JsonProperty]
    public object? Anything
    {
        get => RefusesToBeWritten ? throw new InvalidOperationException("Not now") : field;
        set;
    }

    /// <summary>Starts a storage of its own on the folder, as a new process would, and returns it with its slot loaded.</summary>
    public static (Storage Storage, SampleSlot Slot) Open(
        string folder,
        bool encrypted = false,
        ISlotFiles? files = null
    )
    {
        var storage = new Storage
        {
            security = encrypted ? Storage.SecurityBehaviour.Release : Storage.SecurityBehaviour.Never,
        };
        storage
            .InitBegin()
            .AddSlot(() => new SampleSlot())
            .AddSlot(_ => new SampleSlot())
            .AddDistributor(new LocalDistributor(savePeriod: 5, "slot", folder, files))
            .InitEnd();
        return (storage, storage.Get<SampleSlot>()!);
    }

    /// <summary>Makes every member tell of one visit, so that a mix of two files shows.</summary>
    public void Visit(int number)
    {
        (Visits, Coins, Note, Levels) = (number, number, $"visit {number}", [number]);
        SetDirty();
    }

    /// <summary>The visit that all the members tell of.</summary>
    public int WholeVisit()
    {
        Assert.Equal((Visits, $"visit {Visits}", Visits), (Coins, Note, Assert.Single(Levels)));
        return Visits;
    }
}
