using Game;
using Game.Customers;
using Game.Popups;
using Korvane.Helpers.Singletons;

namespace Data;

/// <summary>The templates of the labels, bubbles and effects that the whole game takes from the object pool.</summary>
public sealed class ToolsPrefabs : SingletonScriptableObject<ToolsPrefabs>
{
    [Authored]
    public MoneyIncomeObject MoneyIncomeObject = null!;

    [Authored]
    public MoneyExplosion MoneyExplosion = null!;

    [Authored]
    public WorldBubble WorkerWishBubble = null!;

    [Authored]
    public WorldBubbleWithEmotion CreaturesBubble = null!;

    [Authored]
    public WorldBubbleWithProgress WorkerBubble = null!;

    [Authored]
    public NextBuildingWorld? NextBuildingWorld;
}
