/*
 * Checks that a Camera's conversions between world and screen agree with its matrix, that a target
 * texture replaces the screen's size, and which camera counts as the main one.
 */
namespace Engine.Tests.Graphics;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_points_rays_and_the_drawn_picture_agree(bool orthographic)
    {
        var camera = Stage.Create("Camera").Add(new Camera { IsOrthographic = orthographic });
        camera.Transform.Position = new(-10, 12, -10);
        camera.Transform.EulerAngles = new(38, 45, 0);
        var point = new Vector3(2, 0, -1);

        var screen = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.ViewProjection);
        // Dividing by W gives -1 to 1 across the picture, which is then mapped to pixels: 0 lands
        // in the middle.
        var drawnAt = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;

        Assert.True(screen.X > Screen.Width / 2, "looking north-east, +x is to the right");
        Assert.Equal(0, Vector2.Distance(screen.XY(), drawnAt), 0.01);
        // The point lies at height 0, so the ray through its pixel must meet that height at the
        // point itself.
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenPointToRay(screen.XY()).AtHeight(0)!.Value), 0.001);
    }

    [Fact]
    public void A_target_texture_takes_the_place_of_the_screen()
    {
        var camera = Stage.Create("Camera").Add(new Camera { OrthographicSize = 2, TargetTexture = new(200, 100) });

        // A size of 2 shows 2 units above and below the centre, and the 2:1 texture shows 4 to
        // each side. So (4, 2) is the corner at (200, 100), and 7 is the depth.
        Assert.Equal(new Vector3(200, 100, 7), camera.WorldToScreenPoint(new(4, 2, 7)));
    }

    [Fact]
    public void The_main_camera_is_a_running_one_marked_as_such()
    {
        var main = Stage.Create("Main").Add(new Camera { IsMain = true });
        Stage.Create("Preview").Add<Camera>();
        Assert.Same(main, Camera.Main);

        // Preview still runs but is not marked, so it must not step in.
        main.SceneObject.SetActive(false);
        Assert.Null(Camera.Main);
    }
}
