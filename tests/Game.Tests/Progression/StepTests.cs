/*
 * Exercises single tutorial steps without a controller: each test calls Start, Update and Stop
 * itself in the order a controller would. The time given to Update is the step's own clock, while
 * things such as the camera move only when the salon runs frames. The cases cover the properties
 * attached to a step, skipping a message, laying out a pile of tips and commenting on a purchase.
 */
using Game.Buildings;
using Game.Popups.BuildingsPopups;
using Game.Tests.Popups;
using Game.Tutorial;
using Game.Tutorial.TutorialData;
using Game.Tutorial.TutorialData.TutorialStepExtensions;
using static Game.Tests.Simulation.SmallSalon;
using static Game.Tests.UI.Widgets;
using CharacterMessage = Game.Tutorial.CharacterMessage;

namespace Game.Tests.Progression;

public sealed class StepTests
{
    [Fact]
    public void Properties_hold_for_the_length_of_a_step_and_only_a_finished_step_reports_its_end() =>
        SalonPopupTests.PlayWithCamera(salon =>
        {
            var (shown, hidden, gone) = (Stage.Create("Shown"), Stage.Create("Hidden"), Stage.Create("Gone"));
            var (silenced, completions) = (shown.Add<BoxCollider>(), 0);
            shown.SetActive(false);
            var step = new TutorialStepDelay(1, onStart: null, onEnd: null, World, ableToReplay: true)
                .AddShowHide(shown, gone)
                .AddHideShow(hidden)
                .AddDisableEnable(silenced)
                .AddCameraFocus(new Vector3(5, 0, 5), size: 8, delay: 0.5f, locked: true)
                .AddOnComplete(() => completions++);
            (bool, bool, bool, bool) State() =>
                (shown.IsActive, hidden.IsActive, silenced.Enabled, GameCamera.Instance.Locked);
            // One of the objects to show is destroyed before the step starts, so the step has to
            // pass over it and still handle the rest.
            gone.Destroy();
            salon.Step();

            step.Start();
            // At 0.4 seconds the camera's delay of 0.5 has not run out, so the lock is still off;
            // the next 0.2 take it past.
            step.Update(0.4f);
            Assert.Equal((true, false, false, false), State());
            step.Update(0.2f);
            // The camera travels in frames and not in step.Update, so the salon has to run before
            // the position is checked.
            salon.Wait(1.1);
            Assert.True(GameCamera.Instance.Locked && step.CameraOnPosition);
            // Only 0.6 of the step's one second has passed. Stop must undo the properties all the
            // same, but must not report a completion.
            step.Stop();
            Assert.Equal(((false, true, true, false), 0), (State(), completions));

            step.Start();
            // This run gets its full second, so Stop finds the step complete and reports it once.
            step.Update(1);
            step.Stop();
            Assert.Equal(1, completions);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_ends_a_message_early_only_if_it_can_be_skipped(bool skippable) =>
        Run(_ =>
        {
            var box = NewBox();
            var step = new TutorialStepCharacterMessage(
                box,
                "Hello",
                time: 3,
                skippable,
                new WorldController(),
                ableToReplay: true
            );

            step.Start();
            box.Click();
            // The expected value is the flag itself: a tap completes the step at once when it can
            // be skipped and changes nothing otherwise.
            Assert.Equal(skippable, step.IsComplete);
            // The full time ends the message in both cases, also when a tap has already done so.
            step.Update(3);
            Assert.True(step.IsComplete);
        });

    [Fact]
    public void The_tip_step_lays_out_one_pile_and_waits_until_it_is_taken() =>
        Play(_ =>
        {
            var pile = Bare.Element(new DepartmentAdditionalReward()).Clone(LiveCanvas());
            var step = new TutorialStepAdditionalMoneyClick(pile, World, ableToReplay: true);

            step.Start();
            step.Update(1);
            Assert.Equal((true, false), (pile.IsActive, step.IsComplete));

            // Switching the pile off is how the test takes it. Starting the step again must then
            // find it done and not lay out a second pile.
            pile.SetActive(false);
            step.Start();
            step.Update(1);
            Assert.Equal((false, true), (pile.IsActive, step.IsComplete));
        });

    [Theory]
    [InlineData(true, "Lovely")]
    [InlineData(false, "Next time")]
    public void The_designers_step_comments_on_the_first_attempt_to_buy_and_ends_either_way(
        bool paid,
        string comment
    ) =>
        SalonPopupTests.PlayWithCamera(_ =>
        {
            var (popup, box) = (SalonPopupTests.DepartmentPopup(), NewBox());
            // The interior section may be inactive while the popup shows something else, so the
            // search includes inactive children.
            var buying = popup.FindInChildren<DepartmentInterior>(includeInactive: true)!.OnItemBuying;
            var step = new TutorialStepDesignInteriorBuy(
                Part<WaveHand>(LiveCanvas()),
                popup,
                box,
                "Buy one",
                "Lovely",
                "Next time",
                time: 2,
                World,
                ableToReplay: true
            );

            step.Start();
            // The two seconds belong to the comment and start with the first attempt, so ten
            // seconds of waiting must not use them up.
            step.Update(10);
            buying.Invoke(paid);
            // A second attempt with the opposite result must leave the first comment standing.
            buying.Invoke(!paid);
            // One of the two seconds leaves the step open; the Update after the assertion brings
            // it to two and ends it.
            step.Update(1);
            Assert.Equal((comment, false), (box.message.Text, step.IsComplete));
            step.Update(1);
            Assert.True(step.IsComplete);
        });

    static CharacterMessage NewBox() => Bare.Element(new CharacterMessage()).Clone(LiveCanvas());
}
