using System.Runtime.CompilerServices;

namespace Engine.Desktop.Rendering;

/// <summary>The device's counterpart of each of the game's objects: made on first use, freed after the object is.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : class
    where TValue : class, IDisposable
{
    readonly ConditionalWeakTable<TKey, TValue> values = [];
    readonly Dictionary<TValue, WeakReference<TKey>> owners = [];

    public TValue this[TKey key]
    {
        get
        {
            if (values.TryGetValue(key, out var value))
                return value;

            value = create(key);
            values.Add(key, value);
            owners.Add(value, new(key));
            return value;
        }
    }

    public TValue? Find(TKey key) => values.TryGetValue(key, out var value) ? value : null;

    public void Release(TKey key)
    {
        if (values.Remove(key, out var value))
            Free(value);
    }

    public void Sweep()
    {
        foreach (var (value, owner) in owners)
        {
            if (!owner.TryGetTarget(out var key))
                Free(value);
            else if (key is EngineObject { IsDestroyed: true })
                Release(key);
        }
    }

    void Free(TValue value)
    {
        owners.Remove(value);
        value.Dispose();
    }
}
