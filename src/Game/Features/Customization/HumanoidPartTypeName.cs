namespace Game.Buildings.Customization;

/// <summary>The name that goes with the id of a <see cref="HumanoidPartType"/>.</summary>
public sealed record HumanoidPartTypeName(string Name, int ID) : NamedId(Name, ID);
