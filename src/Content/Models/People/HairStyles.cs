/*
 * Builds the hair choices for a trade's workers, one data set of models and one of colours. For
 * and DefaultFor both take the hairdo and colour from Usual, so the first rows and the starting
 * template agree. ModelRow and PaidRows both go through KeyOf and RankOf, so the key that a row
 * asks for is the one that is sold.
 */
using Data;
using Game.Buildings.Customization;
using static Data.Users.WalletInfo;

namespace Content.Models.People;

/// <summary>The hair that the player can give a department's workers.</summary>
static class HairStyles
{
    /// <summary>
    /// Has to match the free members at the front of Hairdo: it sets where PaidRows begins, which
    /// rank comes out as 1 and how many rows skip their check.
    /// </summary>
    const int FreeRows = 3;
    const int PrestigePerRank = 5;

    /// <summary>The keys that are sold, each good in every department, ranked from 1 by rising price.</summary>
    public static (string Key, int Rank)[] PaidRows =>
        [.. Enum.GetValues<Hairdo>().Skip(FreeRows).Select(hairdo => (KeyOf(hairdo), RankOf(hairdo)))];

    /// <summary>The models and the colours. The first row of each is how the department's workers start out.</summary>
    public static CustomizationData[] For(Trade trade)
    {
        var (usualHairdo, usualColour) = Usual(trade);
        return
        [
            new WorkerHairModelData
            {
                Name = $"{trade.Key}_hairstyle",
                questTag = "hairstyle",
                useDefault = true,
                checkingSelected = true,
                skipCheckingRows = FreeRows,
                partType = BodyPart.Hair.Type(),
                rows = [.. StartingWith(usualHairdo).Select(hairdo => ModelRow(hairdo, usualColour))],
            },
            new WorkerHairColorData
            {
                Name = $"{trade.Key}_haircolour",
                questTag = "haircolour",
                useDefault = true,
                rows = [.. StartingWith(usualColour).Select(colour => new HairColorRow { Color = colour.Shade })],
            },
        ];
    }

    public static SceneObject DefaultFor(Trade trade)
    {
        var (hairdo, colour) = Usual(trade);
        return Hair.Template(hairdo, colour);
    }

    /// <summary>
    /// The hairdos here are all free ones. A paid one would be moved to the front and push a free
    /// one out of the rows whose check is skipped.
    /// </summary>
    static (Hairdo, HairColour) Usual(Trade trade) =>
        trade switch
        {
            Trade.Hair => (Hairdo.Ponytail, HairColour.Chestnut),
            Trade.Nails => (Hairdo.Bun, HairColour.Raven),
            Trade.MakeUp => (Hairdo.Bob, HairColour.Blonde),
            Trade.Spa => (Hairdo.Bun, HairColour.Copper),
            _ => (Hairdo.Bob, HairColour.Raven),
        };

    /// <summary>
    /// Crop, rank 1, requires its key and carries 5 prestige; Beehive, rank 7, carries 35. A free
    /// hairdo has an empty requirement and no reward.
    /// </summary>
    static WorkerHairRow ModelRow(Hairdo hairdo, HairColour colour)
    {
        var (key, rank) = (KeyOf(hairdo), RankOf(hairdo));
        return new()
        {
            Background = IconSet.Get("hairstyle_shoulders"),
            Icon = IconSet.Get(key),
            Details = IconSet.Get($"{key}_face"),
            HairPrefab = Hair.Template(hairdo, colour),
            Requirement = rank > 0 ? new(Requirement.RequirementType.KeyBought, key) : new(),
            BuyingReward = rank > 0 ? new() { Currency = new(MoneyType.Prestige, rank * PrestigePerRank) } : null,
        };
    }

    /// <summary>
    /// Distinct drops the second appearance of the first value, so Bun gives Bun, Ponytail, Bob,
    /// Crop and onwards in enum order.
    /// </summary>
    static IEnumerable<T> StartingWith<T>(T first)
        where T : struct, Enum => Enum.GetValues<T>().Prepend(first).Distinct();

    static string KeyOf(Hairdo hairdo) => $"hairstyle_{hairdo.Word()}";

    /// <summary>
    /// Ponytail gives -2, Bun 0 and Crop 1, so a rank above 0 marks a paid hairdo. Reordering
    /// Hairdo changes ranks and prestige.
    /// </summary>
    static int RankOf(Hairdo hairdo) => (int)hairdo + 1 - FreeRows;
}
