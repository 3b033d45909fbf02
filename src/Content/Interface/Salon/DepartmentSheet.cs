/*
 * Builds the sheet for running a department, with service, workers and interior pages in one area
 * below the tabs. Body fills in the popup's fields as it lays the pages out, and ends with the
 * purchase offer that covers them. Browser puts the income bar between the arrows above the sheet.
 * That bar is made by ServicePage, so the body has to be built before Browser reads it.
 */
using Game.Popups;
using Game.Popups.BuildingsPopups;
using Korvane.Localization;

namespace Content.Interface.Salon;

/// <summary>Where a department is run: three pages under their tabs, with its income floating above the sheet.</summary>
static class DepartmentSheet
{
    /// <summary>
    /// ForecourtSheet uses the same height, and ProductCarousel takes its card height from it, so a
    /// change here resizes both.
    /// </summary>
    public const float PageHeight = 204;

    /// <summary>
    /// The path by which the clips find the leaping multiplier. Its last part must match the name
    /// given to that area in IncomeBar.
    /// </summary>
    const string Jump = "Perch/Jump";

    // A new service's multiplier leaps out of the income bar.
    static readonly StateMachine IncomeStates = OnCue(
        "IncomeBarWave",
        AnimationClip
            .Once(1.8f)
            .Scale("", [(0, 1), (0.08f, 1.12f), (0.2f, 1)])
            .Scale(Jump, [(0, 0, Ease.OutBack), (0.2f, 1, Ease.OutBack), (0.85f, 1.1f), (1, 0)])
            .Move(Jump, y: [(0, -20), (0.2f, 10), (1, 24)]),
        resting: AnimationClip.Empty.Hide(Jump)
    );

    public static DepartmentsUpgradesPopup Build() =>
        Sheet<DepartmentsUpgradesPopup>(popup => popup.bottomTitle = TitleText().InSize(17), Body, above: Browser);

    static Component Body(DepartmentsUpgradesPopup popup)
    {
        // Needed twice: as one of the tabs, and by WorkersPage, which hangs its notes on it.
        var workersTab = Tab("workers", "upgrade_hire", "tab_workers");
        return Column(
            popup.tabsController = WindowTabs(
                currentShare: 0.38f,
                Tab("service", "upgrade_service", "tab_service"),
                workersTab,
                Tab("interior", "part_furniture", "tab_interior")
            ),
            Area(
                    popup.serviceField = Page(ServicePage(popup)),
                    popup.workersField = Page(WorkersPage.Build(workersTab)),
                    popup.interiorField = Page(InteriorPage.Build())
                )
                .Tall(PageHeight),
            Offer(popup)
        );
    }

    /// <summary>
    /// The product list is made first because IncomeBar stores its multiplier text and animator on
    /// it.
    /// </summary>
    static Component ServicePage(DepartmentsUpgradesPopup popup)
    {
        var products = ProductCarousel.Build(showsMultipliers: true);
        popup.incomeBar = IncomeBar(products);
        return ProductCarousel.Above(products, UpgradeCards.Service());
    }

    /// <summary>
    /// Joins two owners: the ParamBar keeps the texts and the graphic, while the product list gets
    /// the parts that it needs to play the leap.
    /// </summary>
    static ParamBar IncomeBar(DepartmentProductsList products)
    {
        var income = new ParamBar
        {
            leftText = TagText().Tinted(Theme.Sunken),
            priceField = PriceTag(OutlinedText(size: 16)).Bumping(),
        };
        products.incomeBarMultiplierText = OutlinedText(size: 44).Tinted(Tone.Gold.Face);
        var jump = Area(Rays(Tone.Gold.Face, 150), products.incomeBarMultiplierText.Pinned(Alignment.Centre))
            .Named("Jump")
            .Sized(60);
        income.barGraphic = Pill(
                Column(income.leftText, income.priceField).Spaced(0),
                Perch(jump).Pinned(Alignment.Top, y: 52)
            )
            .Tinted(Theme.Ink)
            .Padded(2 * Theme.WideGap, 2)
            .Playing(IncomeStates);
        // Looked up after Playing has given the bar its states, so that the list holds the
        // animator that runs them.
        products.incomeBarAnimator = income.barGraphic.Find<Animator>();
        return income.barGraphic.As(income);
    }

    /// <summary>
    /// Reads popup.incomeBar, which must have been set by then.
    /// </summary>
    static Component Browser(DepartmentsUpgradesPopup popup) =>
        Row(
            popup.prevBuildingButton = ArrowButton(Alignment.Left).Calling(popup.PrevBuilding),
            Row(popup.incomeBar).Flexible(),
            popup.nextBuildingButton = ArrowButton(Alignment.Right).Calling(popup.NextBuilding)
        );

    /// <summary>Covers the tabs and their pages while the department is not the player's.</summary>
    static Component Offer(DepartmentsUpgradesPopup popup)
    {
        // Shares the row with buildingBuyText, both flexible, beside the fixed width of the
        // button. The well's extra 12 of height is its padding of 6 above and below that button.
        popup.buildingBuyRequest = ValueText().Wrapping().Tinted(Theme.AccentInk).Flexible();
        var offer = Column(
            Showcase(popup.offerIcon = Icon(Theme.HeroIcon), Tone.Gold, height: 120),
            Column(popup.topTitle = HeadingText().InSize(17), popup.offerDescription = CaptionText())
                .Spaced(2)
                .FlexibleHeight(),
            Well(
                    Row(
                        popup.buildingBuyText = ValueText().Saying("department_offer").Wrapping().Flexible(),
                        popup.buildingBuyRequest,
                        popup.buildingBuyButton = BuyButton(TagText().Saying("open", CaseType.UpperCase))
                            .Sized(140, Theme.LargeButtonHeight)
                    )
                )
                .Padded(6)
                .Tall(Theme.LargeButtonHeight + 12)
        );
        // The negative inset takes the cover 4 beyond its parent's edges, and the padding of 4
        // brings the contents back in line.
        return Back(offer.Spaced(Theme.TightGap), Skins.Rounded(Skins.CardRadius), Theme.Paper)
            .Padded(4)
            .Stretched(-4)
            .Kept(out popup.offerField);
    }
}
