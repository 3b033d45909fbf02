namespace Korvane.Helpers.Reactive;

/// <summary>Something that tells when it has changed.</summary>
public interface IReactive
{
    SignalBase OnChanged { get; }
}

/// <summary>Something that tells when its value of type <typeparamref name="T"/> has changed.</summary>
public interface IReactive<T> : IReactive;
