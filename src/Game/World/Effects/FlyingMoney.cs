/// <summary>Marks an object as a coin in flight.</summary>
public sealed class FlyingMoney : Component;
