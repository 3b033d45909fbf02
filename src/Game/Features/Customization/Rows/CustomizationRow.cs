using System.Diagnostics.CodeAnalysis;
using Data;
using Default;
using Game.UI;

namespace Game.Buildings.Customization;

/// <summary>One variant of a customisable aspect.</summary>
public abstract class CustomizationRow
{
    /// <summary>When the row is available. A key makes it a paid row, priced by that key.</summary>
    [Authored]
    public Requirement? Requirement;

    [Authored]
    public CustomizationReward? BuyingReward;

    [Authored]
    public Collection Collection;

    [MemberNotNullWhen(true, nameof(Requirement))]
    public bool IsPaid => Requirement?.Type == Requirement.RequirementType.KeyBought;

    /// <summary>Whether coming to own the row pays more than a trace of currency.</summary>
    [MemberNotNullWhen(true, nameof(BuyingReward))]
    public bool HasReward => BuyingReward?.Currency?.Value > Tolerance.Epsilon;

    public abstract IconInfo GetIconInfo();
}
