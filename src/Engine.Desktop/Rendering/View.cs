namespace Engine.Desktop.Rendering;

/// <summary>What drawing needs to know of a camera, worked out once a frame.</summary>
/// <param name="eye">Where the camera is drawn from, which may lie a fraction of a pixel off where it is.</param>
readonly struct View(Camera camera, Vector3 eye)
{
    // The one place where the engine's space meets OpenGL's: the same left-handed axes, but depth from -1 to 1.
    static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Matrix4x4 WorldToClip { get; } =
        Matrix4x4.CreateTranslation(camera.Transform.Position - eye) * camera.ViewProjection * ToGlDepth;

    public Vector3 Right { get; } = camera.Transform.Right;

    public Vector3 Up { get; } = camera.Transform.Up;

    public Vector3 Forward { get; } = camera.Transform.Forward;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - eye, Forward);

    public float PixelsPerUnitAt(Vector3 point) =>
        camera.PixelHeight / (2 * camera.HalfViewAt(Math.Max(DepthOf(point), camera.Near)).Y);

    /// <summary>Where a renderer is drawn: where its object is, but turned to the camera if it asks to be.</summary>
    public Matrix4x4 PoseOf(Renderer renderer)
    {
        var pose = renderer.Transform.LocalToWorld;
        if (!renderer.FacesCamera)
            return pose;

        return Matrix4x4.Create(
            new(Right * pose.X.Length(), 0),
            new(Up * pose.Y.Length(), 0),
            new(Forward * pose.Z.Length(), 0),
            pose.W
        );
    }
}
