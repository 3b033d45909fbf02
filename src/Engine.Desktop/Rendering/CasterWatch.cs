namespace Engine.Desktop.Rendering;

/// <summary>
/// Follows one piece of scenery so that its shadow need not be drawn in every frame of a bounce or a bob: the shadow
/// keeps the pose in which the piece last rested, and is dropped if the piece travels away from it.
/// </summary>
sealed class CasterWatch
{
    const int FramesToSettle = 12;
    const float Leash = 0.75f;

    Matrix4x4? resting;
    Matrix4x4 latest;
    long lastSeen;
    long lastMoved;

    public Matrix4x4? ShadowPose(in Matrix4x4 pose, long frame)
    {
        if (pose != latest)
            lastMoved = lastSeen;
        (latest, lastSeen) = (pose, frame);

        if (resting is null || frame - lastMoved >= FramesToSettle)
            resting = pose;
        return Vector3.Distance(resting.Value.Translation, pose.Translation) <= Leash ? resting : null;
    }
}
