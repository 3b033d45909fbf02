/*
 * Follows the first tutorial as it leads a new player from one purchase to the next. One hand
 * points while no popup is open and an overlay hand points inside an open popup, so the tests
 * watch which of the two is shown. WithPopups creates the windows first and the tutorial last, and
 * both tests run in the salon and camera set up by SalonPopupTests. The tutorial moves on over
 * time, hence the waits between actions and checks.
 */
using Data;
using Game.Popups;
using Game.Popups.BuildingsPopups;
using Game.Tests.Popups;
using Game.Tests.UI;
using Game.Tutorial;
using static Game.Tests.Popups.Wiring;
using static Game.Tests.Simulation.SmallSalon;

namespace Game.Tests.Progression;

public sealed class FirstTutorialTests
{
    [Fact]
    public void A_new_player_is_pointed_from_purchase_to_purchase_and_back_when_a_popup_is_closed() =>
        SalonPopupTests.PlayWithCamera(salon =>
        {
            var (offer, department, tutorial) = WithPopups();
            Coins = 1000;

            foreach (var name in new[] { Hair, Desk, CarPark, Billboard })
            {
                // The purchase is only handed over as a callback here. Hiding the offer must not
                // run it, so the tutorial returns to the same purchase until Buy is called.
                offer.Show("", "", () => Buy(name));
                salon.Wait(2);
                Assert.Equal((false, true), (tutorial.waveHand.IsShown, tutorial.overlayWaveHand.IsShown));

                offer.Hide();
                salon.Wait(3);
                Assert.Equal((true, false), (tutorial.waveHand.IsShown, tutorial.overlayWaveHand.IsShown));

                offer.Show("", "", () => Buy(name));
                offer.Buy();
                salon.Wait(2);
            }

            department.Show(Info(Hair), 0);
            salon.Wait(1);
            // The tutorial holds the tabs at this step, so the click must leave the first one
            // current.
            department.tabsController.Tabs[1].Click();
            Assert.Equal(
                (13, 0, true),
                (tutorial.Step, department.tabsController.CurrentTab, TutorialController.LockedGame)
            );

            // The upgrade is made directly on the department. Finishing this step stores 14 as the
            // saved step and releases both the game and the tabs.
            Upgrade(Hair, line: 0);
            salon.Step();
            Assert.Equal(
                (14, false),
                (DataController.SystemPreferences.GetInt(FirstTutorial.CurrentStepKey), TutorialController.LockedGame)
            );
            Assert.Null(department.tabsController.LockedTabs);
        });

    [Fact]
    public void A_room_opened_during_a_pause_holds_the_next_step_until_the_player_closes_it() =>
        SalonPopupTests.PlayWithCamera(salon =>
        {
            var (offer, department, tutorial) = WithPopups();
            offer.Show("", "", () => Buy(Hair));
            offer.Buy();
            // The room opens straight after the purchase, before the next step has begun to point.
            // The step number reaches 3, but its hand waits until the room is closed.
            department.Show(Info(Hair), 0);
            salon.Wait(5);
            Assert.Equal((3, false), (tutorial.Step, tutorial.waveHand.IsShown));

            department.Hide();
            salon.Wait(3);
            Assert.Equal((3, true), (tutorial.Step, tutorial.waveHand.IsShown));
        });

    static (BuildingBuyPopup, DepartmentsUpgradesPopup, FirstTutorial) WithPopups()
    {
        var offer = Window<BuildingBuyPopup>();
        var department = SalonPopupTests.DepartmentPopup();
        Window<ParkingUpgradesPopup>(popup => popup.Child<WindowTabsController>().Child<WindowTab>());
        Window<CashesUpgradesPopup>();
        // The tuple creates the tutorial last, when the four windows already exist.
        return (offer, department, NewTutorial());
    }

    static FirstTutorial NewTutorial()
    {
        var canvas = Widgets.LiveCanvas();
        var tutorial = Stage
            .Create("Tutorial")
            .Add(
                new FirstTutorial
                {
                    tutorialKey = FirstTutorial.Key,
                    lockGame = true,
                    waveHand = Widgets.Part<WaveHand>(canvas),
                    overlayWaveHand = Widgets.Part<WaveHand>(canvas),
                    firstDepartmentFocus = new(Plot(Hair).Center, 8),
                    parkingFocus = new(Plot(CarPark).Center, 8),
                    advertisementFocus = new(Plot(Billboard).Center, 8),
                }
            );
        // Init is called by hand, after the hands and focus points have been set.
        tutorial.Init();
        return tutorial;
    }
}
