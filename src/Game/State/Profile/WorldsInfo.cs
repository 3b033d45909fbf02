/*
 * Keeps one row per world name, and in each row the owned buildings with their upgrade levels and
 * worker looks. Loading and copying both go through AddWorldRow, which merges into rows already
 * present, and CheckFields then guarantees a row for the current world. Purchases and payment
 * times are written to a row, whose event marks the slot for saving. Income is not stored: a
 * building works it out from its levels and the game's definition of it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using Data.World;
using Default;
using Korvane.Helpers.Events;
using Korvane.Helpers.Reactive;
using Newtonsoft.Json;
using static Data.Users.WalletInfo;
using WorldDefinition = Data.World.World;

namespace Data.Users;

/// <summary>Which world the player is in, and what is owned in each world visited.</summary>
/// <remarks>
/// A change travels from a building to its row and on to the slot's dirty mark. It does not raise this record's own
/// event, because the running world touches its row every second.
/// </remarks>
public sealed class WorldsInfo : StoredInfo<WorldsInfo>
{
    /// <summary>
    /// Keyed by the row's WorldName, with case counting. Rows are added only through AddWorldRow,
    /// which attaches the listener that gets them saved.
    /// </summary>
    readonly Dictionary<string, WorldRow> worlds = [];

    [JsonProperty]
    string currentWorld = "";

    public override string Key => "worlds";

    public WorldDefinition CurrentWorld => Definitions[currentWorld] ?? Definitions.First;

    /// <summary>
    /// Throws when the current world has no row, whereas CurrentWorld falls back to the first
    /// definition. CheckFields is what makes this lookup succeed.
    /// </summary>
    public WorldRow CurrentWorldState => worlds[currentWorld];

    public WorldRow[] AllWorldsState => [.. worlds.Values];

    [JsonProperty]
    public string? worldsData
    {
        get => SavedText.WriteArray(worlds.Values);
        // Merges and never clears: a world missing from the text keeps its row, and null entries
        // are skipped.
        set
        {
            foreach (var row in SavedText.ReadArray<WorldRow?>(value))
                AddWorldRow(row);
        }
    }

    static WorldsList Definitions => DataController.Get<WorldsList>();

    public void ChooseWorld(WorldDefinition world)
    {
        currentWorld = world.Name;
        // Creates the row on a first visit, before anything can ask for CurrentWorldState. An
        // undefined world is replaced by the first one here.
        CheckFields();
        SetDirty();
    }

    public void ChooseWorld(string worldName)
    {
        if (Definitions[worldName] is { } world)
            ChooseWorld(world);
    }

    /// <summary>Adds a row, or copies it into the row its world already has, which keeps its listeners.</summary>
    public void AddWorldRow(WorldRow? row)
    {
        if (row is null)
            return;

        // A new row is stored as the same object and gets its listener once. For a known world
        // only the contents are copied, so code holding the old row goes on seeing current data.
        if (worlds.TryAdd(row.WorldName, row))
            row.OnChanged.AddListener(_ => SetDirty());
        else
            worlds[row.WorldName].SetValues(row);
    }

    public override void SetFields(WorldsInfo data)
    {
        foreach (var row in data.AllWorldsState)
            AddWorldRow(row);
        currentWorld = data.currentWorld;
    }

    /// <summary>Makes sure that the current world exists and has a row.</summary>
    public override void CheckFields()
    {
        // The name is settled first, since the row below is made for whichever world results. A
        // save that names a removed world ends up in the first one.
        if (Definitions[currentWorld] is null)
            currentWorld = Definitions.First.Name;
        if (!worlds.ContainsKey(currentWorld))
            AddWorldRow(new WorldRow(currentWorld));
    }

    /// <summary>
    /// Runs once every member has been read, so the order of currentWorld and worldsData in the
    /// file does not matter.
    /// </summary>
    [OnDeserialized]
    void RepairAfterLoading(StreamingContext context) => CheckFields();

    /// <summary>The buildings owned in one world, in the order they were bought.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class WorldRow(string worldName) : IReactive
    {
        /// <summary>
        /// A new row starts at the present moment, so no earlier time counts as unpaid.
        /// </summary>
        [JsonProperty(Order = 3)]
        double lastMoneyGain = SyncTime.SyncedTime;

        public VemtoEventConcrete<WorldRow> OnChanged { get; } = new();

        [JsonProperty(Order = 1)]
        public string WorldName { get; private set; } = worldName;

        public BuildingState[] Buildings { get; private set; } = [];

        /// <summary>The synced time up to which this world's earnings have been paid.</summary>
        public double LastMoneyGain
        {
            get => lastMoneyGain;
            set
            {
                lastMoneyGain = value;
                RaiseChanged();
            }
        }

        public WorldDefinition? World => Definitions[WorldName];

        /// <summary>What the buildings that earn by themselves bring in per second.</summary>
        public Dictionary<MoneyType, double> BaseIPS =>
            Buildings
                .Where(state => state.IsAutoGenerating)
                .Select(state => state.IPS)
                .GroupBy(income => income.Type, income => income.Value)
                .ToDictionary(incomes => incomes.Key, incomes => incomes.Sum());

        SignalBase IReactive.OnChanged => OnChanged;

        /// <summary>
        /// An empty list is saved as null and read back as empty. Reading goes through Adopt
        /// because listeners are not part of the saved text.
        /// </summary>
        [JsonProperty(nameof(Buildings), Order = 2)]
        BuildingState[]? SavedBuildings
        {
            get => Buildings.Length == 0 ? null : Buildings;
            set => Adopt(value ?? []);
        }

        public BuildingState? GetBuildingState(BuildingInfo? info) => info is null ? null : FindBuilding(info.Name);

        public BuildingState? FindBuilding(string name)
        {
            foreach (var state in Buildings)
            {
                if (string.Equals(state.Name, name, StringComparison.OrdinalIgnoreCase))
                    return state;
            }
            return null;
        }

        public void BuyBuilding(BuildingInfo? info)
        {
            if (info is null || GetBuildingState(info) is not null)
                return;

            // Appending builds a new array, so a caller looping over the old one is not disturbed.
            // The price is not charged here.
            Buildings = [.. Buildings, Watch(new BuildingState(info.Name, info.Upgrades.Length))];
            RaiseChanged();
        }

        public void BuyUpgrade(BuildingInfo? info, int upgradeType)
        {
            if (info is null || upgradeType >= info.Upgrades.Length || GetBuildingState(info) is not { } state)
                return;

            // The definition may have gained or lost lines since the save. With two saved levels
            // and three defined lines, upgradeType 2 would be out of range without this.
            if (state.Upgrades.Length != info.Upgrades.Length)
                state.Upgrades = Utils.CopyArray(state.Upgrades, info.Upgrades.Length);
            state.Upgrades[upgradeType]++;
            // Raising a level inside the array announces nothing by itself, so the row does it.
            RaiseChanged();
        }

        public void SetValues(WorldRow row)
        {
            WorldName = row.WorldName;
            Adopt(row.Buildings);
            // Assigned last and through the property, so the single announcement comes after the
            // name and buildings are in place.
            LastMoneyGain = row.LastMoneyGain;
        }

        void Adopt(BuildingState[] buildings) => Buildings = [.. buildings.Select(Watch)];

        /// <summary>
        /// Links a building's event to the row's. A building placed in the array without this could
        /// change without the slot being marked for saving.
        /// </summary>
        BuildingState Watch(BuildingState state)
        {
            state.OnChanged.AddListener(_ => RaiseChanged());
            return state;
        }

        void RaiseChanged() => OnChanged.Invoke(this);

        /// <summary>One owned building: the level of each upgrade line, counted from 0, and the chosen looks.</summary>
        public sealed class BuildingState : CustomisableState<BuildingState>
        {
            /// <summary>
            /// Indexed by worker. An entry stays null until GetWorkerState is first asked for it.
            /// </summary>
            WorkerState?[] workersStates = [];
            BuildingInfo? buildingInfo;

            /// <summary>
            /// Used by Json.NET, which then fills in the saved members.
            /// </summary>
            public BuildingState() { }

            public BuildingState(string name, int upgradesCount)
                : this(name, new int[upgradesCount]) { }

            public BuildingState(string name, int[] upgrades)
            {
                Name = name;
                Upgrades = [.. upgrades];
            }

            [JsonProperty(Order = -3)]
            public string Name { get; private set; } = "";

            [JsonProperty(Order = -2, NullValueHandling = NullValueHandling.Ignore)]
            public int[] Upgrades { get; set; } = [];

            [JsonProperty(Order = 1)]
            public string workersStatesData
            {
                // With no workers this writes the text "null", which ReadArray turns back into an
                // empty array.
                get => SavedText.WriteArray(workersStates) ?? JsonConvert.Null;
                set
                {
                    workersStates = SavedText.ReadArray<WorkerState?>(value);
                    foreach (var worker in workersStates.OfType<WorkerState>())
                        Watch(worker);
                }
            }

            /// <summary>The definition; null when the game no longer has a building of this name.</summary>
            public BuildingInfo? BuildingInfo => buildingInfo ??= DataController.Get<BuildingsList>()[Name];

            public Price Income => GetIncome(Upgrades);
            public float Interval => GetInterval(Upgrades);
            public bool IsAutoGenerating => GetAutoGenerate(Upgrades);
            /// <summary>
            /// An income of 10 every 4 seconds gives 2.5. A building without a definition has
            /// income 0 and interval 1, so it gives 0. The figure ignores IsAutoGenerating, which
            /// BaseIPS filters on.
            /// </summary>
            public Price IPS => Income / Interval;

            /// <summary>The level of one upgrade line; 0 for a line that has never been saved.</summary>
            public int GetLevel(int line) => line >= 0 && line < Upgrades.Length ? Upgrades[line] : 0;

            public Price GetIncome(int[]? levels) => BuildingInfo?.GetIncome(levels) ?? new Price();

            public float GetInterval(int[]? levels) => BuildingInfo?.GetInterval(levels) ?? 1;

            public bool GetAutoGenerate(int[]? levels) => BuildingInfo?.GetAutoGenerate(levels) ?? false;

            /// <summary>
            /// Only looks: an index outside the array, even a negative one, or an unused entry
            /// gives false and creates nothing.
            /// </summary>
            public bool TryGetWorker(int index, [NotNullWhen(true)] out WorkerState? state) =>
                (state = workersStates.ElementAtOrDefault(index)) is not null;

            public WorkerState GetWorkerState(int index)
            {
                // Asking for index 3 when one worker is stored grows the array to four, leaving
                // entries 1 and 2 null. Creating the entry announces nothing; later changes to the
                // worker do.
                if (index >= workersStates.Length)
                    Array.Resize(ref workersStates, index + 1);
                return workersStates[index] ??= Watch(new WorkerState());
            }

            WorkerState Watch(WorkerState worker)
            {
                worker.OnChanged.AddListener(_ => RaiseChanged());
                return worker;
            }
        }

        /// <summary>The looks of one worker.</summary>
        public sealed class WorkerState : CustomisableState<WorkerState>;
    }
}
