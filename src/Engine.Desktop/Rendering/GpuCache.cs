using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Desktop.Rendering;

/// <summary>
/// The device's counterpart of each of the game's objects: made on first use, freed after the object is, or after it
/// has gone unused through a number of sweeps where one is given.
/// </summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int? unusedSweeps = null)
    where TKey : class
    where TValue : class, IDisposable
{
    readonly ConditionalWeakTable<TKey, TValue> values = [];
    readonly Dictionary<TValue, WeakReference<TKey>> owners = [];
    readonly Dictionary<TKey, int> sweepsSinceUse = new(ReferenceEqualityComparer.Instance);

    public TValue this[TKey key]
    {
        get
        {
            if (unusedSweeps is not null)
                sweepsSinceUse[key] = 0;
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
        sweepsSinceUse.Remove(key);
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
        foreach (var key in sweepsSinceUse.Keys)
        {
            if (++CollectionsMarshal.GetValueRefOrNullRef(sweepsSinceUse, key) > unusedSweeps)
                Release(key);
        }
    }

    void Free(TValue value)
    {
        owners.Remove(value);
        value.Dispose();
    }
}
