/*
 * Checks background life: pedestrians on a route, ambient sound that depends on the zoom, and an
 * icon placed beside a text. Route lays five waypoints along z from 0 to 20, five units apart, so
 * the walker tests can read progress from the z coordinate alone. Each test builds its own
 * objects, steps the game and reads back positions, times or volume.
 */
using Default;
using Game.Pedestrians;
using Korvane.Sound;
using static Game.Pedestrians.PedestrianRoute;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Presentation;

public sealed class SceneryTests
{
    [Fact]
    public void Walkers_start_at_different_points_and_a_one_way_route_reuses_them() =>
        Run(game =>
        {
            Route(RouteType.OneWay, walkers: 3);
            game.Runtime.Step();
            var walkers = Stage.FindAll<Pedestrian>();
            // Dividing by the spacing of 5 and rounding gives the nearest waypoint, so three
            // distinct results mean three different places.
            Assert.Equal(3, walkers.DistinctBy(walker => MathF.Round(walker.Transform.Position.Z / 5)).Count());

            game.Runtime.SecondsUntil(() => Stage.Find<Pedestrian>() is null);
            Assert.InRange(game.Runtime.SecondsUntil(() => Stage.Find<Pedestrian>() is not null), 10, 30.1);
            // Find returned null and later one of the same walkers, so they were hidden in between
            // and not destroyed.
            Assert.Contains(Stage.Find<Pedestrian>(), walkers);
        });

    [Fact]
    public void A_walker_turns_round_at_both_ends_of_a_route_that_goes_to_and_fro() =>
        Run(game =>
        {
            Route(RouteType.PingPong, walkers: 1);
            game.Runtime.Step();
            var walker = Stage.Find<Pedestrian>()!.Transform;

            // The starting point varies, so the first arrival is not timed. From there each
            // measured trip covers 0.6 units to the end and 19.4 back, 20 in all, which at 4 to
            // 4.5 seconds means a speed of about 4.4 to 5 units a second.
            game.Runtime.SecondsUntil(() => walker.Position.Z > 19.4f);
            Assert.InRange(game.Runtime.SecondsUntil(() => walker.Position.Z < 0.6f), 4, 4.5);
            Assert.InRange(game.Runtime.SecondsUntil(() => walker.Position.Z > 19.4f), 4, 4.5);
        });

    /// <summary>
    /// The expected volumes fit a distance from one zoom limit, times 0.1, times the sound setting
    /// of 0.5. Louder close up counts down from maxZoom: (10 - 6) * 0.1 * 0.5 = 0.2, and nothing
    /// beyond 10. The other way counts up from minZoom: (12 - 4) * 0.1 * 0.5 = 0.4.
    /// </summary>
    [Theory]
    [InlineData(true, 6, 0.2)]
    [InlineData(true, 12, 0)]
    [InlineData(false, 12, 0.4)]
    public void Ambience_follows_the_zoom_and_the_sound_setting(bool louderCloseUp, float zoom, double volume) =>
        Run(game =>
        {
            SoundManager.Instance.SoundVolume = 0.5f;
            var source = Stage.Create("Ambience").Add<AudioSource>();
            source.SceneObject.Add(
                new BackgroundSound
                {
                    minZoom = 4,
                    maxZoom = 10,
                    zoomSoundCoef = 0.1f,
                    increaseApproach = louderCloseUp,
                    descendingApproach = true,
                }
            );
            // The first frame runs without a camera, which the component must survive and then
            // pick up the one added later.
            game.Runtime.Step();
            Stage.Create("Camera").Add(new Camera { IsMain = true, OrthographicSize = zoom });
            game.Runtime.Step();

            Assert.Equal(volume, source.Volume, tolerance: 0.001);
        });

    [Fact]
    public void An_icon_keeps_beside_a_text_that_changes() =>
        Run(game =>
        {
            var canvas = LiveCanvas();
            var label = Element(canvas).SceneObject.Add(new Label { Text = "1", Alignment = Alignment.Left });
            label.UiRect.AnchoredPosition = new(10, 0);
            var icon = Element(canvas);
            icon.SceneObject.Add(new FollowText { text = label });

            label.Text = "1 000 000";
            game.Runtime.StepFor(0.1);

            Assert.Equal(10 + label.PreferredWidth + 5, icon.AnchoredPosition.X, tolerance: 0.01);
        });

    static void Route(RouteType type, int walkers) =>
        Stage
            .Create("Route")
            .With(new Waypoints { Points = [.. Enumerable.Range(0, 5).Select(i => new Vector3(0, 0, 5 * i))] })
            .Add(
                new PedestrianRoute
                {
                    routeType = type,
                    maxPedestrians = walkers,
                    pedestriansPrefabs = [new SceneObject("Walker").Add<Pedestrian>()],
                }
            );
}
