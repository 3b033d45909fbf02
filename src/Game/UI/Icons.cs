/*
 * Maps game values to sprites through small tables of type and sprite pairs, reached through the
 * singleton instance. Each lookup scans its table from the start, so the first of two entries with
 * the same type wins. A type without an entry gives null, which callers must be ready for.
 */
using Game.Buildings.Customization;
using Game.Customers;
using Korvane.Helpers.Singletons;
using static Data.Users.WalletInfo;

namespace Data;

/// <summary>The sprites that stand for currencies, emotions, interior parts and collections.</summary>
public sealed class Icons : SingletonScriptableObject<Icons>
{
    /// <summary>
    /// The tables default to empty arrays, so a table left unset makes its lookup return null
    /// instead of throwing.
    /// </summary>
    public CurrencyIcon[] Currency { get; init; } = [];
    public EmotionIcon[] Emotions { get; init; } = [];
    public BuildingPartIcon[] BuildingPartIcons { get; init; } = [];
    public CustomizationCollectionIcon[] CustomizationCollectionIcons { get; init; } = [];

    /// <summary>Marks a price that is paid by watching an advert.</summary>
    public Sprite? VideoAd { get; init; }

    /// <summary>Stands beside durations in upgrade descriptions.</summary>
    public Sprite? Time { get; init; }
    public Sprite? WorkerHairModelWish { get; init; }

    public Sprite? Get(MoneyType type) => Array.Find(Currency, entry => entry.Type == type)?.Icon;

    public Sprite? GetEmotion(WorldBubbleWithEmotion.EmotionTypes type) =>
        Array.Find(Emotions, entry => entry.Type == type)?.Icon;

    public Sprite? GetBuildingPartIcon(BuildingPartType type) =>
        Array.Find(BuildingPartIcons, entry => entry.Type == type)?.Icon;

    public Sprite? GetCustomizationCollectionIcon(Collection type) =>
        Array.Find(CustomizationCollectionIcons, entry => entry.Type == type)?.Icon;

    /// <summary>
    /// The entries are reference types, which the lookups rely on: Array.Find then returns null for
    /// no match and the null-conditional access passes it on. A struct would yield a default entry
    /// instead.
    /// </summary>
    public sealed record CurrencyIcon(MoneyType Type, Sprite Icon);

    public sealed record EmotionIcon(WorldBubbleWithEmotion.EmotionTypes Type, Sprite Icon);

    public sealed record BuildingPartIcon(BuildingPartType Type, Sprite Icon);

    public sealed record CustomizationCollectionIcon(Collection Type, Sprite Icon);
}
