using Data;
using Game.Buildings.Customization;
using Game.UI;

namespace Game.Popups.Managers;

/// <summary>How many of some customisation rows the player owns, and how much of their reward those account for.</summary>
readonly record struct CollectionTally(int Owned, int Rows, double OwnedReward, double TotalReward)
{
    public string RowsText => $"{Owned}/{Rows}";

    public string RewardText => $"{Captions.Number(OwnedReward)}/{Captions.Number(TotalReward)}";

    /// <summary>Counts the interior rows, each reward in whole points, leaving out those a building starts with.</summary>
    public static CollectionTally OfInteriors(IEnumerable<CustomizationData> aspects, Func<Requirement?, bool> isMet) =>
        Of(
            aspects
                .Where(data => data.Target == CustomizationData.TargetType.Building)
                .SelectMany(data => data.Rows.Skip(data.UseDefault ? 1 : 0)),
            isMet,
            Math.Truncate
        );

    /// <summary>Counts the hair models that are not free; those that share a key count once.</summary>
    public static CollectionTally OfHairModels(IEnumerable<CustomizationData> aspects, Func<Requirement?, bool> isMet)
    {
        HashSet<string> keys = [];
        var rows = aspects
            .OfType<WorkerHairModelData>()
            .SelectMany(data => data.Rows.Skip(data.SkipCheckingRows))
            .Where(row =>
                row.Requirement is { Type: not Requirement.RequirementType.Unknown } requirement
                && (!row.IsPaid || keys.Add(requirement.Data))
            );
        return Of(rows, isMet, reward => reward);
    }

    public static CollectionTally operator +(CollectionTally a, CollectionTally b) =>
        new(a.Owned + b.Owned, a.Rows + b.Rows, a.OwnedReward + b.OwnedReward, a.TotalReward + b.TotalReward);

    static CollectionTally Of(
        IEnumerable<CustomizationRow> rows,
        Func<Requirement?, bool> isMet,
        Func<double, double> counted
    )
    {
        var tally = new CollectionTally();
        foreach (var row in rows)
        {
            var reward = row.HasReward ? counted(row.BuyingReward.Currency.Value) : 0;
            tally += isMet(row.Requirement) ? new(1, 1, reward, reward) : new CollectionTally(0, 1, 0, reward);
        }
        return tally;
    }
}
