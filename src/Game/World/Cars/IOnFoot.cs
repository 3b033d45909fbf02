namespace Game.Cars;

/// <summary>Someone who walks where cars drive, and whom a car must not run through.</summary>
public interface IOnFoot
{
    Transform Transform { get; }

    /// <summary>False while the person stands: a car only waits for someone who is about to clear its way.</summary>
    bool IsWalking { get; }
}
