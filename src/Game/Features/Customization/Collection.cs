namespace Game.Buildings.Customization;

/// <summary>Names a set of customisation rows that the shop sells together.</summary>
public readonly record struct Collection(int Value)
{
    public Collection(string name)
        : this(CustomizationTypes.Current.AllCollectionNames.IdOf(name, "Collection Type")) { }

    public override int GetHashCode() => Value;

    public override string ToString() =>
        CustomizationTypes.Current.AllCollectionNames.NameOf(Value) ?? "Unknown collection";
}
