/*
 * Builds the workers page: the team on top and the speed upgrade below. Team sets the manager
 * beside a row of vacancies, with the hired workers and the hire button laid over that row.
 * Worker, HireButton and Manager each create their component first, fill its fields while laying
 * out the card, and attach it last. The notes about the team go on the tab passed in from
 * DepartmentSheet.
 */
using Game.Popups;
using Game.Popups.BuildingsPopups;
using Game.UI;

namespace Content.Interface.Salon;

/// <summary>A department's manager and its line of workers, with the places still to fill, over their training.</summary>
static class WorkersPage
{
    /// <summary>
    /// With the widths below, four places take 4 x 59 = 236 and the manager 80, so 316 before any
    /// gaps.
    /// </summary>
    const int Places = 4;
    /// <summary>
    /// Shared by vacancies, workers and the hire button. If one of them differed, the cards would
    /// no longer cover the places beneath.
    /// </summary>
    const float PlaceWidth = 59;
    const float PlaceHeight = 108;
    const float ManagerWidth = 80;

    public static DepartmentWorkers Build(WindowTab tab) =>
        Column(Team(tab), UpgradeCards.Speed()).Spaced(Theme.TightGap).Padded(2, 0).As(new DepartmentWorkers());

    static DepartmentWorkersList Team(WindowTab tab)
    {
        // The badge and the bubble belong to the team list but hang on the tab, outside the page
        // they report on.
        var team = new DepartmentWorkersList { tabNote = CountBadge(), wishNote = WishBubble() };
        tab.Holding(team.tabNote, team.wishNote);
        var vacancies = Row(Enumerable.Range(0, Places).Select(_ => Vacancy()));
        // One worker and the hire button cover the first two places, leaving two of the four
        // vacancies in view. The same gap and the left alignment keep the two rows in step.
        var hired = Row(Worker(), team.buyNextWorker = HireButton());
        return Row(
                Manager(),
                Layers(vacancies.Spaced(Theme.TightGap), hired.Spaced(Theme.TightGap).Aligned(Alignment.Left))
            )
            .FlexibleHeight()
            .As(team);
    }

    static Component Vacancy() =>
        Well(Icon("worker_empty", 44).Tinted(Theme.Raised.WithAlpha(0.5f))).Sized(PlaceWidth, PlaceHeight);

    /// <summary>
    /// The customization button and the hired mark are both in the card and are kept apart, as
    /// customizationField and defaultField.
    /// </summary>
    static WorkerIcon Worker()
    {
        var worker = new WorkerIcon { customizationButtonLockedColor = Tone.Grey.Face };
        worker.customizationButton = PushButton(Tone.Cream, Icon("wish_hair", 24))
            .Padded(0)
            .Tall(Theme.SmallestTap + 2)
            .Calling(worker.CustomizationClick);
        // Points at the button's own scene object, so switching the field switches the whole
        // button.
        worker.customizationField = worker.customizationButton.SceneObject;
        return Card(
                Row(worker.icon = Portrait(52)).FlexibleHeight(),
                worker.customizationButton,
                OwnedMark("hired").Kept(out worker.defaultField),
                worker.notePoint = CountBadge(),
                worker.wishNote = WishBubble()
            )
            .Padded(Theme.TightGap)
            .Spaced(2)
            .Sized(PlaceWidth, PlaceHeight)
            .As(worker);
    }

    /// <summary>
    /// The price is made first because it goes inside the button, whose press calls hire.Click.
    /// </summary>
    static AutoCheckedButton HireButton()
    {
        var hire = new AutoCheckedButton { priceField = StackedPrice(Theme.SmallIcon) };
        hire.button = PushButton(
                Tone.Mint,
                Column(Icon("upgrade_hire", 32), TagText().Saying("hire"), hire.priceField).Spaced(2).Flexible()
            )
            .Padded(3, 0)
            .Sized(PlaceWidth, PlaceHeight)
            .Calling(hire.Click);
        return hire.button.As(hire);
    }

    static ManagerIcon Manager()
    {
        var manager = new ManagerIcon();
        var portrait = Row(manager.icon = Icon(Theme.LargeIcon), Icon("info", 18).Pinned(Alignment.TopRight));
        // The tappable portrait serves as both the way to ShowInfo and the transform kept as
        // noteIcon.
        manager.noteIcon = Tappable(portrait.FlexibleHeight()).Calling(manager.ShowInfo).Transform;
        return Card(
                manager.noteIcon,
                manager.buyButton = BuyButton(tone: Tone.Sky).Padded(Theme.TightGap, 0).Tall(Theme.SmallestTap + 2),
                OwnedMark("manager").Kept(out manager.boughtField)
            )
            .Tinted(Tone.Sky.Face.Lighter(0.78f))
            .Padded(Theme.TightGap)
            .Spaced(2)
            .Sized(ManagerWidth, PlaceHeight)
            .As(manager);
    }
}
