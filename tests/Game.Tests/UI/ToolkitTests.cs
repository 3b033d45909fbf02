/*
 * Exercises the small interface tools one by one: buttons, mask, background, blur, colours,
 * progress bar, rounded shape, tabs, particles and icon layers. Most tests put a bare element on a
 * live canvas, add the component, send input or step the runtime, and read the result from
 * transforms, colours or callbacks. Expected values are worked out from the 100 by 100 units that
 * an element has unless told otherwise.
 */
using Game.Popups;
using Game.UI;
using Game.UI.Effects;
using Korvane.Windows.Tools;
using Korvane.Windows.Tools.ShowFromMask;
using Korvane.Windows.Tools.StaticBlur;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.UI;

public sealed class ToolkitTests
{
    [Fact]
    public void A_scaling_button_shrinks_under_the_finger_and_is_left_whole_when_hidden() =>
        Run(game =>
        {
            var button = Part<Image>(LiveCanvas())
                .SceneObject.Add(
                    new OverridedButton
                    {
                        additionTransition = OverridedButton.AdditionTransition.Scale,
                        scaleBlock = ScaleBlock.defaultScaleBlock,
                    }
                );
            game.Runtime.Step();
            // The press must animate although game time is stopped.
            Clock.TimeScale = 0;

            InputQueue.PointerDown(button.UiRect.ScreenRect.Centre);
            game.Runtime.StepFor(0.2);
            Assert.Equal(new(0.8f), button.Transform.LocalScale);
            // No frame follows, so the scale has to be restored by the deactivation itself, in the
            // middle of a press.
            button.SetActive(false);
            Assert.Equal(Vector3.One, button.Transform.LocalScale);
        });

    [Fact]
    public void A_mask_that_is_closed_half_way_open_reports_only_the_closing() =>
        Run(game =>
        {
            var (image, ends) = (Part<Image>(), new List<string>());
            // The mask writes its size into the material, so the image gets a copy and the shared
            // one stays as it is.
            image.Material = Material.Picture.Copy();
            var mask = Stage
                .Create("Mask")
                .Add(
                    new ShowFromMask
                    {
                        cutImage = image,
                        showTime = 1,
                        showCurve = [(0, 0), (1, 1)],
                    }
                );

            mask.Show(() => ends.Add("shown"));
            game.Runtime.StepFor(0.5);
            Assert.Equal(0.5, image.Material.GetFloat(ShaderParameter.MaskSize), tolerance: 0.1);
            mask.Hide(() => ends.Add("hidden"));
            // Closing from half way needs only about half of the one-second show time, so 0.7
            // seconds are enough. The callback of the abandoned opening must not run.
            game.Runtime.StepFor(0.7);

            Assert.Equal(["hidden"], ends);
            Assert.False(mask.SceneObject.IsActive);
        });

    /// <summary>
    /// The scales fit an area of 9 to 16, a ratio of 0.5625. A picture of 90 by 40 has the ratio
    /// 2.25, so the width grows 2.25 / 0.5625 = 4 times; one of 90 by 320 has 0.28125, so the
    /// height doubles. Neither side shrinks below 1, or the screen would show at the edge.
    /// </summary>
    [Theory]
    [InlineData(90, 40, 4, 1)]
    [InlineData(90, 320, 1, 2)]
    public void A_background_covers_the_screen_in_its_own_proportions(int width, int height, float x, float y) =>
        Run(_ =>
        {
            var image = Part<Image>(LiveCanvas());
            image.Sprite = new TextureSprite(new PixelTexture(width, height));
            image.SceneObject.Add<BackgroundScaler>();

            Assert.Equal(new(x, y, 1), image.Transform.LocalScale);
        });

    [Fact]
    public void A_blur_fades_in_over_the_sharp_capture_which_then_goes() =>
        Run(game =>
        {
            Stage.Create("Camera").Add(new Camera { IsMain = true });
            var canvas = LiveCanvas();
            var (picture, sharp) = (Part<RawImage>(canvas), Part<RawImage>(canvas));
            picture.SceneObject.With(new GroupAlpha()).Add(new AutoStaticBlur { backGround = sharp });

            game.Runtime.StepFor(0.25);
            Assert.InRange(picture.Colour.A, 0.3, 0.6);
            Assert.True(sharp.IsRunning);
            game.Runtime.StepFor(0.5);
            Assert.Equal((1, false), (picture.Colour.A, sharp.IsRunning));
        });

    [Fact]
    public void A_colour_set_is_found_in_any_case_and_leaves_the_groups_it_does_not_reach() =>
        Run(_ =>
        {
            var (first, second, red) = (Part<Image>(), Part<Image>(), new Colour(1, 0, 0));
            // The set has one colour for two groups, so the second group keeps its white. The
            // unknown name below changes nothing and logs no error.
            var setter = new ColorSetter
            {
                graphicsGroups = [new() { Graphics = [first] }, new() { Graphics = [second] }],
                sets = [new("maxlevel", [red])],
            };

            setter.Set("MAXLEVEL");
            setter.Set("unknown");

            Assert.Equal((red, Colour.White), (first.Colour, second.Colour));
        });

    /// <summary>
    /// A short press fires once, on release, and a cancelled one not at all. Held for 2 seconds,
    /// the button fires at about 0.9, 1.5 and 1.8, the gap shrinking from 0.6 to 0.3, and the
    /// release then adds no further call.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { 0.0 })]
    [InlineData(0.5, false, new[] { 0.5 })]
    [InlineData(0.5, true, new double[0])]
    [InlineData(2, false, new[] { 0.9, 1.5, 1.8 })]
    public void A_hold_button_fires_on_release_or_repeats_while_held(double seconds, bool cancelled, double[] ticks) =>
        Run(game =>
        {
            var button = Part<Image>(LiveCanvas()).SceneObject.Add<HoldButton>();
            game.Runtime.Step();
            var (start, fired) = (Clock.UnscaledTime, new List<double>());
            button.AddListener(() => fired.Add(Clock.UnscaledTime - start));

            InputQueue.PointerDown(button.UiRect.ScreenRect.Centre);
            game.Runtime.StepFor(seconds);
            if (cancelled)
                InputQueue.Cancel();
            else
                InputQueue.PointerUp(button.UiRect.ScreenRect.Centre);
            // The extra second would reveal repeats that go on after the finger has left.
            game.Runtime.StepFor(1);

            Assert.Equal(ticks, fired, (a, b) => Math.Abs(a - b) < 0.07);
        });

    /// <summary>
    /// Y counts from the bottom, so a quarter filled from the top starts at 75. An amount of 1.7 is
    /// held to 1, and NaN counts as empty.
    /// </summary>
    [Theory]
    [InlineData((int)SlicedProgressBar.Direction.LeftToRight, 0.25f, 0, 0, 25, 100)]
    [InlineData((int)SlicedProgressBar.Direction.RightToLeft, 0.25f, 75, 0, 25, 100)]
    [InlineData((int)SlicedProgressBar.Direction.TopToDown, 0.25f, 0, 75, 100, 25)]
    [InlineData((int)SlicedProgressBar.Direction.DownToTop, 1.7f, 0, 0, 100, 100)]
    [InlineData((int)SlicedProgressBar.Direction.LeftToRight, float.NaN, 0, 0, 0, 100)]
    public void A_progress_bar_fills_from_its_side(
        int direction,
        float amount,
        float x,
        float y,
        float width,
        float height
    ) =>
        Run(_ =>
        {
            var bar = Part<SlicedProgressBar>(LiveCanvas());
            // The bar is handed no reference to this child and has to find it by itself.
            var fill = UiRect.Create("Fill", bar.Transform);
            fill.Stretch();

            bar.direction = (SlicedProgressBar.Direction)direction;
            bar.fillAmount = amount;

            Assert.Equal(
                new Rect(x, y, width, height),
                new(fill.AnchorMin.X * 100, fill.AnchorMin.Y * 100, fill.Size.X, fill.Size.Y)
            );
        });

    /// <summary>
    /// Each rounded corner takes (1 - pi / 4) * r * r off the 100 by 40 area, so four take (4 - pi)
    /// * r * r, about 86 for a radius of 10. A radius of 30 does not fit the height of 40 and is
    /// cut to 20, which takes about 343.
    /// </summary>
    [Theory]
    [InlineData(0, 4000)]
    [InlineData(10, 4000 - (4 - Math.PI) * 100)]
    [InlineData(30, 4000 - (4 - Math.PI) * 400)]
    public void A_rounded_rectangle_covers_its_area_with_radii_that_fit(float radius, double area) =>
        Run(_ =>
        {
            var graphic = Element(LiveCanvas(), 100, 40)
                .SceneObject.Add(new RoundedRect { radius = [radius], smoothEdge = false });
            var mesh = graphic.MeshAt(pixelsPerUnit: 100);

            // Half the length of the cross product is the area of one triangle. Overlapping
            // triangles would count twice, so the sum also shows that the mesh covers itself
            // nowhere.
            var covered = mesh
                .Indices.ToArray()
                .Select(i => mesh.Vertices[i].Position)
                .Chunk(3)
                .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);

            Assert.Equal(area, covered, tolerance: 2);
        });

    [Fact]
    public void Tabs_share_the_strip_and_locks_steer_the_current_one() =>
        Run(game =>
        {
            var strip = Part<WindowTabsController>(LiveCanvas());
            foreach (var data in "abc")
                Part<Image>(strip.Transform)
                    .SceneObject.Add(new WindowTab { data = $"{data}", textField = Part<Label>() });
            List<string> clicks = [];

            // Index 5 is beyond the three tabs and is brought back to the last one. The callback
            // is not called for this first choice.
            Assert.Equal("c", strip.Init(5, clicks.Add));
            // The current tab c becomes locked, so the choice moves to b, the only open one. A
            // click on the locked a adds nothing to the list.
            strip.LockedTabs = [true, false, true];
            strip.Tabs[0].Click();
            game.Runtime.StepFor(0.3);

            Assert.Equal(["b"], clicks);
            // The right edges 0.2, 0.8 and 1 mean widths of 0.2, 0.6 and 0.2: the current tab
            // takes three times the share of another.
            Assert.Equal([0.2, 0.8, 1], strip.Tabs.Select(tab => Math.Round(((UiRect)tab.Transform).AnchorMax.X, 3)));

            // Setting the tab from code reaches even a locked one and does not call the click
            // callback.
            strip.CurrentTab = 0;
            Assert.Equal(("a", 1), (strip.CurrentTabData, clicks.Count));
        });

    [Fact]
    public void Particles_are_reused_once_they_have_returned() =>
        Run(game =>
        {
            var effects = Part<UIEffectsController>();
            Part<Image>(effects.Transform)
                .SceneObject.Add(new ParticleObject { key = "spark", BaseColor = Colour.White });
            // The controller goes on stage with its one spark already beneath it.
            Stage.Add(effects.SceneObject);
            var button = Element(LiveCanvas());

            for (var round = 0; round < 2; round++)
            {
                effects.Show("spark", default, 2, button);
                effects.Show("unknown", default, 2, button);
                Assert.Equal(2, button.FindAllInChildren<ParticleObject>().Count);
                game.Runtime.StepFor(1.1);
                // The three children are the first spark and the two shown. A second round without
                // reuse would leave five.
                Assert.Equal((0, 3), (button.Children.Count, effects.Transform.Children.Count));
            }
        });

    [Fact]
    public void Layered_icons_keep_what_the_upper_one_leaves_unset()
    {
        var red = new Colour(1, 0, 0);
        var sum = new IconInfo(red) + new IconInfo(icon: null);
        // Black is a colour that has been set, so it replaces the red; only a tint left out lets
        // the lower one through.
        Assert.Equal((red, Colour.Black), (sum.Tint, (sum + new IconInfo(Colour.Black)).Tint));
    }
}
