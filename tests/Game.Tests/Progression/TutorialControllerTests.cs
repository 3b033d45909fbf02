/*
 * Tests how a TutorialController walks through its steps, stores its place and gives way to
 * tutorials that wait. Chore is a step whose completion and availability the tests set by hand,
 * and Lesson is a controller that is given its steps ready-made. The controller looks at its steps
 * once a frame, so a change to a Chore shows only after a runtime step. Progress lives in the
 * system preferences under names made from the tutorial's key, which lets a test prepare a restart
 * by writing them first.
 */
using Data;
using Game.Tests.State;
using Game.Tutorial;
using Game.Tutorial.TutorialData;

namespace Game.Tests.Progression;

public sealed class TutorialControllerTests
{
    [Fact]
    public void A_tutorial_moves_on_falls_back_and_never_runs_again_once_complete() =>
        SmallGame.Play(game =>
        {
            Chore open = new(),
                buy = new();
            var lesson = Lesson.Begin("shop", open, buy);
            // Init starts the first step at once; no frame has run yet.
            Assert.True(open.IsRunning && TutorialController.LockedGame);

            open.Done = true;
            game.Runtime.Step();
            Assert.Equal((false, true), (open.IsRunning, buy.IsRunning));

            (open.Done, buy.Possible) = (false, false);
            // The running step has become impossible and the one before it is undone again, so the
            // controller goes back by one.
            game.Runtime.Step();
            Assert.Equal((true, false), (open.IsRunning, buy.IsRunning));

            (open.Done, buy.Done) = (true, true);
            // One frame is enough to pass both finished steps and to end the tutorial.
            game.Runtime.Step();
            Assert.False(TutorialController.LockedGame || lesson.IsAlive());
            Assert.Equal(
                [1, 2, 2],
                new[] { "shop", "shop_max_step", "shop_\u0441urrent_step" }.Select(key =>
                    DataController.SystemPreferences.GetInt(key)
                )
            );

            var again = new Chore();
            // The key is already marked complete, so a new controller with fresh steps must not
            // start.
            Lesson.Begin("shop", again);
            Assert.False(again.IsRunning || TutorialController.IsAnyActive);
        });

    // A letter per step: a = available, u = unavailable, d = done, o = available but only once.
    [Theory]
    [InlineData("aaa", 2, 2)]
    [InlineData("aauu", 3, 1)]
    [InlineData("adua", 2, null)]
    [InlineData("dda", 0, 2)]
    [InlineData("oa", 0, 1)]
    [InlineData("aa", 9, 1)]
    public void A_restart_resumes_at_the_nearest_step_that_can_be_done(string steps, int stored, int? running) =>
        SmallGame.Play(_ =>
        {
            // A stored step that is unavailable sends the search back: "aauu" goes from 3 over 2
            // to 1. A done step met on the way back ends it, so "adua" runs nothing. From a done
            // step the search goes forward, as "dda" does from 0 to 2, and a stored 9 is cut to
            // the last index.
            DataController.SystemPreferences.SetInt("shop_\u0441urrent_step", stored);
            // Marks the last step as reached before, which is why the step that plays only once is
            // passed over in "oa".
            DataController.SystemPreferences.SetInt("shop_max_step", steps.Length - 1);
            Chore[] chores =
            [
                .. steps.Select(kind => new Chore(replays: kind != 'o') { Possible = kind != 'u', Done = kind == 'd' }),
            ];

            Lesson.Begin("shop", chores);

            // FindIndex gives -1 when no chore runs, and a null expectation is mapped to the same
            // value.
            Assert.Equal(running ?? -1, Array.FindIndex(chores, chore => chore.IsRunning));
        });

    [Fact]
    public void A_step_that_cannot_be_done_yet_is_waited_for() =>
        SmallGame.Play(game =>
        {
            var chore = new Chore { Possible = false };
            Lesson.Begin("shop", chore);
            game.Runtime.Step();
            Assert.False(chore.IsRunning);

            chore.Possible = true;
            game.Runtime.Step();
            Assert.True(chore.IsRunning);
        });

    [Fact]
    public void A_waiting_tutorial_starts_when_another_completes_unless_it_has_gone_meanwhile() =>
        SmallGame.Play(game =>
        {
            Chore first = new(),
                next = new(),
                superseded = new(),
                leftBehind = new();
            // Wait leaves Ready false, so Init does not start these and they have to listen for
            // another tutorial's completion.
            Lesson[] waiting =
            [
                Lesson.Wait("next", next),
                Lesson.Wait("superseded", superseded),
                Lesson.Wait("left", leftBehind),
            ];
            waiting[1].Complete();
            waiting[2].SceneObject.Destroy();
            Lesson.Begin("first", first);
            game.Runtime.Step();

            // All three become ready, so only being completed or destroyed can hold the last two
            // back.
            foreach (var lesson in waiting)
                lesson.Ready = true;
            first.Done = true;
            game.Runtime.Step();
            // A direct call must not start a completed lesson either.
            waiting[1].CheckStart();

            Assert.Equal((true, false, false), (next.IsRunning, superseded.IsRunning, leftBehind.IsRunning));
            // Starting, completing and being destroyed must each remove the lesson's listener; one
            // left behind would show up here.
            Assert.Equal(0, TutorialController.OnComplete.ListenerCount);
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// The base class gets null for its world, so a Chore suits only code that does not reach for
    /// it. Start and Stop just flip the flag and do not call the base.
    /// </summary>
    sealed class Chore(bool replays = true) : TutorialStep(null!, replays)
    {
        public bool Done { get; set; }
        public bool Possible { get; set; } = true;
        public bool IsRunning { get; private set; }

        public override bool IsComplete => Done;
        public override bool IsAvailable => Possible;

        public override void Start() => IsRunning = true;

        public override void Stop() => IsRunning = false;
    }

    sealed class Lesson(TutorialStep[] steps) : TutorialController
    {
        public bool Ready { get; set; }

        public override bool IsAvailable => Ready;

        public static Lesson Begin(string key, params TutorialStep[] steps) =>
            Place(
                new(steps)
                {
                    tutorialKey = key,
                    lockGame = true,
                    Ready = true,
                }
            );

        public static Lesson Wait(string key, params TutorialStep[] steps) => Place(new(steps) { tutorialKey = key });

        protected override TutorialStep[] InitSteps() => steps;

        /// <summary>
        /// Each lesson gets a scene object of its own, so destroying one leaves the others alone.
        /// Init comes after Add, when the steps and the key are already set.
        /// </summary>
        static Lesson Place(Lesson lesson)
        {
            Stage.Create("Lesson").Add(lesson).Init();
            return lesson;
        }
    }
}
