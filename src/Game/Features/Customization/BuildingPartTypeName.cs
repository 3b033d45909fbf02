namespace Game.Buildings.Customization;

/// <summary>The name that goes with the id of a <see cref="BuildingPartType"/>.</summary>
public sealed record BuildingPartTypeName(string Name, int ID) : NamedId(Name, ID);
