/*
 * Collects slot types and distributors through an Initializer, then gives each distributor a state
 * of its own and starts it. Loaded states come back through AddState, which adopts the first one
 * from a primary source, makes its distributor writable and only then reports the storage as
 * initialized. Slots must be registered before the initializer ends, because building a state
 * creates the unique slots. Until a state has loaded, Get returns null.
 */
using Default;
using Korvane.Helpers.Attributes;
using Korvane.Helpers.Initialization;
using Korvane.Helpers.Reactive;
using Korvane.Helpers.Singletons;

namespace Korvane.Persistence;

/// <summary>The owner of the saved slots: it adopts the first state that a primary distributor has loaded.</summary>
public sealed class Storage : SingletonScriptableObject<Storage>, IInitIndicator
{
    [Authored]
    internal int version = 0;

    // Files written under another key cannot be read.
    [Authored, ReadOnly]
    internal string securityKey = AppSettings.Current.SaveKey;

    [Authored]
    internal SecurityBehaviour security = AppSettings.Current.EncryptSaves
        ? SecurityBehaviour.Release
        : SecurityBehaviour.Never;

    readonly ReactiveValue<bool> isInitialized = new();
    readonly List<State> states = [];
    readonly List<Distributor> distributors = [];
    readonly Dictionary<int, VersionMigrator> migrators = [];

    /// <summary>The builds whose files are written encrypted. Every build of the game counts as a release.</summary>
    [Flags]
    public enum SecurityBehaviour
    {
        /// <summary>
        /// The members are bits, so they can be combined: Always is 1 | 2 | 4 = 7.
        /// </summary>
        Never = 0,
        Release = 1,
        Debug = 2,
        Editor = 4,
        Always = Release | Debug | Editor,
    }

    public Signal<Distributor.Error> OnError { get; } = new();
    public Signal<IReadOnlyList<State>> OnStatesChanged { get; } = new();
    public Signal<bool> OnInitialized => isInitialized.OnChanged;

    public bool IsInitialized => isInitialized;
    /// <summary>
    /// Only the Release bit counts here: Release and Always give true, while Debug or Editor alone
    /// gives false.
    /// </summary>
    public bool UseSecureSerialization => security.HasFlag(SecurityBehaviour.Release);
    public State? State { get; private set; }
    public IReadOnlyList<State> States => states;
    public IReadOnlyList<Distributor> Distributors => distributors;

    /// <summary>
    /// Built on first read and then kept, so the version is fixed from that moment.
    /// </summary>
    public ISlotsFactory SlotsFactory => field ??= new SlotsFactory(version);

    /// <summary>
    /// The key and the encryption preference are read once, on first use; changing the fields later
    /// does not affect the serializer already made.
    /// </summary>
    public ISlotSerializer SlotSerializer =>
        field ??= new JsonSlotSerializer(securityKey, Convert.FromHexString(AppSettings.Current.SaveIv))
        {
            PreferSecure = UseSecureSerialization,
        };

    /// <summary>
    /// Throws only once a state has been adopted, not as soon as the distributors have started.
    /// </summary>
    public Initializer InitBegin() =>
        IsInitialized ? throw new InvalidOperationException("Storage is initialized already") : new Initializer(this);

    public TSlot? Get<TSlot>(string? name = null)
        where TSlot : Slot => states.FirstOrDefault()?.Get<TSlot>(name);

    /// <summary>Writes the dirty slots now, without waiting for the next save period.</summary>
    public void Save()
    {
        // Distributors whose state has not been adopted were started with writable set to false,
        // and are passed over here.
        foreach (var distributor in distributors.Where(distributor => distributor.IsWritable))
            distributor.Save(synchrinized: true);
    }

    static string Line(string message) => $"{nameof(Storage)}: {message}";

    void StartDistributors()
    {
        foreach (var (index, distributor) in distributors.Index())
        {
            // The index selects this distributor's bit in the dirty byte of each Slot, so one
            // distributor's write does not clear the mark of another. The byte has room for
            // indexes 0 to 7.
            distributor.DirtyBitIndex = index;
            distributor.SetState(new State(SlotsFactory, SlotSerializer, distributor), writable: false);
            // The handlers are attached before Start, so a state or an error reported during that
            // call is not missed.
            distributor.OnStateLoaded += AddState;
            distributor.OnErrorOccurred += OnError.Invoke;
            distributor.Start();
        }

        var roles = distributors.Select(distributor => distributor.IsPrimary ? " Primary" : " Secondary");
        Log.Info($"Progress distributing is started for:{string.Concat(roles)}");
    }

    void AddState(State state)
    {
        states.Add(state);

        // A distributor that starts over offers the adopted state again, and must go on saving it.
        if (State is null ? state.Source.IsPrimary : State == state)
        {
            State = state;
            state.Source.SetState(state, writable: true);
            isInitialized.Value = true;
        }
        else
        {
            Log.Error(Line("Multiple states resolution is not implemented"));
        }

        OnStatesChanged.Invoke(states);
    }

    /// <summary>Registers slots and distributors; ending it, or disposing it, loads the files.</summary>
    public readonly struct Initializer(Storage owner) : IDisposable
    {
        public Initializer AddSlot<TSlot>(Func<TSlot> creator)
            where TSlot : Slot
        {
            Log.Info(Line($"Registering unique slot: {typeof(TSlot).FullName}"));
            owner.SlotsFactory.Register(creator);
            return this;
        }

        public Initializer AddSlot<TSlot>(Func<string, TSlot> creator)
            where TSlot : Slot
        {
            Log.Info(Line($"Registering named slot: {typeof(TSlot).FullName}"));
            owner.SlotsFactory.Register(creator);
            return this;
        }

        public Initializer AddMigrator(VersionMigrator migrator)
        {
            // There is one migrator per starting version: Add throws on a second.
            owner.migrators.Add(migrator.FromVersion, migrator);
            return this;
        }

        public Initializer AddDistributor(Distributor distributor)
        {
            owner.distributors.Add(distributor);
            return this;
        }

        public void InitEnd() => owner.StartDistributors();

        /// <summary>
        /// Lets a using block end the registration. Each call starts the distributors, so a block
        /// that is disposed should not call InitEnd as well.
        /// </summary>
        public void Dispose() => InitEnd();
    }
}
