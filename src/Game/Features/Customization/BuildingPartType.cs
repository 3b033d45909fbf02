namespace Game.Buildings.Customization;

/// <summary>Names a kind of mount point on a building: its floor, a wall, a piece of furniture.</summary>
public readonly record struct BuildingPartType(int Value)
{
    public BuildingPartType(string name)
        : this(CustomizationTypes.Current.AllBuildingPartTypeNames.IdOf(name, "Building Part Type")) { }

    public override int GetHashCode() => Value;

    public override string ToString() =>
        CustomizationTypes.Current.AllBuildingPartTypeNames.NameOf(Value) ?? "Unknown Building Part type";
}
