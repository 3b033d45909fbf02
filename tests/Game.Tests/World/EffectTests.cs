/*
 * Checks short-lived visuals: a bubble that follows a target, a rising money label, a burst of
 * coins, a particle effect and an icon that travels along a path. Each test shows one, steps the
 * game clock, and compares its position, scale or opacity with values worked out from the
 * durations and distances it was given. The end of an effect is observed as IsActive turning
 * false, usually timed with SecondsUntil.
 */
using Game.Customers;
using static Game.Tests.Presentation.Approximately;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Presentation;

public sealed class EffectTests
{
    [Theory]
    [InlineData("timer", 3.2, 1, 0)]
    [InlineData("lost target", 0.2, 1, 0)]
    [InlineData("tap", 0.2, 0, 1)]
    public void A_bubble_follows_its_target_and_ends_once(
        string end,
        double secondsUntilFree,
        int timerEnds,
        int clicks
    ) =>
        Run(game =>
        {
            var target = Stage.Create("Head").Transform;
            var root = Stage.Create("Bubble");
            var bubble = root.Add(
                new WorldBubble { iconSpriteRenderer = root.Add(new SceneObject("Icon")).Add<MeshRenderer>() }
            );
            var (ended, clicked) = (0, 0);
            // Only the timer case has a finite duration. One of its 4 seconds is spent before the
            // measurement, so 3 remain, and the expected 3.2 leaves about 0.2 for closing, the
            // same as in the other two cases.
            bubble.Show(target, end == "timer" ? 4 : float.MaxValue, icon: null, () => clicked++, () => ended++);
            // The target moves only after the bubble is shown, so matching positions prove that it
            // is followed and not just read once.
            target.Position = new(1, 2, 3);
            game.Runtime.StepFor(1);
            Assert.Equal((target.Position, Vector3.One), (root.Transform.Position, root.Transform.LocalScale));

            if (end == "tap")
                bubble.Click();
            if (end == "lost target")
                target.SceneObject.Destroy();

            Assert.Equal(secondsUntilFree, game.Runtime.SecondsUntil(() => !bubble.IsActive), tolerance: 0.04);
            // Losing the target reports an end just as the timer does, whereas a tap reports only
            // the click.
            Assert.Equal((timerEnds, clicks), (ended, clicked));
        });

    [Fact]
    public void A_money_label_rises_steadily_while_it_fades_in_and_out() =>
        Run(game =>
        {
            var root = new SceneObject("Label");
            var label = root.Add(
                    new MoneyIncomeObject
                    {
                        text = root.Add<WorldText>(),
                        icon = root.Add<SpriteRenderer>(),
                        showTime = 0.3f,
                        holdTime = 1,
                        hideTime = 0.3f,
                        distance = 2,
                    }
                )
                .Clone();
            label.Show(25, sprite: null, Vector3.Zero);
            Assert.Equal("+25", label.text.Text);

            // The label climbs 2 units in 0.3 + 1 + 0.3 = 1.6 seconds, or 1.25 a second. The waits
            // add up to 0.15, 1.3 and 1.45 seconds, giving heights of 0.1875, 1.625 and 1.8125.
            // The first and last moments are halfway through a fade, hence the alpha of 0.5.
            foreach (var (wait, height, alpha) in new[] { (0.15, 0.1875, 0.5), (1.15, 1.625, 1), (0.15, 1.8125, 0.5) })
            {
                game.Runtime.StepFor(wait, frameSeconds: 0.01);
                Assert.Equal(height, label.Transform.Position.Y, tolerance: 0.03);
                Assert.Equal(alpha, label.text.Colour.A, tolerance: 0.07);
            }
            game.Runtime.StepFor(0.2);
            Assert.False(label.IsActive);

            // With no duration at all the label must finish within Show itself, without a frame
            // passing. Zero is also written without a plus sign.
            label.showTime = label.holdTime = label.hideTime = 0;
            label.Show(0, sprite: null, Vector3.Zero);
            Assert.Equal(("0", false), (label.text.Text, label.IsActive));
        });

    [Theory]
    [InlineData(40, true)]
    [InlineData(40, false)]
    [InlineData(0, true)]
    public void A_coin_burst_shows_exactly_its_coins_and_always_ends(int count, bool hasTarget) =>
        Run(game =>
        {
            var burst = Part<MoneyExplosion>(LiveCanvas());
            Part<Image>(burst.Transform);
            var counter = new Vector3(60, 930, 0);
            // This larger burst is only a frame old when the next one replaces it, so the count
            // below also shows that none of its 50 coins are left over.
            burst.ShowOnScreen(new(100, 100, 0), () => counter, icon: null, count: 50, force: 1);
            game.Runtime.Step();

            burst.ShowOnScreen(new(270, 480, 0), hasTarget ? () => counter : null, icon: null, count, force: 0.75f);
            var coins = burst.FindAllInChildren<Image>();
            Assert.Equal(count, coins.Count);

            Assert.InRange(game.Runtime.SecondsUntil(() => !burst.IsActive), 0, 3);
            // The coins are looked at after the burst has ended. Without a target they must finish
            // near the point they started from. With a count of 0 this passes trivially, and that
            // case rests on the two checks above.
            Assert.All(coins, coin =>
                Near(hasTarget ? counter : new(270, 480, 0), coin.Transform.Position, tolerance: 40)
            );
        });

    [Fact]
    public void An_effect_ends_at_its_limit_or_with_its_holder_and_needs_particles() =>
        Run(game =>
        {
            var template = new SceneObject("Sparkle")
                .With(
                    new ParticleEmitter
                    {
                        Style = new() { Rate = 10, Loops = true },
                    }
                )
                .Add<Effect>();
            template.SceneObject.SetActive(false);
            var effect = ObjectsController.Instance.Get(template);
            effect.Show(hideTimer: 0.5f);
            Assert.Equal(0.66, game.Runtime.SecondsUntil(() => !effect.IsActive), tolerance: 0.03);

            var holder = Stage.Create("Customer");
            effect.Transform.SetParent(holder.Transform);
            effect.Show(float.MaxValue);
            Assert.True(effect.IsActive);
            // The time limit is out of reach here, so only hiding the parent can end the effect.
            holder.SetActive(false);
            Assert.False(effect.IsActive);

            // Without a ParticleEmitter the pool still returns an instance, but one that is
            // already inactive.
            Assert.False(
                ObjectsController.Instance.ShowEffect(new SceneObject("Empty").Add<Effect>(), Vector3.Zero)!.IsActive
            );
        });

    [Fact]
    public void A_travelling_icon_grows_on_its_first_leg_and_shrinks_on_its_last() =>
        Run(game =>
        {
            var mover = Bare.Element(new IconMover()).Clone();
            mover.Show(icon: null, size: 2, [new(0, 0, 0), new(3, 0, 0), new(3, 4, 0)], speed: 1);
            // The legs are 3 and 4 units long, so at speed 1 the icon is at the corner, fully
            // grown to 2, after 3 seconds. The second leg takes the remaining 4 seconds and
            // shrinks it to nothing.
            game.Runtime.StepFor(3, frameSeconds: 0.01);

            Near(new(3, 0, 0), mover.Transform.Position, tolerance: 0.05f);
            Near(new(2), mover.Transform.LocalScale, tolerance: 0.05f);
            Assert.Equal(4, game.Runtime.SecondsUntil(() => !mover.IsActive), tolerance: 0.03);
            Near(Vector3.Zero, mover.Transform.LocalScale);
        });
}
