namespace Game.Buildings.Customization;

/// <summary>An entry of one of the lists that give part types and collections their names.</summary>
public abstract record NamedId(string Name, int ID);
