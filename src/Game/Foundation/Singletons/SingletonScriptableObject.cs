/*
 * Loads the asset at AssetPath on first read and keeps it in a static field, one per closed type
 * T. A failed load, or a first read after quitting, logs an error and yields null; null is not
 * kept, so the next read tries again.
 */
using Korvane.Helpers.Events;

namespace Korvane.Helpers.Singletons;

/// <summary>A settings asset that is loaded from the resources on first use and kept.</summary>
public abstract class SingletonScriptableObject<T> : Asset
    where T : SingletonScriptableObject<T>
{
    static T? instance;

    public static VemtoEventConcrete<T> OnInstanceChanged { get; } = new();
    public static string AssetPath => SingletonUtility.AssetPathOf(typeof(T));
    public static bool IsInstanced => instance is not null;

    public static T Instance => (instance ??= Load())!;

    static T? Load()
    {
        var asset = SingletonUtility.IsApplicationQuit ? null : Resources.Load<T>(AssetPath);
        if (asset is null)
            Log.Error($"{typeof(T).Name} cannot be instanced.");
        return asset;
    }
}
