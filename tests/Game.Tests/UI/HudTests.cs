/*
 * Checks the parts of the screen that follow the player's state: buy buttons, counters, the
 * prestige bar, timers, timed offers, advert buttons and lockable items. Each is built by hand on
 * a bare canvas or stage inside Run, which provides a loaded SmallGame. Most of them notice a
 * change only while frames pass, so a test changes the wallet or a flag, steps the runtime and
 * then looks. Expected numbers rest on SmallGame's definitions, such as the starting wallet and
 * the prestige thresholds.
 */
using Data;
using Game.Tests.State;
using Game.UI;
using Game.UI.Boosters;
using static Data.Users.WalletInfo;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.UI;

public sealed class HudTests
{
    [Fact]
    public void A_buy_button_follows_the_wallet_and_explains_what_it_cannot_pay() =>
        Run(game =>
        {
            // SmallGame defines no icons, so they are registered before the price field is built
            // and shown.
            game.Runtime.Host.Resources.Add(() => new Icons());
            var (note, bought) = (NewNotePopup(), 0);
            var control = Part<Button>(LiveCanvas());
            var button = control.SceneObject.Add(
                new AutoCheckedButton { button = control, priceField = NewPriceField(control.Transform) }
            );

            // The wallet starts with 100 soft, so a price of 101 is one short.
            button.Show(new Price(MoneyType.Soft, 101), () => bought++);
            button.Click();
            // The control is greyed out, yet the click still has an effect: it opens the note and
            // leaves the purchase undone.
            Assert.Equal((false, true, 0), (control.Interactable, note.IsActive, bought));

            SmallGame.User.Wallet.Add(MoneyType.Soft, 1);
            // The button looks at the wallet again as frames pass, so without this step it would
            // still refuse.
            game.Runtime.Step();
            button.Click();
            Assert.Equal((true, 1), (control.Interactable, bought));

            // At the top level a text takes the place of the price and a click no longer buys.
            button.Show(new Price(MoneyType.Soft, 1), () => bought++, isMaxLevel: true);
            game.Runtime.Step();
            button.Click();
            Assert.Equal((false, 1, "MAX_LEVEL"), (control.Interactable, bought, button.priceField.Text.Text));
        });

    /// <summary>
    /// A change of 5 is counted up in half a second, one of 1000 in a full second. Each case is
    /// looked at 0.1 seconds before its end, when the number must still be short of the goal, and
    /// again 0.05 seconds after it.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5)]
    [InlineData(1000, 1)]
    public void A_counter_takes_less_time_over_a_small_change(double value, double seconds) =>
        Run(game =>
        {
            var counter = Stage.Create("Counter").Add(new Indicator { text = Part<Label>(), integer = true });
            // Counting goes on in real time, so a stopped game does not freeze the number.
            Clock.TimeScale = 0;

            counter.Refresh(value);
            game.Runtime.StepFor(seconds - 0.1);
            Assert.InRange(counter.CurrentValue, value / 2, value * 0.999);
            game.Runtime.StepFor(0.15);
            Assert.Equal($"{value}", counter.text.Text);
        });

    [Fact]
    public void The_prestige_bar_stops_at_each_threshold_until_the_level_is_taken() =>
        Run(game =>
        {
            var widget = Stage
                .Create("Prestige")
                .Add(
                    new PrestigeIndicator
                    {
                        level = Part<Label>(),
                        fill = Part<Image>(),
                        rewards = [SmallGame.Talent],
                    }
                );
            var wallet = SmallGame.User.Wallet;
            game.Runtime.Step();

            // 45 is past the first two thresholds, 10 and 30, but the bar must wait full at the
            // first one.
            wallet.Add(MoneyType.Prestige, 45);
            for (var frame = 0; frame < 200; frame++)
            {
                // Each frame also changes another currency, to show that such a change does not
                // push the bar past its stop.
                wallet.Add(MoneyType.Soft, 1);
                game.Runtime.Step();
            }
            Assert.Equal((1, 1f), (PrestigeIndicator.Level, widget.fill.FillAmount));

            widget.LevelUp(3);
            game.Runtime.StepFor(3);
            // At level 3 the bar runs from 30 to 60, so 45 fills (45 - 30) / (60 - 30) = 0.5.
            Assert.Equal(("3", 0.5f), (widget.level.Text, widget.fill.FillAmount));
            // Going from level 1 to 3 passes two levels, and each raises the rewarded talent by
            // one.
            Assert.Equal(2, SmallGame.User.Bonuses.GetTalent(SmallGame.Talent.Name));
        });

    [Fact]
    public void Timers_are_copied_when_all_are_out_and_reused_once_hidden() =>
        Run(game =>
        {
            // The panel starts with a single timer, which serves as the pattern for the copies.
            var panel = Part<TimersPanel>(LiveCanvas());
            var badge = Element(panel.Transform);
            badge.SceneObject.Add(new Game.UI.Timer { icon = Part<Image>(badge), textField = Part<Label>(badge) });
            panel.Init(Stage.Create("World").Add<WorldController>());

            for (var round = 0; round < 2; round++)
            {
                // GetTimer must hand out a different timer each time even before Show is called.
                // ToList is needed because the query is lazy: going through it again would ask the
                // panel for more timers.
                var timers = Enumerable.Range(0, 3).Select(_ => panel.GetTimer()!).Distinct().ToList();
                timers.ForEach(timer => timer.Show(null, null, null, () => "5s"));
                Assert.Equal(["5s", "5s", "5s"], panel.FindAllInChildren<Label>().Select(label => label.Text));
                timers.ForEach(timer => timer.Hide());
                // Hiding takes a moment, and a timer is free for reuse only when it has ended.
                game.Runtime.StepFor(0.4);
            }

            // Both rounds used three timers, so the second made no new copies.
            Assert.Equal(3, panel.Transform.Children.Count);
        });

    [Fact]
    public void An_offer_waits_a_minute_stays_fifteen_seconds_and_can_be_forced() =>
        Run(game =>
        {
            var offer = Part<Offer>(LiveCanvas());
            var world = new WorldController();
            // An offer changes only when it is checked, so time is stepped first and Check called
            // after it. The seconds add up from one call to the next.
            bool ShownAfter(double seconds)
            {
                game.Runtime.StepFor(seconds, frameSeconds: 0.1);
                offer.Check(world);
                return offer.IsActive;
            }

            // The array is filled from left to right, so these are the moments 0, 59 and 61, on
            // either side of the minute.
            Assert.Equal([false, false, true], [ShownAfter(0), ShownAfter(59), ShownAfter(2)]);
            // The requirement decides only whether an offer may appear. One already showing stays
            // for its 15 seconds: it is there at 14 and gone at 16.
            offer.Needed = false;
            Assert.Equal([true, false], [ShownAfter(14), ShownAfter(2)]);
            offer.Needed = true;
            // The wait starts anew after an offer has gone, so 30 seconds are too few.
            Assert.False(ShownAfter(30));
            // Forcing skips the rest of the wait, and Hide ends the forced showing as well, so the
            // offer does not pop up again a second later.
            offer.SetForceAvailable(20);
            Assert.True(ShownAfter(1));
            offer.Hide();
            Assert.False(ShownAfter(1));
        });

    /// <summary>
    /// Below a minute the seconds stand alone. 90065 seconds are 25 hours, 1 minute and 5 seconds:
    /// the hours do not turn into days, and the seconds are dropped once hours are shown.
    /// </summary>
    [Theory]
    [InlineData(7, "07s")]
    [InlineData(3599, "59m 59s")]
    [InlineData(3600, "1h 00m")]
    [InlineData(90_065, "25h 01m")]
    public void The_boost_timer_shows_two_units(int seconds, string shown) =>
        Run(_ => Assert.Equal(shown, X2Booster.SecondsToTime(seconds)));

    [Fact]
    public void An_advert_button_is_usable_without_an_advert_only_once_adverts_are_off() =>
        Run(game =>
        {
            game.Runtime.Host.Resources.Add(() => new Default.AdManager());
            var control = Part<Button>(LiveCanvas());
            var free = Element(control.Transform).SceneObject;
            control.SceneObject.Add(new AdsButton { noAdsEnable = free });
            game.Runtime.Step();
            Assert.Equal((false, false), (control.Interactable, free.IsActive));

            Default.AdManager.Instance.NoRewardedAds = true;
            // The button is given 0.6 seconds to notice the flag, so it need not check in each
            // frame.
            game.Runtime.StepFor(0.6);
            Assert.Equal((true, true), (control.Interactable, free.IsActive));
        });

    [Fact]
    public void Locking_hides_only_the_items_that_ask_for_it() =>
        Run(_ =>
        {
            var (shy, bold) = (Part<UIItem>(LiveCanvas()), Part<UIItem>(LiveCanvas()));
            // Hiding on lock is the default, as shy shows without setting anything; bold opts out
            // and stays visible although it is locked too.
            bold.hideOnLock = false;

            shy.Locked = bold.Locked = true;
            Assert.Equal((false, true), (shy.IsRunning, bold.IsRunning));
            shy.Locked = false;
            Assert.True(shy.IsRunning);
        });

    /// <summary>
    /// The smallest usable offer: the test switches its requirement through Needed instead of
    /// arranging the world, and a click does nothing.
    /// </summary>
    sealed class Offer : BoostersOfferWithTimer
    {
        public bool Needed { get; set; } = true;

        protected override bool IsRequirementComplete => Needed;

        protected override void OnClick() { }
    }
}
