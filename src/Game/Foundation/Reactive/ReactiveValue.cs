namespace Korvane.Helpers.Reactive;

/// <summary>A value that raises events when it changes. Read it by converting it to <typeparamref name="T"/>.</summary>
public sealed class ReactiveValue<T> : IReadOnlyReactive<T>, IReadWriteReactive<T>
{
    T current = default!;

    /// <summary>Raised before a change, with the old and the new value.</summary>
    public Signal<T, T> OnChange { get; } = new();

    /// <summary>Raised after a change, with the new value.</summary>
    public Signal<T> OnChanged { get; } = new();

    public T Value
    {
        set
        {
            if (EqualityComparer<T>.Default.Equals(current, value))
                return;
            OnChange.Invoke(current, value);
            current = value;
            OnChanged.Invoke(value);
        }
    }

    SignalBase IReactive.OnChanged => OnChanged;
    object? IReadOnlyReactive.Value => current;

    object? IReadWriteReactive.Value
    {
        get => current;
        set => current = (T)value!;
    }

    public static implicit operator T(ReactiveValue<T> reactive) => reactive.current;

    public override string ToString() => current?.ToString() ?? "null";
}
