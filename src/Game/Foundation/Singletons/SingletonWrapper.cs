using System.Reflection;

namespace Korvane.Helpers.Singletons;

/// <summary>Reaches the static members of a singleton whose type is known only at run time.</summary>
public sealed class SingletonWrapper(Type singleton)
{
    const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    public object Instance => Read<object>(nameof(Instance));
    public bool IsInstanced => Read<bool>(nameof(IsInstanced));
    public SignalBase OnInstanceChanged => Read<SignalBase>(nameof(OnInstanceChanged));

    T Read<T>(string name)
    {
        var property = singleton.GetProperty(name, Statics) ?? throw new MissingMemberException(singleton.Name, name);
        return (T)property.GetValue(null)!;
    }
}
