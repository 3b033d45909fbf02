using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;
using Korvane.Windows.Tools;
using ItemsList = Game.Popups.BuildingsCustomization.ItemsList;

namespace Content.Interface.Salon;

/// <summary>The parts of a department's room, and the looks that the chosen part can take.</summary>
static class InteriorPage
{
    const int LooksPerPage = 5;

    public static DepartmentInterior Build()
    {
        var interior = new DepartmentInterior();
        return Column(
                interior.interiorTypesBar = Parts(),
                interior.itemsList = Looks(),
                interior.ratingField = Reward()
            )
            .Spaced(Theme.TightGap)
            .As(interior);
    }

    static InteriorTypes Parts()
    {
        var part = new InteriorTypeButton();
        part.maskableGraphic = Card(part.icon = Icon(26), part.text = TagText()).Padded(2).Spaced(0).Flexible();
        return Row(Tappable(part.maskableGraphic).Calling(part.Click).As(part))
            .Spaced(Theme.TightGap)
            .As(new InteriorTypes { normalButtonColor = Theme.InactiveTab, selectedButtonColor = Theme.ActiveTab });
    }

    static ItemsList Looks()
    {
        var dots = new NodesList
        {
            node = PageDot(),
            empty = Skins.Disc,
            selected = Skins.Disc,
            emptyColor = Theme.InactiveDot,
            selectedColor = Theme.ActiveDot,
        };
        var looks = new ItemsList
        {
            container = Row(Look()).Spaced(Theme.TightGap).Padded(3).Stretched().UiRect,
            nodes = Row(dots.node).Docked(Alignment.Bottom).As(dots),
            selector = SelectionRing().Transform,
            containerSize = LooksPerPage,
            moveSpeed = 900,
        };
        return Area(looks.container, dots, looks.selector).FlexibleHeight().Touchable().Clipped().As(looks);
    }

    static FullCustomizationIconWithBuying Look()
    {
        var look = new FullCustomizationIconWithBuying();
        var card = Card(
            Row(look.icon = Portrait(52), look.collectionIcon = Icon(18).Pinned(Alignment.TopLeft)).FlexibleHeight(),
            look.autoCheckedButton = BuyButton().Padded(2, 0)
        );
        return Tappable(card.Padded(2).Flexible().FlexibleHeight()).Calling(look.Click).As(look);
    }

    static RatingField Reward()
    {
        var reward = new RatingField();
        var pill = Pill(
            reward.collectionIcon = Icon(Theme.SmallIcon),
            reward.collectionText = ValueText(),
            reward.rewardField = PriceTag()
        );
        return Tappable(pill.Pinned(Alignment.Top, y: 150)).Calling(reward.Click).As(reward);
    }
}
