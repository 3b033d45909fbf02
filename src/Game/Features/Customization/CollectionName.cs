namespace Game.Buildings.Customization;

/// <summary>The name that goes with the id of a <see cref="Collection"/>.</summary>
public sealed record CollectionName(string Name, int ID) : NamedId(Name, ID);
