using Game.Popups.BuildingsPopups;
using Korvane.Localization;
using Korvane.Windows.Tools;

namespace Content.Interface.Salon;

/// <summary>The card that sells the next level of one of a building's upgrades.</summary>
static class UpgradeCards
{
    public const float Height = 86;

    /// <summary>With what a guest pays. Its level is on the product's card above it.</summary>
    public static UpgradeLine Service()
    {
        var line = new DepartmentUpgradeLine { productPrice = PriceTag(iconSize: 18).Spaced(3).Bumping() };
        return Build(line, Row(line.productPrice, TagText().Saying("per_guest")).Spaced(3));
    }

    /// <summary>With how many guests the workers can serve.</summary>
    public static UpgradeLine Speed()
    {
        var line = new DepartmentUpgradeLine { levelText = TagText(), capacity = ValueText().InSize(12) };
        return Build(line, Figure("customers", line.capacity));
    }

    /// <param name="figure">What the building achieves at its present level.</param>
    public static UpgradeLine Build(UpgradeLine line, Component figure) =>
        CardRow(
                Details(
                        Row(
                                line.icon = Icon(22),
                                line.nameText = HeadingText().InSize(14),
                                line.levelText is { } level ? LevelTag(level) : null
                            )
                            .Spaced(Theme.TightGap),
                        line.incomeDecription = CaptionText().InSize(12.5f).FlexibleHeight(),
                        figure
                    )
                    .Spaced(1)
                    .FlexibleHeight(),
                Column(BuyButton(line)).Aligned(Alignment.Bottom).FlexibleHeight()
            )
            .Padded(Theme.Gap, 6)
            .Spaced(Theme.TightGap)
            .Tall(Height)
            .As(line);

    static HoldButton BuyButton(UpgradeLine line)
    {
        line.buyButton = HoldToBuy(
            Tone.Mint,
            Column(TagText().Saying("upgrade", CaseType.UpperCase), line.price = PriceTag(ButtonText().InSize(16)))
                .Spaced(2),
            line.Buy
        );
        return line
            .buyButton.Padded(Theme.TightGap, 0)
            .Sized(108, 64)
            .Holding(GainTag(line.incomeDelta = ValueText()).Kept(out line.incomeDeltaField));
    }
}
