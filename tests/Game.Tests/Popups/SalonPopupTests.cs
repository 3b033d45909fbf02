/*
 * Drives the salon's popups the way a player would, through buttons, tabs and windows, and checks
 * the wallet, the labels and which parts are on view. The tests run inside PlayWithCamera, which
 * prepares adverts and a main camera around a small salon. They build their windows from wired
 * templates, adding by hand the rows and tabs that a popup looks up among its children. State such
 * as Coins and owned buildings belongs to the salon and is set before a popup is shown; animated
 * changes need steps or waits before they can be read.
 */
using Data;
using Data.World;
using Default;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Popups;
using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;
using Game.Popups.Managers;
using Game.Tests.Simulation;
using Game.Tests.UI;
using Game.UI;
using static Data.Users.WalletInfo;
using static Game.Tests.Popups.Wiring;
using static Game.Tests.Simulation.SmallSalon;

namespace Game.Tests.Popups;

public sealed class SalonPopupTests
{
    [Fact]
    public void A_department_is_offered_bought_and_upgraded_in_its_popup() =>
        PlayWithCamera(salon =>
        {
            var popup = DepartmentPopup();
            Coins = 115;
            popup.Show(Info(Hair), 0);
            popup.NextBuilding();
            Assert.Equal(("DEPARTMENT_2 2/2", false), (popup.bottomTitle.Text, popup.nextBuildingButton.Interactable));
            Assert.Single(popup.tabsController.FindAllInChildren<WindowTab>());

            // Buying turns the single tab into two. The template has three, but this department
            // has no interior to change, so its third tab stays hidden.
            popup.buildingBuyButton.Click();
            Assert.Equal(
                (2, false),
                (popup.tabsController.FindAllInChildren<WindowTab>().Count, popup.buildingBuyButton.IsRunning)
            );

            var line = popup.serviceField.FindInChildren<UpgradeLine>()!;
            // The building and its upgrades take 110 of the 115 coins. The next level costs 20, as
            // the fall from 1000 to 980 shows, so with 5 left the button must be off.
            line.Buy();
            line.Buy();
            Assert.Equal((5, false), (Coins, line.buyButton.Interactable));

            Coins = 1000;
            line.Buy();
            salon.Step();
            Assert.Equal((980, "MAX", false), (Coins, line.price.Text.Text, line.buyButton.Interactable));
        });

    [Fact]
    public void The_workers_tab_hires_workers_and_the_manager() =>
        PlayWithCamera(_ =>
        {
            Buy(Hair);
            // Both balances are exactly what the purchases cost, so a worker charged to the wrong
            // currency, or a manager charged twice, would show in the zeros below.
            Coins = 50;
            User.Wallet.Set(MoneyType.Hard, 5);
            var popup = DepartmentPopup();
            popup.Show(Info(Hair), 1);
            var list = popup.FindInChildren<DepartmentWorkersList>()!;
            var manager = list.FindInChildren<ManagerIcon>()!;

            list.buyNextWorker.Click();
            manager.buyButton.Click();

            Assert.Equal((0, 2), (Coins, list.FindAllInChildren<WorkerIcon>().Count));
            Assert.Equal(
                (0, true, false),
                (User.Wallet[MoneyType.Hard], manager.boughtField.IsActive, manager.buyButton.IsRunning)
            );
        });

    [Fact]
    public void Quick_changes_of_tab_end_with_only_the_last_page_in_view() =>
        PlayWithCamera(salon =>
        {
            Buy(Hair);
            var popup = DepartmentPopup();
            popup.Show(Info(Hair), 0);

            popup.tabsController.Tabs[1].Click();
            // A single frame lets the first change of tab begin but hardly finish, so the second
            // click lands in the middle of it. The longer wait then lets both run out, and a page
            // left over from the first would still be running.
            salon.Step();
            popup.tabsController.Tabs[2].Click();
            salon.Wait(2);

            Assert.Equal(
                (false, false, true),
                (popup.serviceField.IsRunning, popup.workersField.IsRunning, popup.interiorField.IsRunning)
            );
            Assert.False(popup.incomeBar.IsRunning);
        });

    [Fact]
    public void The_interior_page_fills_its_carousel_once_it_is_shown_and_for_the_department_then_in_view() =>
        PlayWithCamera(salon =>
        {
            Buy(Hair, Nails);
            var popup = DepartmentPopup();
            // The interior page is hidden at this point, so the search has to include inactive
            // objects.
            var carousel = popup.FindInChildren<DepartmentInterior>(includeInactive: true)!.itemsList;
            popup.Show(Info(Nails), 0);
            var tab = popup.tabsController.Tabs[DepartmentsUpgradesPopup.InteriorTab];
            Assert.False(tab.IsRunning);

            // Going back to the department with an interior brings the tab into view, but the
            // carousel stays empty until its page is opened. Filling it earlier could leave it
            // with rows of a department no longer shown.
            popup.PrevBuilding();
            Assert.Equal((true, null), (tab.IsRunning, carousel.GetItem(0)));

            tab.Click();
            salon.Wait(1);
            Assert.Equal(
                Info(Hair).Customization!.Find<BuildingPartModelData>()!.Rows,
                [
                    .. Enumerable
                        .Range(0, 2)
                        .Select(row => carousel.GetItem(row)!.FindInChildren<CustomizationIcon>()!.Row),
                ]
            );
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_previewed_interior_is_undone_by_closing_or_by_opening_another_department(bool close) =>
        PlayWithCamera(salon =>
        {
            var decor = Info(Hair).Customization!.Find<BuildingPartModelData>()!;
            decor.useDefault = true;
            // The required key is not owned, so clicking this row can only preview the vase. With
            // the default in use, the fern is what must stand again once the preview is undone.
            decor.Rows[1].Requirement = new("key vase");
            Buy(Hair, Nails);
            var popup = DepartmentPopup();
            popup.Show(Info(Hair), 2);

            popup.FindInChildren<DepartmentInterior>()!.OnCustomizationClick(decor.Rows[1]);
            salon.Step();
            Assert.True(Stands("vase"));

            if (close)
                popup.Hide();
            else
                popup.Show(Info(Nails), 0);
            salon.Step();
            Assert.Equal((false, true), (Stands("vase"), Stands("fern")));

            // Looks for the model by object name anywhere under the plot, so it sees what is
            // really built and not what the popup believes is chosen.
            static bool Stands(string name) =>
                Plot(Hair).FindAllInChildren<Transform>().Exists(part => part.SceneObject.Name == name);
        });

    [Fact]
    public void The_desks_popup_replaces_the_departments_and_offers_desks_until_all_are_hired() =>
        PlayWithCamera(_ =>
        {
            var (department, desks) = (
                DepartmentPopup(),
                Window<CashesUpgradesPopup>(popup => popup.Child<CashierField>())
            );
            department.Show(Info(Hair), 0);
            // Showing the desks must close the department popup by itself; nothing here hides it.
            desks.Show();
            Assert.Equal(
                (false, true, "CASHES 0/2"),
                (department.IsActive, desks.noCashiersWarning.IsActive, desks.title.Text)
            );

            // The template holds one cashier row, and the popup makes one for each desk. Hiring at
            // the first desk changes only that row's button to an upgrade.
            desks.CashierFields[0].button.Click();
            Assert.Equal(["UPGRADE", "HIRE"], desks.CashierFields.Select(row => row.buttonText.Text));
            desks.CashierFields[1].button.Click();

            Assert.Equal("CASHES 2/2", desks.title.Text);
            Assert.Equal(
                ["30 customers/min", "30 customers/min"],
                desks.CashierFields.Select(row => row.speedText.Text)
            );
        });

    [Fact]
    public void The_car_park_and_the_billboard_share_one_popup_that_gives_the_zoom_back() =>
        PlayWithCamera(salon =>
        {
            var popup = Window<ParkingUpgradesPopup>(template =>
            {
                // The tab's data names the building it stands for, so index 0 is the car park and
                // index 1 the billboard.
                foreach (var data in new[] { CarPark, Billboard })
                    template.tabsController.Child<Image>().AddWired<WindowTab>().data = data;
                template.productsList.Child<DepartmentProductField>();
            });
            Buy(Billboard);
            // The zoom is set before the popup opens, because that is the value it must give back.
            Camera.Main!.Zoom = 20;

            popup.Show(tabIndex: 0);
            popup.buyButton.Click();
            Assert.Equal(("3 places", true), (popup.upgradeLineParamText.Text, popup.upgradeLine.IsRunning));

            popup.tabsController.Tabs[1].Click();
            salon.Wait(2);
            Assert.Equal("15 customers_per_min", popup.upgradeLineParamText.Text);
            Assert.Equal(Plot(Billboard).CameraFocusSize, Camera.Main.Zoom);

            // Returning to the first tab and hiding at once leaves no time for the camera to
            // settle. The zoom must still end at 20, the value from before the popup, and not at
            // one that a tab had set.
            popup.tabsController.Tabs[0].Click();
            popup.Hide();
            salon.Wait(2);
            Assert.Equal(20, Camera.Main.Zoom);
        });

    [Fact]
    public void The_managers_popup_hires_for_a_department_that_is_not_yet_owned() =>
        PlayWithCamera(_ =>
        {
            // Five is the manager's exact price. No department is bought in this test, so hiring
            // has to work without one.
            User.Wallet.Set(MoneyType.Hard, 5);
            var popup = Window<ManagersPopup>(template =>
            {
                template.generalManagerPurchase = new() { PurchaseId = "general", HasLimit = true };
                template.Child<GeneralManager>();
                template.rowsContainer.Child<DepartmentManager>();
            });
            popup.Show(SmallSalon.World);
            Assert.Equal("MANAGERS 0/2", popup.title.Text);

            popup.FindInChildren<DepartmentManager>()!.buyButton.Click();

            Assert.Equal(("MANAGERS 1/2", 0), (popup.title.Text, User.Wallet[MoneyType.Hard]));
        });

    [Fact]
    public void The_design_manager_pictures_an_owned_department_again_only_once_it_looks_different() =>
        PlayWithCamera(salon =>
        {
            // This object serves as the prefab. A grabber found on the stage is therefore a copy
            // at work, which the checks below take as the sign that a picture is being made.
            var lens = new SceneObject("Grabber").With(new Camera());
            lens.Transform.EulerAngles = new(45, 0, 0);
            var popup = Window<DesignManagerPopup>(template =>
            {
                template.cameraGrabberPrefab = lens.Add<CameraGrabber>();
                template.rowsContainer.Child<DesignDepartmentRow>();
                template.rowsContainer.Child<DesignEmptyDepartmentRow>();
            });
            popup.Show(SmallSalon.World);
            Assert.Null(popup.FindInChildren<DesignDepartmentRow>());

            Buy(Hair);
            popup.Show(SmallSalon.World);
            var row = popup.FindInChildren<DesignDepartmentRow>()!;
            Assert.Equal(("2/2", false), (popup.furnitureText.Text, row.icon.IsRunning));

            // The icon appears only once the picture is ready, and the grabber must be gone by
            // then.
            salon.Step(frames: 5);
            Assert.True(row.icon.IsRunning);
            Assert.Null(Stage.Find<CameraGrabber>());

            // Nothing about the department has changed, so the old picture is shown at once and no
            // new grabber may appear.
            popup.Hide();
            popup.Show(SmallSalon.World);
            Assert.Equal((true, null), (row.icon.IsRunning, Stage.Find<CameraGrabber>()));

            // A new interior, and a new level or staff.
            foreach (
                var change in (Action<Building>[])
                    [building => building.RefreshCustomization(), building => building.Refresh()]
            )
            {
                popup.Hide();
                change(Owned[Info(Hair)]!.Building);
                popup.Show(SmallSalon.World);
                Assert.NotNull(Stage.Find<CameraGrabber>());
                // Lets this grabber finish, or the next round could find it and pass without a new
                // picture being started.
                salon.Step(frames: 5);
            }
        });

    /// <summary>
    /// Pay stops at 7,200 seconds, so three hours away earn two. A last gain that lies in the
    /// future, here by 5,000 seconds, counts as no absence and takes nothing away.
    /// </summary>
    [Theory]
    [InlineData(300, 300, false)]
    [InlineData(10_800, 7200, true)]
    [InlineData(-5000, 0, false)]
    public void The_money_box_pays_once_up_to_its_size_and_shows_after_a_long_absence(
        double away,
        double paidFor,
        bool shown
    ) =>
        PlayWithCamera(_ =>
        {
            Buy(Hair, Desk, CarPark, Billboard);
            var (box, income) = (Window<MoneyBox>(), SmallSalon.World.IncomeManager.IncomeCoinsPerSecond);
            // With no income the comparisons below would be zero against zero and prove nothing.
            Assert.True(income > 0);
            User.Worlds.CurrentWorldState.LastMoneyGain = SyncTime.SyncedTime - away;

            box.Show(SmallSalon.World);
            // The first call settles the time away, so a second must add no coins.
            box.Show(SmallSalon.World);
            Assert.Equal(income * paidFor, Coins, tolerance: 0.01);
            Assert.Equal(shown, box.IsActive);

            // The advert pays the same sum once more, and only if the box was shown: 7,200 seconds
            // of income become 14,400. The second call must add nothing.
            box.ShowAd();
            box.ShowAd();
            Assert.Equal(income * paidFor * (shown ? 2 : 1), Coins, tolerance: 0.01);
        });

    [Fact]
    public void An_offer_is_granted_once_and_its_closing_is_reported() =>
        PlayWithCamera(_ =>
        {
            var (popup, calls) = (Window<BoosterPopup>(), new List<string>());
            popup.Show(null, "", "", "", () => calls.Add("accept"), () => calls.Add("reject"), "bus");

            // Accepting also closes the popup, and closing calls the reject callback, so both are
            // reported, in that order. Code that passes these callbacks must not read a reject as
            // proof that the offer was declined.
            popup.Accept();
            popup.Accept();

            Assert.Equal(["accept", "reject"], calls);
        });

    [Fact]
    public void The_talents_shop_sells_level_after_level_up_to_the_last() =>
        PlayWithCamera(_ =>
        {
            Coins = 100;
            var shop = Window<HardUpgradesWindow>(window =>
            {
                var template = window.Child<HardUpgradeRow>();
                // The wiring fills only the fields that may not be null. This button is optional,
                // so it has to be set by hand.
                template.upgradeButton = template.Child<AutoCheckedButton>();
            });
            shop.Show();
            var row = shop.FindAllInChildren<HardUpgradeRow>()[^1];

            // The clicks take 70 of the 100 coins in all and end at the last level, where the
            // bought mark replaces the button.
            for (var level = 0; level < 3; level++)
                row.upgradeButton!.Click();

            Assert.Equal((30, true, false), (Coins, row.boughtFlag.IsActive, row.upgradeButton!.IsRunning));
        });

    /// <summary>
    /// The move costs 10,000. From 50,000 that leaves 40,000, cut to 1,000; exactly 10,000 is
    /// enough and leaves none; 9,999 is refused, and both coins and city stay as they were.
    /// </summary>
    [Theory]
    [InlineData(50_000, 1000, "city_2")]
    [InlineData(10_000, 0, "city_2")]
    [InlineData(9_999, 9_999, "city_1")]
    public void Moving_city_carries_at_most_a_thousand_coins(double coins, double left, string city) =>
        PlayWithCamera(_ =>
        {
            var worlds = DataController.Get<WorldsList>();
            worlds.worlds =
            [
                .. worlds.AllWorlds,
                new()
                {
                    Name = "city_2",
                    Scene = SalonScene.Name,
                    Cost = new(MoneyType.Soft, 10_000),
                },
            ];
            // The move loads this screen by its path, so the template must be registered before
            // the button is clicked.
            Runtime.Current.Host.Resources.Add(LoadLevel.TemplatePath, () =>
                Widgets.CanvasTemplate().Transform.AddWired<LoadLevel>()
            );
            Widgets.NewNotePopup();
            var window = Window<NewWorldWindow>();
            Coins = coins;

            window.Show();
            window.buyButton.Click();

            Assert.Equal((left, city), (Coins, User.Worlds.CurrentWorld.Name));
        });

    [Fact]
    public void The_price_sign_follows_the_wallet_until_it_is_hidden() =>
        PlayWithCamera(_ =>
        {
            // The sign recolours on wallet changes without being shown again, and a balance equal
            // to the price already counts as enough. After Hide it must stop listening, so
            // emptying the wallet leaves the last colour.
            var (rich, poor) = (new Colour(0, 1, 0), new Colour(1, 0, 0));
            var sign = Bare.Element(new NextBuildingWorld { enoughMoneyColor = rich, notEnoughMoneyColor = poor });
            var price = Info(Nails).Cost.Value;
            Coins = price - 1;

            sign.Show(Info(Nails), platform: null);
            Assert.Equal(poor, sign.frame.Colour);
            Coins = price;
            Assert.Equal(rich, sign.frame.Colour);
            sign.Hide();
            Coins = 0;
            Assert.Equal(rich, sign.frame.Colour);
        });

    /// <summary>Adverts are switched off, so that each counts as watched at once.</summary>
    internal static void PlayWithCamera(Action<SmallSalon> play) =>
        Play(salon =>
        {
            Runtime.Current.Host.Resources.Add(() => new AdManager { NoRewardedAds = true });
            // The rig has to stand before the play starts, since tests read the main camera and
            // its zoom from their first lines.
            var rig = Stage.Create("Rig");
            rig.With(new Camera { IsMain = true }).Add(new GameCamera { rotatePoint = rig.Transform });
            play(salon);
        });

    /// <summary>
    /// The order of the names fixes the tab indices that tests pass to Show and Tabs: 0 for
    /// service, 1 for workers, 2 for interior. Wiring supplies the required fields, while the
    /// lines, lists and icons that the pages search for among their children are added here.
    /// </summary>
    internal static DepartmentsUpgradesPopup DepartmentPopup() =>
        Window<DepartmentsUpgradesPopup>(popup =>
        {
            foreach (var data in new[] { "service", "workers", "interior" })
                popup.tabsController.Child<Image>().AddWired<WindowTab>().data = data;

            popup.serviceField.Child<UpgradeLine>();
            popup.serviceField.Child<DepartmentProductsList>().Child<DepartmentProductField>();

            var workers = popup.workersField.AddWired<DepartmentWorkers>();
            workers.Child<UpgradeLine>();
            var list = workers.Child<DepartmentWorkersList>();
            list.Child<ManagerIcon>();
            list.Child<WorkerIcon>();

            var interior = popup.interiorField.AddWired<DepartmentInterior>();
            interior.interiorTypesBar.Child<InteriorTypeButton>();
            interior.itemsList.container.Child<CustomizationIcon>();
        });
}
