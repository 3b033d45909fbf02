namespace Game.Buildings;

/// <summary>The products a building unlocks as its level rises. The asset's name begins their text keys.</summary>
public sealed class ProductsSet : Asset
{
    [Authored]
    internal ProductShort[] set = [];

    /// <summary>By required level; entries of one level stay in their order.</summary>
    public ProductShort[] Set => field ??= [.. set.OrderBy(product => product.RequiredLevel)];

    /// <summary>The last product that the level has reached. Every level reaches the first.</summary>
    public int GetIndex(int level) => Set.Skip(1).Count(product => product.RequiredLevel <= level);

    public Product Get(int level) => GetByIndex(GetIndex(level));

    public Product GetByIndex(int indexInSet)
    {
        var index = Math.Clamp(indexInSet, 0, Set.Length - 1);
        return new Product($"{Name}_{index}", Set[index].RequiredLevel, Set[index].Icon);
    }

    /// <summary>A product as the designer lists it. Levels count from 0.</summary>
    public sealed record ProductShort(int RequiredLevel, Sprite? Icon = null);

    /// <summary>A product with the text keys of its name and description.</summary>
    public sealed record Product(string Name, int RequiredLevel, Sprite? Icon)
    {
        public string Description => $"{Name}_descr";
    }
}
