/*
 * Checks small components one at a time: a background, a marker, floor placement, mirrored
 * visibility, container height, button fading, text shadows and scattered bystanders. The tests
 * share no state of their own; each builds its objects inside Run and compares the result with a
 * value that follows from the settings. Where a component works per frame the test steps the game
 * first, and where it reacts at once the test asserts without a step.
 */
using Default;
using Game.Pedestrians;
using static Game.Tests.Presentation.Approximately;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Presentation;

public sealed class SmallComponentTests
{
    /// <summary>
    /// At 2000 by 1000 the view has the sprite's own shape of two to one, so a factor of 2 fits
    /// both sides. At 3000 the height still needs 2 but the width needs 3, and the larger one is
    /// used so that no gap is left.
    /// </summary>
    [Theory]
    [InlineData(2000, 2)]
    [InlineData(3000, 3)]
    public void A_background_covers_the_view_and_comes_closer_as_it_grows(int screenWidth, float covering) =>
        Run(game =>
        {
            game.Runtime.ScreenSize = (screenWidth, 1000);
            Stage.Create("Camera").Add(new Camera { IsMain = true, OrthographicSize = 5 });
            var background = Stage.Create("Sky").Add<Background>();

            background.sprite = new SvgSprite(
                """<svg xmlns="http://www.w3.org/2000/svg" width="1000" height="500" viewBox="0 0 1000 500"/>"""
            );
            // The scale multiplies the covering factor, giving 2.5 or 3.75. The expected depth of
            // 1.75 is the same for both widths, so it depends on this scale and not on the screen.
            background.scale = 1.25f;

            Near(new(1.25f * covering), background.Transform.LocalScale);
            Near(new(0, 0, 1.75f), background.Transform.LocalPosition);
        });

    [Fact]
    public void A_marker_keeps_to_its_target_and_to_its_size_on_screen() =>
        Run(game =>
        {
            var camera = Stage.Create("Camera").Add(new Camera { IsMain = true, OrthographicSize = 5 });
            var target = Stage.Create("Target").Transform;
            var marker = Stage.Create("Marker").With(new ScaleHolder { startScale = 2 });
            marker.Add(new TransformFollower { offset = Vector3.UnitY }).Show(target);
            // This frame lets ScaleHolder see the zoom of 5 that goes with its startScale.
            // Tripling the zoom to 15 must then triple the scale from 2 to 6.
            game.Runtime.Step();

            (camera.Zoom, target.Position) = (15, new(3, 0, 4));
            game.Runtime.Step();

            Near(new(3, 1, 4), marker.Transform.Position);
            Near(new(6), marker.Transform.LocalScale);
        });

    [Theory]
    [InlineData(5.3f, 5, 0)]
    [InlineData(7, 7, 1)]
    public void An_object_is_put_on_the_floor_only_when_that_is_near(float x, float placed, int errors) =>
        Run(game =>
        {
            Stage.Create("Floor").With(new FloorArea { Width = 10, Depth = 10 }).Add<WalkableFloor>().Build();
            // Sampling from outside finds where the floor really ends. Measuring from five units
            // before that point puts the edge at 5 in the test data, so 5.3 is 0.3 outside and
            // snaps back, while 7 is 2 outside and stays put.
            WalkableFloor.TrySample(new(6, 0, 0), 3, out var edge);
            var beyondEdge = edge - new Vector3(5, 0, 0);
            var placer = Stage.Create("Sign").Add<NavmeshPlacer>();
            placer.Transform.Position = beyondEdge + new Vector3(x, 0, 0);

            placer.Place();

            Near(beyondEdge + new Vector3(placed, 0, 0), placer.Transform.Position);
            // RemoveAll both counts the expected message and takes it off the game's error list.
            Assert.Equal(errors, game.Errors.RemoveAll(error => error.Contains("No close navmesh point")));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Targets_mirror_an_object_as_it_is_hidden_and_shown(bool inverse) =>
        Run(_ =>
        {
            var target = Stage.Create("Target");
            var source = Stage
                .Create("Source")
                .With(new EnableDuplicator { inverseState = inverse, targets = [target] });
            foreach (var shown in new[] { false, true })
            {
                source.SetActive(shown);
                // The inequality acts as an exclusive or: the target follows the source, or does
                // the opposite when inverse is true.
                Assert.Equal(shown != inverse, target.IsActive);
            }
        });

    [Fact]
    public void A_container_is_as_tall_as_its_children_and_its_margin() =>
        Run(game =>
        {
            var container = Element(LiveCanvas());
            container.SceneObject.Add(new CanvasContentScaler { additionHeight = 7 });
            Element(container, height: 20);
            Element(container, height: 30);
            game.Runtime.Step();

            // The height is 20 + 30 for the children plus the additionHeight of 7.
            Assert.Equal(new(100, 57), container.SizeDelta);
        });

    [Fact]
    public void A_disabled_button_fades_as_a_whole() =>
        Run(game =>
        {
            var button = Part<ButtonWithAlphaGroup>(LiveCanvas());
            button.Colours = button.Colours with { Disabled = Colour.White.WithAlpha(0.25f) };
            foreach (var (interactable, alpha) in new[] { (false, 0.25), (true, 1) })
            {
                button.Interactable = interactable;
                // The colour change is a fade, so it gets time to finish before the opacity is
                // read.
                game.Runtime.StepFor(1);
                Assert.Equal(alpha, button.Find<GroupAlpha>()!.Alpha, tolerance: 0.001);
            }
        });

    [Fact]
    public void A_shadow_repeats_its_text() =>
        Run(game =>
        {
            var (root, text) = (new SceneObject("Sign"), Stage.Create("Text").Add<WorldText>());
            var shadow = root.Add(new SceneObject("Shadow")).Add<WorldText>();
            Stage.Add(root.With(new ShadowText { target = text }));

            text.Text = "12";
            game.Runtime.Step();

            Assert.Equal("12", shadow.Text);
        });

    [Fact]
    public void Bystanders_are_scattered_within_their_ranges() =>
        Run(game =>
        {
            var template = new SceneObject("Bystander")
                .With(new Pedestrian())
                .With(
                    new SinglePedestrian
                    {
                        useRandomPosition = true,
                        positionRange = new(1, 3),
                        useRandomRotation = true,
                        angleRange = 30,
                    }
                );
            var poses = Enumerable.Range(0, 50).Select(_ => template.Clone().Transform).ToArray();
            game.Runtime.Step();

            // The largest of 50 offsets must lie within the range but also close to its limit,
            // which catches both an overshoot and a scatter that is too narrow. With even draws,
            // all 50 staying below 0.7 has a chance of about two in a hundred million.
            Assert.InRange(poses.Max(pose => Math.Abs(pose.Position.X)), 0.7, 1);
            Assert.InRange(poses.Max(pose => Math.Abs(pose.Position.Z)), 2, 3);
            // DeltaAngle folds a yaw such as 350 into -10, so turns to either side are measured
            // alike.
            Assert.InRange(poses.Max(pose => Math.Abs(Scalar.DeltaAngle(0, pose.EulerAngles.Y))), 20, 30.01);
        });
}
