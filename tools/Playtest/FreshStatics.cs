using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Playtest;

/// <summary>
/// Runs code as if in a new process, by loading our assemblies once more. The code may capture and return only what
/// both sides know: values of the framework's types, such as numbers, texts, tuples and arrays of them.
/// </summary>
public static class FreshStatics
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action code) => Invoke(code);

    public static T Run<T>(Func<T> code) => (T)Invoke(code)!;

    static object? Invoke(Delegate code)
    {
        var context = new FreshContext();
        var owner = context.Twin(code.Method.DeclaringType!);
        var method = (MethodInfo)owner.Module.ResolveMethod(code.Method.MetadataToken)!;
        var outerContext = SynchronizationContext.Current;
        try
        {
            using var _ = context.EnterContextualReflection();
            var target = context.Carry(code.Target);
            return method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, [], culture: null);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }

    /// <summary>A second copy of our assemblies, and the way values cross into it.</summary>
    sealed class FreshContext : AssemblyLoadContext
    {
        // The two libraries that keep our types in static caches come along.
        static readonly string[] Reloaded =
        [
            "Engine",
            "Game",
            "Content",
            "Services",
            "VelvetChair",
            "Playtest",
            "Window",
            "Newtonsoft",
        ];

        readonly Dictionary<object, object> carried = new(ReferenceEqualityComparer.Instance);

        public Type Twin(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!;

        /// <summary>A value of one of our types, such as a closure, is rebuilt field by field from the twin type.</summary>
        public object? Carry(object? value)
        {
            if (value is null || !IsReloaded(value.GetType().Assembly.GetName()))
                return value;
            if (carried.TryGetValue(value, out var twin))
                return twin;

            carried[value] = twin = RuntimeHelpers.GetUninitializedObject(Twin(value.GetType()));
            for (var type = value.GetType(); type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
                    Twin(type).GetField(field.Name, Fields)!.SetValue(twin, CarryField(field.GetValue(value)));
            }
            return twin;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsReloaded(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        static bool IsReloaded(AssemblyName name) => Reloaded.Contains(name.Name!.Split('.')[0]);

        object? CarryField(object? value) =>
            value is Delegate callback && IsReloaded(callback.Method.Module.Assembly.GetName())
                ? (
                    (MethodInfo)
                        Twin(callback.Method.DeclaringType!).Module.ResolveMethod(callback.Method.MetadataToken)!
                ).CreateDelegate(
                    Type.GetType(
                        callback.GetType().AssemblyQualifiedName!,
                        LoadFromAssemblyName,
                        typeResolver: null,
                        throwOnError: true
                    )!,
                    Carry(callback.Target)
                )
                : Carry(value);
    }
}
