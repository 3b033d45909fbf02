/*
 * Runs the quest widget in a simulated salon, from the purchase that completes a quest to the
 * claiming of its reward. NewWidget loads a table of two quests and builds an animator whose clip
 * event and state behaviour call back into the quest code, so completions advance only as frames
 * run. The tests then compare the reward queue, the coins, the animator's parameters and the
 * listeners on the user's keys.
 */
using Data;
using Data.Quests;
using Game.Tests.Simulation;
using Game.Tests.UI;
using Korvane.Windows.Tools;
using static Game.Tests.Simulation.SmallSalon;

namespace Game.Tests.Progression;

public sealed class QuestWidgetTests
{
    /// <summary>
    /// The columns are separated by tabs, which must survive editing. The second quest's data
    /// starts with its goal of 3; the first has no data and leaves the columns out.
    /// </summary>
    const string Quests = """
        id	type	buildingname	order	rewardcurrency	rewardvalue	data
        1	build	department_1	0	soft	10
        2	upgrade	department_1	1	soft	200	3	0
        """;

    [Fact]
    public void Quests_follow_each_other_and_each_reward_is_paid_once() =>
        Play(salon =>
        {
            var widget = NewWidget();
            Buy(Hair);
            salon.Wait(2);
            // Buying the department completes the first quest and also counts as the first of the
            // three levels in the second, so two upgrades are enough to finish it.
            Assert.Equal("1/3", widget.progressText.Text);

            Upgrade(Hair, line: 0, times: 2);
            salon.Wait(2);
            Assert.Equal((2, "QuestStart"), (User.Quests.RewardQueue, widget.Find<Animator>()!.CurrentState.Name));

            // Emptying the purse makes the 10 coins below the first quest's reward alone; paying
            // the second claim as well would give 20. One reward is then left waiting.
            Coins = 0;
            var first = User.Quests.FirstRewardQuest;
            widget.GetReward(first);
            widget.GetReward(first);
            Assert.Equal((10, 1), (Coins, widget.rewardButtonAnimator.GetInt("RewardsWait")));

            // The last reward is claimed before the completion animation calls for the button.
            widget.GetReward(User.Quests.FirstRewardQuest);
            // By now the queue is empty, so this refresh must not bring the button up.
            widget.RefreshRewards();
            Assert.False(widget.rewardButtonAnimator.GetBool("RewardsShow"));
        });

    [Fact]
    public void Starting_again_in_the_middle_of_a_completion_neither_stalls_nor_listens_twice() =>
        Play(salon =>
        {
            var keys = User.Keys.OnChanged;
            // Counted before the widget exists, so that the checks below concern only the widget's
            // own listener.
            var others = keys.ListenerCount;
            var widget = NewWidget();
            Buy(Hair);

            // No frame has run since the purchase, so this Init meets a completion still in
            // progress. It has to replace the earlier subscription, since a second one would make
            // the count others + 2.
            widget.Init(SmallSalon.World);
            Upgrade(Hair, line: 0, times: 2);
            Assert.Equal((2, others + 1), (User.Quests.CompletedQuestsCount, keys.ListenerCount));

            widget.SceneObject.Destroy();
            // Destroyed objects are torn down as the frame runs, so the listeners are counted only
            // after a step.
            salon.Step();
            Assert.Equal(others, keys.ListenerCount);
        });

    static QuestsController NewWidget()
    {
        var list = DataController.Get<QuestsList>();
        list.storedText = Quests;
        // QuestComplete alone has a transition; the other states last until code plays another.
        // CheckOnArrive is called at 0.5 seconds, the very end of its clip.
        var states = new StateMachine()
            .State("QuestStart", AnimationClip.Empty)
            .State(
                "QuestArrive",
                AnimationClip.Once(0.5f).Call<QuestsController>(0.5f, widget => widget.CheckOnArrive())
            )
            .State("QuestComplete", AnimationClip.Once(0.5f))
            .State("Next", AnimationClip.Empty, new QuestsGetNew())
            .Go("QuestComplete", "Next", When.Finished);
        var root = Widgets.Element(Widgets.LiveCanvas());
        var widget = root
            .SceneObject.With(new Animator(states))
            .Add(
                new QuestsController
                {
                    progressBar = Widgets.Part<SlicedProgressBar>(root),
                    description = Widgets.Part<Label>(root),
                    progressText = Widgets.Part<Label>(root),
                    rewardCurrency = Widgets.Part<Image>(root),
                    rewardButtonAnimator = Widgets.Part<Animator>(root),
                }
            );
        widget.Init(SmallSalon.World);
        return widget;
    }
}
