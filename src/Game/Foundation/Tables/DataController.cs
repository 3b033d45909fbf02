using Default;

namespace Data;

/// <summary>The designer data items, one per type, and the device-wide preferences.</summary>
public static class DataController
{
    static readonly Dictionary<Type, IDataItem> items = [];

    public static SystemPreferences SystemPreferences { get; } = new();

    public static int DataCount => Items.Count + 1;

    static Dictionary<Type, IDataItem> Items
    {
        get
        {
            if (items.Count == 0)
                LoadItems();
            return items;
        }
    }

    /// <summary>The item of exactly this type. A missing one is a fault of the content: it is logged, and null returned.</summary>
    public static T Get<T>()
        where T : class
    {
        if (!Items.TryGetValue(typeof(T), out var item))
            Log.Error($"Data member {typeof(T).FullName} wasn't found");
        return (T)item!;
    }

    /// <summary>Prepares every item that is not ready, without waiting for downloads.</summary>
    public static void Init()
    {
        foreach (var item in Items.Values.Where(item => !item.IsReady))
            item.Init();
    }

    /// <summary>Prepares the items one after the other, reporting a step as each is ready.</summary>
    public static IEnumerator<Wait> Init(Action? onStep)
    {
        foreach (var item in Items.Values)
        {
            if (!item.IsReady)
                item.Init();
            while (!item.IsReady)
                yield return Wait.EndOfFrame;
            onStep?.Invoke();
        }
    }

    static void LoadItems()
    {
        foreach (var item in Resources.LoadAll<IDataItem>())
            items[item.GetType()] = item;
    }
}
