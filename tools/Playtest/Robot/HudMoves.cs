using Game.Popups;
using Game.Tutorial;
using Game.UI.Boosters;
using Korvane.Windows;

namespace Playtest.Robot;

/// <summary>What the robot does with the HUD, and how it follows a tutorial.</summary>
public static class HudMoves
{
    const double PatienceSeconds = 8;
    const int MostTutorialTaps = 20;

    /// <summary>The tutorial hand that is pointing at something.</summary>
    public static WaveHand? Hand => Stage.FindAll<WaveHand>().Find(hand => hand.IsShown);

    /// <summary>
    /// A button of the HUD, by the name of its icon, if it is in view; an offer that is on its way out, and so takes no
    /// more taps, is not.
    /// </summary>
    public static Button? HudButton(string name) =>
        Stage
            .FindAll<Button>()
            .Find(button =>
                button.SceneObject.Name == name
                && button.FindInParents<BaseWindow>() is null
                && button.FindInParents<BoostersOffer>() is not { IsActive: false }
            );

    extension(Player player)
    {
        public void TapHud(string name)
        {
            player.Game.WaitUntil(
                () => HudButton(name) is { Interactable: true },
                PatienceSeconds,
                $"the {name} button"
            );
            player.Tap(HudButton(name)!);
        }

        /// <summary>Waits until a hand has come to rest, and tells where its fingertip is.</summary>
        public Vector2 AwaitHand()
        {
            Vector2? before = null;
            player.Game.WaitUntil(IsAtRest, PatienceSeconds, "a hand to point at something");
            return before!.Value;

            bool IsAtRest()
            {
                var last = before;
                before = Hand is { Transform.LocalScale.X: 1 } hand ? hand.Fingertip : null;
                return before is not null && before == last;
            }
        }

        public void FollowHand()
        {
            player.Tap(player.AwaitHand());
            player.Game.Wait(0.3);
        }

        /// <summary>Taps wherever the hand points for as long as a tutorial runs.</summary>
        public void FollowHandToTheEnd() => FollowHandWhile(player, () => TutorialController.IsAnyActive);

        public void FinishFirstTutorial() => FollowHandWhile(player, () => TutorialController.LockedGame);

        /// <summary>Taps an offer's button, accepts and sits through the advert.</summary>
        public void TakeOffer<TPopup>(string name)
            where TPopup : RewardedOfferPopup
        {
            player.TapHud(name);
            var popup = player.Expect<TPopup>();
            player.Tap(popup.acceptText.FindInParents<Button>()!);
            player.WatchAdvert();
        }

        public void ClaimQuestReward()
        {
            player.TapHud("gift");
            var popup = player.Expect<QuestRewardPopup>();
            player.Tap(popup.FindAllInChildren<Button>().Last(button => button.FindInChildren<Label>() is not null));
            player.Game.WaitUntil(() => !popup.SceneObject.IsActive);
        }
    }

    static void FollowHandWhile(Player player, Func<bool> isRunning)
    {
        for (var taps = 0; isRunning(); taps++)
        {
            if (taps == MostTutorialTaps)
                throw new RobotException("Following the hand does not end the tutorial.");
            player.FollowHand();
        }
    }
}
