namespace Game.Buildings.Customization;

/// <summary>Names a kind of attachment point on a person: hair, face, hands.</summary>
public readonly record struct HumanoidPartType(int Value)
{
    public HumanoidPartType(string name)
        : this(CustomizationTypes.Current.AllHumanoidPartTypesNames.IdOf(name, "Humanoid Part Type")) { }

    public override int GetHashCode() => Value;

    public override string ToString() =>
        CustomizationTypes.Current.AllHumanoidPartTypesNames.NameOf(Value) ?? "Unknown Humanoid Part type";
}
