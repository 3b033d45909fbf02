using Game.Popups;
using Game.UI;
using Game.UI.Effects;
using Korvane.Windows.Tools;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.UI;

public sealed class ToolkitTests
{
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
            game.Runtime.StepFor(1);

            Assert.Equal(ticks, fired, (a, b) => Math.Abs(a - b) < 0.07);
        });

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
            var fill = UiRect.Create("Fill", bar.Transform);
            fill.Stretch();

            bar.direction = (SlicedProgressBar.Direction)direction;
            bar.fillAmount = amount;

            Assert.Equal(
                new Rect(x, y, width, height),
                new(fill.AnchorMin.X * 100, fill.AnchorMin.Y * 100, fill.Size.X, fill.Size.Y)
            );
        });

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

            Assert.Equal("c", strip.Init(5, clicks.Add));
            strip.LockedTabs = [true, false, true];
            strip.Tabs[0].Click();
            game.Runtime.StepFor(0.3);

            Assert.Equal(["b"], clicks);
            Assert.Equal([0.2, 0.8, 1], strip.Tabs.Select(tab => Math.Round(((UiRect)tab.Transform).AnchorMax.X, 3)));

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
            Stage.Add(effects.SceneObject);
            var button = Element(LiveCanvas());

            for (var round = 0; round < 2; round++)
            {
                effects.Show("spark", default, 2, button);
                effects.Show("unknown", default, 2, button);
                Assert.Equal(2, button.FindAllInChildren<ParticleObject>().Count);
                game.Runtime.StepFor(1.1);
                Assert.Equal((0, 3), (button.Children.Count, effects.Transform.Children.Count));
            }
        });

    [Fact]
    public void Layered_icons_keep_what_the_upper_one_leaves_unset()
    {
        var red = new Colour(1, 0, 0);
        var sum = new IconInfo(red) + new IconInfo(icon: null);
        Assert.Equal((red, Colour.Black), (sum.Tint, (sum + new IconInfo(Colour.Black)).Tint));
    }
}
