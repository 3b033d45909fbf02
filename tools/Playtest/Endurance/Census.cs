using System.Collections;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using Game;

namespace Playtest.Endurance;

/// <summary>What a long game holds on to at one moment: memory, scene objects, subscribers and files on disk.</summary>
public sealed record Census(
    double Hours,
    long HeapMb,
    long WorkingSetMb,
    int SceneObjects,
    int Components,
    int Listeners,
    int EngineEntries,
    int DataFiles,
    long DataKb,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] IReadOnlyDictionary<string, int>? Kinds
)
{
    const BindingFlags AllInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    const BindingFlags AllStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // The assemblies whose statics the game keeps its state in.
    static readonly Assembly[] Ours =
    [
        typeof(Stage).Assembly,
        typeof(WorldController).Assembly,
        typeof(Content.Trades).Assembly,
        typeof(Services.Analytics.AnalyticsLog).Assembly,
        typeof(VelvetChair.Composition).Assembly,
    ];

    public static Census Take(double hours, string dataDirectory)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var objects = Stage.Roots.SelectMany(root => Tree(root.Transform)).Select(t => t.SceneObject).ToList();
        var components = objects.SelectMany(o => o.Components).ToList();
        var files = new DirectoryInfo(dataDirectory).GetFiles("*", SearchOption.AllDirectories);
        return new(
            Math.Round(hours, 2),
            GC.GetTotalMemory(forceFullCollection: false) >> 20,
            Process.GetCurrentProcess().WorkingSet64 >> 20,
            objects.Count,
            components.Count,
            components.Sum(component => SubscribersIn(component)) + StaticSubscribers(),
            CountEngineEntries(),
            files.Length,
            files.Sum(file => file.Length) >> 10,
            Stage
                .Roots.GroupBy(root => Numberless.Replace(root.Name, "#"), root => Tree(root.Transform).Count())
                .ToDictionary(kind => kind.Key, kind => kind.Sum())
        );
    }

    /// <summary>The figures without the count of each kind of object.</summary>
    [JsonIgnore]
    public Census Counts => this with { Kinds = null };

    /// <summary>
    /// How many more scene objects of each kind there are than before, the kinds that grew first. A kind is the
    /// name of an object at the root, where popups and pooled things live, with its numbers left out.
    /// </summary>
    public IReadOnlyDictionary<string, int> GrowthSince(Census before) =>
        (Kinds?.Keys.AsEnumerable() ?? [])
            .Union(before.Kinds?.Keys ?? [])
            .Select(kind => (kind, grown: CountOf(kind) - before.CountOf(kind)))
            .Where(kind => kind.grown != 0)
            .OrderByDescending(kind => kind.grown)
            .ToDictionary(kind => kind.kind, kind => kind.grown);

    int CountOf(string kind) => Kinds?.GetValueOrDefault(kind) ?? 0;

    static readonly Regex Numberless = new(@"\d+");

    static IEnumerable<Transform> Tree(Transform transform) => [transform, .. transform.Children.SelectMany(Tree)];

    /// <summary>Run-time listeners on the signals and events that an object holds in its fields.</summary>
    static int SubscribersIn(object holder)
    {
        var count = 0;
        for (var type = holder.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(AllInstance | BindingFlags.DeclaredOnly))
                count += Subscribers(field.GetValue(holder));
        }
        return count;
    }

    // Statics, and the fields of the objects that statics keep, such as the game's services.
    static int StaticSubscribers() =>
        Ours.SelectMany(SafeTypes)
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(AllStatic | BindingFlags.DeclaredOnly))
            .Select(field => field.GetValue(null))
            .Sum(value =>
                Subscribers(value)
                + (
                    value is not null and not Component && Ours.Contains(value.GetType().Assembly)
                        ? SubscribersIn(value)
                        : 0
                )
            );

    static int Subscribers(object? value) =>
        value switch
        {
            SignalBase signal => signal.ListenerCount,
            MulticastDelegate callback => callback.GetInvocationList().Length,
            _ => 0,
        };

    /// <summary>Everything the engine's frame systems keep in lists: routines, tweens, stepped components and more.</summary>
    static int CountEngineEntries() =>
        typeof(Runtime).GetField("parts", AllInstance)?.GetValue(Runtime.Current) is IDictionary parts
            ? parts
                .Values.Cast<object>()
                .SelectMany(part => part.GetType().GetFields(AllInstance).Select(field => field.GetValue(part)))
                .OfType<ICollection>()
                .Sum(collection => collection.Count)
            : throw new InvalidOperationException("The runtime no longer keeps its parts where the census looks.");

    static IEnumerable<Type> SafeTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
