namespace Playtest.Studio;

/// <summary>Where the studio's camera looks from and at. What is not given is chosen to fit the subject.</summary>
sealed record Framing(float Yaw, float Pitch, float? Size, Vector3? At)
{
    const float Margin = 1.08f;
    const float Distance = 120;

    public void Aim(Camera camera, Bounds subject)
    {
        camera.Transform.EulerAngles = new(Pitch, Yaw, 0);
        camera.Transform.Position = (At ?? subject.Centre) - camera.Transform.Forward * Distance;
        var seen = subject
            .Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation)))
            .Size;
        camera.OrthographicSize = Size ?? Math.Max(seen.Y, seen.X / camera.Aspect) / 2 * Margin;
    }
}
