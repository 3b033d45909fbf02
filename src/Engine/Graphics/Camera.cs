namespace Engine.Graphics;

/// <summary>
/// A view of the world along its object's +z. Every frame it draws into its target texture or, lacking one, onto the
/// screen if it is the main camera. Viewport points run from (0, 0) at the bottom left to (1, 1); their z, like that
/// of screen points, is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that is marked as the main one; of several, the one enabled last.</summary>
    public static Camera? Main => Roster<Camera>.Current.FindLast(static camera => camera.IsMain);

    [Authored]
    public bool IsMain { get; set; }

    [Authored]
    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view.</summary>
    [Authored]
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 60;

    [Authored]
    public float Near { get; set; } = 0.3f;

    [Authored]
    public float Far { get; set; } = 300;

    [Authored]
    public Colour Background { get; set; } = Colour.Hex(0xCFE9F7);

    /// <summary>The height of the ground in its view, around which shadows are drawn and corners darkened.</summary>
    [Authored]
    public float GroundHeight { get; set; }

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The orthographic size or the field of view, whichever applies.</summary>
    public float Zoom
    {
        get => IsOrthographic ? OrthographicSize : FieldOfView;
        set
        {
            if (IsOrthographic)
                OrthographicSize = value;
            else
                FieldOfView = value;
        }
    }

    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;

    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;

    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>From the world to clip space, whose depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);
            var size = HalfViewAt(Near) * 2;
            return IsOrthographic
                ? view * Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
                : view * Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far);
        }
    }

    Vector3 ViewportToPixels => new(PixelWidth, PixelHeight, 1);

    /// <summary>Draws into the target texture at once.</summary>
    public void Render()
    {
        if (TargetTexture is not null)
            RenderScene.Current.Device?.Render(this, TargetTexture);
    }

    /// <inheritdoc cref="IGraphicsDevice.Prepare"/>
    public void Prepare(Readying readying = Readying.Shadows) => RenderScene.Current.Device?.Prepare(this, readying);

    /// <summary>
    /// Readies the next picture's shadows over two frames, the sun's in this one and the rest in the next, so that
    /// neither frame pays for all of them. A routine runs it with <see cref="Wait.For(IEnumerator{Wait})"/> and may
    /// draw the picture as soon as it is over.
    /// </summary>
    public IEnumerator<Wait> PrepareOverTwoFrames()
    {
        Prepare(Readying.SunShadows);
        yield return Wait.Frame;
        Prepare();
        yield return Wait.Frame;
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        return new((local.XY() / HalfViewAt(local.Z) + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var local = new Vector3((viewport.XY() * 2 - Vector2.One) * HalfViewAt(viewport.Z), viewport.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToViewportPoint(world) * ViewportToPixels;

    /// <summary>The line of sight through a point, starting on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var origin = ViewportToWorldPoint(new(viewport, Near));
        return new(origin, (ViewportToWorldPoint(new(viewport, Far)) - origin).Normalised());
    }

    /// <inheritdoc cref="ViewportPointToRay"/>
    public Ray ScreenPointToRay(Vector2 screen) => ViewportPointToRay(screen / ViewportToPixels.XY());

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    public Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1)
        * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    protected override void WhenEnabled() => Roster<Camera>.Current.Add(this);

    protected override void WhenDisabled() => Roster<Camera>.Current.Remove(this);
}
