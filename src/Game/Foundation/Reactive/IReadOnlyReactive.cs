namespace Korvane.Helpers.Reactive;

/// <summary>An observable value that can be read without knowing its type.</summary>
public interface IReadOnlyReactive : IReactive
{
    object? Value { get; }
}

/// <summary>A readable observable value of type <typeparamref name="T"/>.</summary>
public interface IReadOnlyReactive<T> : IReadOnlyReactive, IReactive<T>;
