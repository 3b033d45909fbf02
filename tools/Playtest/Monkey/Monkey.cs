/*
 * Draws random actions by weight and plays them through the player, checking the game as it goes.
 * Act gets past consent and waits for the city before the first counted action; Continue skips
 * both, so it belongs after Act. A short wait, a wallet check and a note of the screens in view
 * follow each counted action, and at intervals a search for the way back to the salon. A failed
 * check throws a RobotException, which ends the play.
 */
using Data.Users;
using Game;
using Game.Popups.BuildingsPopups;
using Game.Tutorial;
using Korvane;
using Korvane.Clients;
using Korvane.Windows;
using Playtest.Robot;
using static Data.Users.WalletInfo;

namespace Playtest.Monkey;

/// <summary>A player without a plan. Most of its taps are aimed at something, or it would never get anywhere.</summary>
sealed class Monkey(Player player)
{
    const int ActionsBetweenChecks = 250;
    const int ActionsToGetOut = 400;

    static readonly (int, int)[] Sizes = [(540, 960), (360, 800), (1280, 720), (800, 800), (1080, 1920)];

    // Its own generator, so that its choices do not disturb the game's.
    readonly Random random = new(player.Game.Options.Seed);
    /// <summary>
    /// Runs on across calls to Continue, so short bursts reach the check too: at 20 actions a
    /// burst, the 250th falls in the 13th.
    /// </summary>
    int actionsDone;

    Session Game => player.Game;

    /// <summary>
    /// Each read draws a new point, so a drag from Anywhere to Anywhere gets two separate ends.
    /// </summary>
    Vector2 Anywhere => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    public void Act(int actions)
    {
        GetPastConsent();
        Game.WaitForCity();
        Continue(actions);
    }

    /// <summary>More actions in a game that is already under way.</summary>
    public void Continue(int actions)
    {
        for (var done = 0; done < actions; done++)
        {
            Choose()();
            // The product of two draws favours short waits: below 0.8 seconds, and 0.2 on average.
            Game.Wait(random.NextDouble() * random.NextDouble() * 0.8);
            CheckWallet();
            NoteScreens();
            if (++actionsDone % ActionsBetweenChecks == 0)
                CheckWayOut();
        }
    }

    /// <summary>
    /// The bounds are cumulative, so a weight is the gap to the bound before it: 640 less 520 gives
    /// city taps 12%, and 970 less 969 asks for consent once in a thousand. Moving one bound also
    /// changes the next action's share.
    /// </summary>
    Action Choose() =>
        random.Next(1000) switch
        {
            < 520 => TapControl,
            < 640 => TapInCity,
            < 760 => () => player.Tap(Anywhere),
            < 820 => player.Back,
            < 890 => () => player.Drag(Anywhere, Anywhere, frames: random.Next(1, 8)),
            < 905 => () => player.Drag(Anywhere, Anywhere, frames: 3, PointerId.Twist),
            < 935 => () => player.Wheel(random.Next(-4, 5)),
            < 965 => Hold,
            < 969 => ShowAdvert,
            < 970 => AskConsentAgain,
            < 975 => () => player.Type("Привет & #1"),
            < 985 => () => Game.Runtime.ScreenSize = Sizes[random.Next(Sizes.Length)],
            < 990 => Blur,
            < 996 => () => Game.Wait(random.Next(5, 30)),
            _ => () => Game.StayAway(random.Next(1, 3600)),
        };

    void GetPastConsent()
    {
        // Tries here are not added to actionsDone, so they use up none of the actions asked for.
        for (var tries = 0; !KorvaneLocator.UserPrivacyData.isShown; tries++)
        {
            if (tries == ActionsToGetOut)
                throw new RobotException("No way past the consent pages.");
            Choose()();
            Game.Wait(0.2);
        }
    }

    void TapControl() => player.Tap(AnyControl());

    void TapInCity()
    {
        var things = Stage.FindAll<IClickable>();
        if (things.Count > 0 && Camera.Main is { } camera)
            player.Tap(
                camera.WorldToScreenPoint(((Component)things[random.Next(things.Count)]).Transform.Position).XY()
            );
    }

    void Hold()
    {
        // The point is kept, so the release lands where the press did even if the control moves
        // meanwhile.
        var point = AnyControl();
        InputQueue.PointerDown(point);
        Game.Wait(random.NextDouble() * 3);
        InputQueue.PointerUp(point);
    }

    // Random taps seldom get as far as an offer, so adverts also come unasked.
    static void ShowAdvert() => KorvaneLocator.getPlugin().ShowRewardedVideoAd(() => { }, onClose: null);

    // No screen of the game asks again, yet a player who changes their mind must find their way back.
    static void AskConsentAgain() => KorvaneLocator.getPlugin().ResetConsent();

    void Blur()
    {
        InputQueue.Cancel();
        Game.Runtime.SetFocus(false);
        // Gives the game one frame without focus before it returns.
        Game.Step();
        Game.Runtime.SetFocus(true);
    }

    Vector2 AnyControl() =>
        Stage.FindAll<Selectable>().FindAll(control => HitTest.Reaches(control.UiRect)) is { Count: > 0 } controls
            ? controls[random.Next(controls.Count)].UiRect.ScreenRect.Centre
            : Anywhere;

    // The windows that have been open, and the cities that have been played in.
    void NoteScreens() =>
        Game.Findings.Screens.AddRange(
            Stage
                .FindAll<BaseWindow>()
                .Cast<Component>()
                .Concat(Stage.FindAll<KorvaneConsentDialog>())
                .Concat(Stage.FindAll<KorvaneDialog>())
                .Concat(Stage.FindAll<AdvertCard>())
                .Select(screen => screen.GetType().Name)
                .Append(Stage.SceneName)
                .Except(Game.Findings.Screens)
                .ToList()
        );

    static void CheckWallet()
    {
        foreach (var currency in Enum.GetValues<MoneyType>())
        {
            // NaN fails both comparisons, so it throws just as -1 or infinity does, while 0
            // passes.
            if (UsersController.CurrentUser.Wallet[currency] is var amount and not (>= 0 and < double.PositiveInfinity))
                throw new RobotException($"The wallet holds {amount} of {currency}.");
        }
    }

    /// <summary>The back key and taps must always lead back to a salon that takes the pointer.</summary>
    void CheckWayOut()
    {
        for (var tries = 0; !IsInSalon(); tries++)
        {
            if (tries == ActionsToGetOut)
            {
                var open = Stage
                    .FindAll<BaseWindow>()
                    .Where(window => window.IsActive)
                    .Select(window => window.GetType().Name);
                var tutorials = Stage
                    .FindAll<TutorialController>()
                    .Where(t => t.IsActive)
                    .Select(t => $"{t.TutorialKey} at {t.Step}");
                throw new RobotException($"No way out of: {string.Join(", ", open.Concat(tutorials))}");
            }
            // A locking tutorial comes first; otherwise the back key and a random control take
            // turns, so a screen that ignores one may yield to the other.
            Action attempt =
                TutorialController.LockedGame ? HeedTutorial
                : tries % 2 == 0 ? player.Back
                : TapControl;
            attempt();
            Game.Wait(0.6);
        }
    }

    void HeedTutorial()
    {
        // The hand's spot is tapped only if the hit there belongs to the city's canvas, the buy
        // popup or an upgrade line. Failing that, an active popup gets the back key; with neither,
        // nothing is pressed and the caller's wait lets play move on.
        if (HudMoves.Hand?.Transform.Position.XY() is { } tip && IsWayOn(tip))
            player.Tap(tip);
        else if (WindowsController.HasActive(WindowsController.WindowType.Popup))
            player.Back();

        static bool IsWayOn(Vector2 tip) =>
            HitTest.Find<InputCanvas>(tip) is not null
            || HitTest.Find<BuildingBuyPopup>(tip) is not null
            || HitTest.Find<UpgradeLine>(tip) is not null;
    }

    /// <summary>
    /// Only the middle of the screen is probed, so a window covering it counts as not being in the
    /// salon.
    /// </summary>
    static bool IsInSalon() => !TutorialController.LockedGame && HitTest.Find<InputCanvas>(Screen.Size / 2) is not null;
}
