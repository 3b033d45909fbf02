namespace Korvane.Helpers.Reactive;

/// <summary>An observable value that can be set silently, without knowing its type.</summary>
public interface IReadWriteReactive : IReadOnlyReactive
{
    new object? Value { get; set; }
}

/// <summary>A writable observable value of type <typeparamref name="T"/>.</summary>
public interface IReadWriteReactive<T> : IReadWriteReactive, IReactive<T>;
