/*
 * Exercises the interface kit as a player would see it: widgets are built, put on the stage,
 * stepped, and judged by their screen rectangles. Layout is read only after a runtime step, and
 * taps queued through InputQueue take effect in the next one. Screen coordinates grow to the right
 * and upwards, in pixels, while widgets are sized in units that the canvas scales. The tests of
 * the pointing hand share PointAtButton for the setup and AssertLeftInView and AssertUncovered for
 * the check that a label stays readable.
 */
using Content.Cities;
using Content.Interface;
using Content.Interface.Tutorials;
using Game.Tests.Foundation;
using Game.Tutorial;
using Korvane.Clients;
using static Content.Interface.Buttons;
using static Content.Interface.Frames;
using static Content.Interface.Gauges;
using static Content.Interface.Layouts;
using static Content.Interface.Surfaces;
using static Content.Interface.Typography;

namespace Game.Tests.Interface;

public sealed class KitTests
{
    [Fact]
    public void A_cloned_dialog_answers_its_own_window_and_closes_only_outside_its_card() =>
        Sandbox.Run(box =>
        {
            var template = new Window();
            var title = TitleText("Buy");
            // The handlers are bound to the template, yet the clone's taps must reach the clone's
            // window. Cloning therefore has to redirect the callbacks, which the empty
            // template.Calls confirms at the end.
            var frame = DialogFrame(
                title,
                template.Close,
                Column(template.buy = PushButton(Tone.Mint, ButtonText("10")).Calling(template.Buy))
            );
            var window = frame.Root.As(template).Clone();
            box.Runtime.Step();

            // Four taps are queued for one step: the buy button, the title, the close button and
            // the screen's corner. The title lies on the card and must do nothing, so three calls
            // are expected. Close only records its call, so the window is still there for the last
            // tap.
            InputQueue.Tap(window.buy.UiRect.ScreenRect.Centre);
            InputQueue.Tap(window.FindInChildren<Label>()!.UiRect.ScreenRect.Centre);
            InputQueue.Tap(window.Transform.FindChild("Panel/Close")!.AsRect().ScreenRect.Centre);
            InputQueue.Tap(Vector2.One);
            box.Runtime.Step();

            Assert.Equal(["buy", "close", "close"], window.Calls);
            Assert.Empty(template.Calls);
        });

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_tall_dialog_keeps_between_the_counters_and_the_menu(int width, int height) =>
        Sandbox.Run(box =>
        {
            box.Runtime.ScreenSize = (width, height);
            // Forty rows are meant to outgrow the room, so the scroll list has to give way instead
            // of the card growing.
            var rows = Column(Enumerable.Range(0, 40).Select(row => BodyText($"Row {row}"))).Spaced(6);
            var window = DialogFrame(TitleText("Shop"), close: null, ScrollList(rows)).Root.As(new Window()).Clone();
            box.Runtime.StepFor(1);

            var card = window.Transform.FindChild("Panel")!.AsRect().ScreenRect;
            // The smaller ratio is the one at which the whole reference area fits the screen, so a
            // wide screen is scaled by its height.
            var scale = Math.Min(width / Theme.ReferenceSize.X, height / Theme.ReferenceSize.Y);
            // At least 78 units stay free below the card and 60 above it. Using the card's other
            // edge as the second bound also fails a card turned upside down.
            Assert.InRange(card.Min.Y, 78 * scale, card.Max.Y);
            Assert.InRange(card.Max.Y, card.Min.Y, height - 60 * scale);
        });

    [Fact]
    public void A_button_sinks_while_held_and_greys_when_disabled() =>
        Sandbox.Run(box =>
        {
            var label = ButtonText("Buy");
            var button = PushButton(Tone.Mint, label).Pinned(Alignment.Centre);
            Stage.Add(ScreenCanvas(0, button).SceneObject);
            box.Runtime.Step();
            var (outline, height) = (button.UiRect.ScreenRect, label.UiRect.LocalPosition.Y);

            InputQueue.PointerDown(outline.Centre);
            box.Runtime.Step();
            // The press moves the label down by PressDepth but leaves the button's own rectangle
            // alone, so the area that takes the pointer does not shift under it.
            Assert.Equal(outline, button.UiRect.ScreenRect);
            Assert.Equal(height - Skins.PressDepth, label.UiRect.LocalPosition.Y, tolerance: 0.01);

            // The pointer is still down here. Disabling must show the released grey face all the
            // same, and at once, as no step follows before the asserts.
            button.Interactable = false;
            Assert.Same(Skins.Lipped(Tone.Grey, pressed: false), button.Find<Image>()!.Sprite);
            Assert.Equal(Tone.Grey.TextEffects, label.Effects);
        });

    [Theory]
    [InlineData(540, 960)]
    [InlineData(405, 900)]
    [InlineData(1280, 720)]
    public void A_long_sheet_scrolls_rather_than_cover_the_salon_or_clip_a_text(int width, int height) =>
        Sandbox.Run(box =>
        {
            box.Runtime.ScreenSize = (width, height);
            var rows = Enumerable
                .Range(0, 9)
                .Select(_ =>
                    CardRow(
                        Icon(),
                        Details(
                            HeadingText("Скорость работы мастеров"),
                            CaptionText("Мастера быстрее обслуживают клиентов, и очередь движется.")
                        ),
                        PushButton(Tone.Mint, ButtonText("999 499"))
                    )
                );
            var list = ScrollList(Column(rows));
            var frame = SheetFrame(TitleText("Hair"), close: null, Column(BodyText("Upgrades"), list));
            Stage.Add(frame.Root.SceneObject);
            box.Runtime.Step();

            var panel = frame.Panel.ScreenRect;
            // The componentwise minimum equals the size only if neither side exceeds the limit. At
            // 540 by 960 the panel may be 540 wide and 528.96 high.
            Assert.Equal(panel.Size, Vector2.Min(panel.Size, new Vector2(width, 0.551f * height)));
            // A positive MaxOffset means there is more content than fits, so the list really
            // scrolls; its lower edge must still be on the screen.
            Assert.True(list.MaxOffset > 0 && list.UiRect.ScreenRect.Y >= 0);
            Assert.DoesNotContain(frame.Root.FindAllInChildren<Label>(), label => label.IsClipped);
        });

    /// <summary>
    /// On the 360 by 640 screen with margin 10 and thickness 30, a bar at the top starts at 640 -
    /// 10 - 30 = 600 and is 360 - 20 = 340 long. One on the right starts at 360 - 10 - 30 = 320 and
    /// is 620 tall.
    /// </summary>
    [Theory]
    [InlineData(Alignment.Top, 10, 600, 340, 30)]
    [InlineData(Alignment.Bottom, 10, 10, 340, 30)]
    [InlineData(Alignment.Right, 320, 10, 30, 620)]
    public void A_docked_piece_runs_along_its_edge(Alignment edge, float x, float y, float width, float height) =>
        Sandbox.Run(box =>
        {
            box.Runtime.ScreenSize = (360, 640);
            var bar = Row(Icon(30)).Docked(edge, margin: 10);
            Stage.Add(ScreenCanvas(0, bar).SceneObject);
            box.Runtime.Step();

            Assert.Equal(new Rect(x, y, width, height), bar.UiRect.ScreenRect);
        });

    [Theory]
    [InlineData(280, 52, "BUILD", 50, 0, 120)]
    [InlineData(100, 52, "UPGRADE", 0, 0, 90)]
    [InlineData(100, 44, "HIRE", 10, 0, 180)]
    [InlineData(90, 40, "Interior", -5, -6, 90)]
    [InlineData(90, 40, "FLOOR", 0, 0, 0)]
    public void The_pointing_hand_rests_on_the_edge_of_its_button_and_leaves_the_label_in_view(
        float width,
        float height,
        string text,
        float x,
        float y,
        float angle
    ) =>
        Sandbox.Run(box =>
        {
            var (hand, outline, words) = PointAtButton(box, width, height, text, (h, b) =>
                h.Show(b.Transform, new(x, y, 0), angle)
            );
            // The fingertip may overshoot the button by up to 8 pixels on a side, as it is placed
            // by a hand-set offset here.
            Assert.True(outline.Grown(8).Contains(hand.Fingertip), $"The finger at {hand.Fingertip} misses {outline}.");
            AssertLeftInView(hand, words);
        });

    [Theory]
    [InlineData(100, 52, "UPGRADE", Alignment.Left)]
    [InlineData(100, 44, "HIRE", Alignment.Left)]
    [InlineData(220, 52, "Level up!", Alignment.Right)]
    [InlineData(90, 36, "Interior", Alignment.Top)]
    [InlineData(64, 32, "600", Alignment.Top)]
    [InlineData(64, 110, "", Alignment.Left)]
    public void A_hand_from_an_edge_rests_its_finger_inside_and_its_back_outside_the_widget(
        float width,
        float height,
        string text,
        Alignment side
    ) =>
        Sandbox.Run(box =>
        {
            var (hand, outline, words) = PointAtButton(box, width, height, text, (h, b) => h.ShowFrom(b.UiRect, side));
            var ripple = hand.Transform.FindChild("Wrist/Ripple")!.AsRect().ScreenRect.Centre;
            // The ripple has to spread from the fingertip, within a pixel, or the hand would seem
            // to tap elsewhere.
            Assert.True(
                Vector2.Distance(ripple, hand.Fingertip) < 1,
                $"The finger at {hand.Fingertip}, its ripple {ripple}."
            );
            Assert.True(outline.Contains(hand.Fingertip), $"The finger at {hand.Fingertip} misses {outline}.");
            var back = hand.Transform.FindChild("Wrist/Picture")!.AsRect().ScreenRect.Centre;
            Assert.False(outline.Contains(back), $"The hand's back at {back} lies on {outline}.");
            // The button without text has no words to keep clear, so only the finger and the back
            // are checked.
            if (text is not "")
                AssertLeftInView(hand, words);
        });

    [Theory]
    [InlineData(Alignment.Top, 35)]
    [InlineData(Alignment.Left, -35)]
    [InlineData(Alignment.Bottom, 20)]
    public void A_slanted_hand_shows_the_same_point_with_its_back_swung_about_it(Alignment side, float slant) =>
        Sandbox.Run(box =>
        {
            // Both hands are shown at buttons of the same size and place, so the slant is the only
            // difference between them.
            var (straight, _, _) = PointAtButton(box, 90, 36, "Floor", (h, b) => h.ShowFrom(b.UiRect, side));
            var (slanted, _, _) = PointAtButton(box, 90, 36, "Floor", (h, b) => h.ShowFrom(b.UiRect, side, slant));

            Assert.True(Vector2.Distance(straight.Fingertip, slanted.Fingertip) < 1, $"{slanted.Fingertip} moved.");
            var (from, to) = (Palm(straight), Palm(slanted));
            // The cross product over the dot product gives the signed angle from the first vector
            // to the second, counterclockwise positive: from (1, 0) to (0, 1) it is atan2(1, 0),
            // or 90 degrees. A slant of 35 may thus come out between 32 and 38.
            var swung = MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * 180 / MathF.PI;
            Assert.Equal(slant, swung, tolerance: 3);

            static Vector2 Palm(WaveHand hand)
            {
                var picture = hand.Transform.FindChild("Wrist/Picture")!.AsRect();
                // A point fixed in the picture, 62% across and 40% up. Taken relative to the
                // fingertip, it changes direction only as the picture turns about the finger.
                var palm = picture.Rect.Min + picture.Rect.Size * new Vector2(0.62f, 0.4f);
                return picture.PointToWorld(new(palm, 0)).XY() - hand.Fingertip;
            }
        });

    // The buttons of the first upgrade and of the second cash desk, at the prices the lessons find on them.
    [Theory]
    [InlineData(108, 64, "UPGRADE", "9")]
    [InlineData(108, 64, "UPGRADE", "95")]
    [InlineData(108, 50, "HIRE", "600")]
    public void A_hand_low_on_the_side_of_a_buy_button_spreads_its_ripple_below_the_label_and_short_of_the_price(
        float width,
        float height,
        string caption,
        string price
    ) =>
        Sandbox.Run(box =>
        {
            box.Runtime.ScreenSize = (540, 960);
            var buy = Content.Interface.Widgets.BuyButton(TagText(caption));
            buy.priceField.value.Text = price;
            var button = buy.button.Sized(width, height).Pinned(Alignment.Centre);
            Stage.Add(ScreenCanvas(0, button).SceneObject);
            var hand = Guide.Hand(1).Clone(ScreenCanvas(1).Clone().Transform);
            box.Runtime.Step();
            hand.ShowFrom(button.UiRect, Alignment.Left, shift: WaveHand.BesideThePrice);
            box.Runtime.StepFor(1);

            // At its widest, whatever the moment of its spreading.
            var ripple = hand.Transform.FindChild("Wrist/Ripple")!.AsRect();
            // Half the unscaled width, turned into pixels by the canvas. The ripple's own
            // LocalScale is left out because it stays at 1 or below for a hand shown by an edge.
            var reach = ripple.Size.X / 2 * hand.FindInParents<Canvas>()!.ScaleFactor;
            Assert.True(
                button.UiRect.ScreenRect.Contains(hand.Fingertip),
                $"The finger at {hand.Fingertip} is off it."
            );
            foreach (
                var writing in (Rect[])
                    [Ink(buy.message!), buy.priceField.icon.UiRect.ScreenRect, Ink(buy.priceField.value)]
            )
            {
                // Clamping gives the point of the rectangle nearest to the finger, so a ripple
                // shorter than that distance misses the writing. A finger on the writing itself
                // gives distance 0 and fails.
                var nearest = Vector2.Clamp(hand.Fingertip, writing.Min, writing.Max);
                Assert.True(
                    Vector2.Distance(nearest, hand.Fingertip) > reach,
                    $"The ripple, {reach} about {hand.Fingertip}, reaches {writing}."
                );
            }

            // Where the letters are, across the middle of the label however wide it is.
            static Rect Ink(Label label)
            {
                // The label's rectangle can be wider than its letters, so the box is built from
                // the text's preferred width and font size, centred. A label 20 units tall that
                // shows 30 pixels tall has scale 1.5, so font size 12 gives a box 18 pixels high.
                // Text wider than its label is cut to the label's width.
                var area = label.UiRect.ScreenRect;
                var scale = area.Height / label.UiRect.Size.Y;
                var size = new Vector2(MathF.Min(label.PreferredWidth * scale, area.Width), label.FontSize * scale);
                return new Rect(area.Centre - size / 2, size);
            }
        });

    // A look's buy button in the interior carousel, its coin over its price: too small for a ripple beside them.
    [Theory]
    [InlineData(58, 44, "600", 35)]
    [InlineData(58, 44, "48 000", 0)]
    [InlineData(90, 44, "12", 35)]
    public void A_hand_onto_a_small_buy_button_rings_the_whole_of_it_and_leaves_the_price_in_view(
        float width,
        float height,
        string price,
        float slant
    ) =>
        Sandbox.Run(box =>
        {
            box.Runtime.ScreenSize = (540, 960);
            var tag = Content.Interface.Widgets.StackedPrice(iconSize: 18);
            tag.value.Text = price;
            var button = PushButton(Tone.Mint, tag.Flexible()).Sized(width, height).Pinned(Alignment.Centre);
            Stage.Add(ScreenCanvas(0, button).SceneObject);
            var hand = Guide.Hand(1).Clone(ScreenCanvas(1).Clone().Transform);
            box.Runtime.Step();
            hand.ShowOnto(button.UiRect, Alignment.Top, slant);
            box.Runtime.StepFor(1);

            var outline = button.UiRect.ScreenRect;
            Assert.True(
                Vector2.Distance(outline.Centre, hand.Fingertip) < 1,
                $"The ripple spreads from {hand.Fingertip}, off the middle of {outline}."
            );
            // At its widest, whatever the moment of its spreading.
            var ripple = hand.Transform.FindChild("Wrist/Ripple")!.AsRect();
            // LocalScale counts here, unlike for a hand shown by an edge, because ShowOnto widens
            // the ripple to suit the button.
            var reach = ripple.Size.X / 2 * ripple.LocalScale.X * hand.FindInParents<Canvas>()!.ScaleFactor;
            Assert.True(reach > outline.Width / 2, $"The ripple, {reach} about the middle, stays inside {outline}.");
            var back = hand.Transform.FindChild("Wrist/Picture")!.AsRect().ScreenRect.Centre;
            Assert.False(outline.Contains(back), $"The hand's back at {back} lies on {outline}.");
            // Only the picture must stay off the price. The finger points at the middle of the
            // button, where the price may well be, so AssertLeftInView would be too strict.
            AssertUncovered(hand, tag.value.UiRect.ScreenRect);

            // The same hand pointing by an edge next spreads its ripple no wider than it is made.
            hand.ShowFrom(button.UiRect, Alignment.Left, shift: WaveHand.BesideThePrice);
            // No step comes between, so ShowFrom itself has to put the scale back.
            Assert.Equal(1, ripple.LocalScale.X);
        });

    /// <summary>
    /// Places one button in the middle of the screen and a hand on a canvas of its own above it,
    /// then lets the caller point. Returns the hand with the button's and the label's screen
    /// rectangles as they are afterwards.
    /// </summary>
    static (WaveHand Hand, Rect Outline, Rect Words) PointAtButton(
        Sandbox box,
        float width,
        float height,
        string text,
        Action<WaveHand, Button> point
    )
    {
        box.Runtime.ScreenSize = (540, 960);
        var label = ButtonText(text);
        var button = PushButton(Tone.Mint, label).Sized(width, height).Pinned(Alignment.Centre);
        Stage.Add(ScreenCanvas(0, button).SceneObject);
        var hand = Guide.Hand(1).Clone(ScreenCanvas(1).Clone().Transform);
        // The button needs its layout before the hand is aimed at it, and the hand needs the time
        // stepped below to come to rest before it is measured.
        box.Runtime.Step();
        point(hand, button);
        box.Runtime.StepFor(1);
        return (hand, button.UiRect.ScreenRect, label.UiRect.ScreenRect);
    }

    /// <summary>
    /// Two separate demands: the fingertip lies outside the label's whole rectangle, and the
    /// picture leaves the middle line of the words free.
    /// </summary>
    static void AssertLeftInView(WaveHand hand, Rect words)
    {
        Assert.False(words.Contains(hand.Fingertip), $"The finger at {hand.Fingertip} is on the label {words}.");
        AssertUncovered(hand, words);
    }

    static void AssertUncovered(WaveHand hand, Rect words)
    {
        // Along the middle of the words: the picture's own corners are clear, so its square may graze their ends.
        var picture = hand.Transform.FindChild("Wrist/Picture")!.AsRect();
        // Samples three points along the words: for a label from x = 100 with width 80 they are
        // 120, 140 and 160. Each is taken into the picture's local space because the picture may
        // be turned, and its upright screen rectangle would then cover more than the picture does.
        foreach (var share in new[] { 0.25f, 0.5f, 0.75f })
        {
            var word = new Vector2(words.X + share * words.Width, words.Centre.Y);
            var under = picture.PointToLocal(new(word, 0));
            Assert.False(picture.Rect.Contains(new(under.X, under.Y)), $"The hand covers the label at {word}.");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_guide_keeps_clear_of_a_banner_on_her_edge_and_goes_back_when_it_goes(bool atBottom) =>
        Sandbox.Run(box =>
        {
            box.Runtime.ScreenSize = (540, 960);
            // The standing guide is paired with a banner at the bottom and the overhead one with a
            // banner at the top, so the two always compete for the same edge.
            var guide = (atBottom ? Guide.Standing() : Guide.Overhead()).Clone(ScreenCanvas(0).Clone().Transform);
            guide.Show("Welcome! This empty hall is your salon now. Tap the plot to open a hair studio.");
            var strip = Shape(skin: null, Colour.Black).Tall(56).Docked(Alignment.Bottom);
            var banner = ScreenCanvas(1, strip).As(new AdvertBanner { strip = strip.UiRect }).Clone();
            banner.Dock(atBottom);
            box.Runtime.StepFor(1);
            var bubble = guide.messageField.ScreenRect;

            // Touching edges are allowed; only an overlap with some height fails.
            Assert.False(bubble.Intersect(banner.ScreenRect).Size.Y > 0, $"{bubble} under {banner.ScreenRect}");
            Assert.InRange(bubble.Max.Y, 0, 960);

            banner.SceneObject.SetActive(false);
            box.Runtime.Step();
            var rest = guide.messageField.ScreenRect;
            // With the banner gone the bubble must return towards its edge, down for the bottom
            // and up for the top. A bubble that never moved has sign 0 and fails both ways.
            Assert.Equal(atBottom ? -1 : 1, MathF.Sign(rest.Y - bubble.Y));
            box.Runtime.Step();
            // An unchanged place after one more step shows that the return took a single step and
            // was not the start of a slide.
            Assert.Equal(rest, guide.messageField.ScreenRect);
        });

    [Fact]
    public void A_switch_follows_its_parameter() =>
        Sandbox.Run(box =>
        {
            var toggle = ScreenCanvas(0, Switch().Pinned(Alignment.Centre)).Clone().FindInChildren<Animator>()!;
            // Starting with false checks the resting state, and going back to false checks the way
            // off as well as on.
            foreach (var on in (bool[])[false, true, false])
            {
                toggle.SetBool(SwitchParameter, on);
                box.Runtime.StepFor(0.5);

                Assert.Equal(on, toggle.Transform.FindChild("Track/On")!.SceneObject.IsActive);
                // Divided by the scale 1.5 and measured from the middle at 180 units, the knob
                // sits 11 units to either side. On, its centre is at (180 + 11) * 1.5 = 286.5
                // pixels; off, at 253.5.
                Assert.Equal(
                    on ? 11 : -11,
                    toggle.Transform.FindChild("Track/Knob")!.AsRect().ScreenRect.Centre.X / 1.5f - 180,
                    tolerance: 0.01
                );
            }
        });

    [Fact]
    public void Every_icon_draws_something() =>
        Sandbox.Run(_ =>
        {
            // Assert.All passes on an empty collection, so a known name is looked for first.
            Assert.Contains("close", IconSet.Names);
            Assert.All(IconSet.Names, name =>
                Assert.Contains(((PixelTexture)IconSet.Get(name).TextureFor(new(16))).Pixels, value => value > 0)
            );
        });

    sealed class Window : Component
    {
        /// <summary>
        /// Assigned on the template while the dialog is built and read from the clone to find where
        /// to tap, so cloning has to carry the field over.
        /// </summary>
        [Authored]
        internal Button buy = null!;

        public List<string> Calls { get; } = [];

        public void Buy() => Calls.Add("buy");

        public void Close() => Calls.Add("close");
    }
}
