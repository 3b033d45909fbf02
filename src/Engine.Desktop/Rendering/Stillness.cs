using System.Runtime.CompilerServices;

namespace Engine.Desktop.Rendering;

/// <summary>Follows one mesh from frame to frame, to tell what of it can be drawn once and kept.</summary>
sealed class Stillness
{
    const int FramesToSettle = 12;
    const float Leash = 0.75f;

    static readonly ConditionalWeakTable<MeshRenderer, Stillness> Followed = [];

    Matrix4x4? resting;
    Matrix4x4 latest;
    long lastSeen;
    long? lastMoved;

    public bool IsAtRest => lastMoved is null || lastSeen - lastMoved >= FramesToSettle;

    /// <summary>
    /// The pose in which it last rested, so that a bounce or a bob does not redraw the shadows in every frame. None
    /// once it has travelled away from there.
    /// </summary>
    public Matrix4x4? ShadowPose =>
        resting is { } pose && Vector3.Distance(pose.Translation, latest.Translation) <= Leash ? pose : null;

    public static Stillness Of(MeshRenderer renderer)
    {
        var stillness = Followed.GetOrCreateValue(renderer);
        stillness.Observe(renderer.Transform.LocalToWorld);
        return stillness;
    }

    void Observe(in Matrix4x4 pose)
    {
        // Unseen for some frames, it may have moved in any of them, the last included. Were it taken to have moved in
        // the first, a thing that never stops, such as a bobbing sign, would pass for one at rest on its return.
        if (resting is not null && pose != latest)
            lastMoved = Clock.Frame;
        (latest, lastSeen) = (pose, Clock.Frame);
        if (IsAtRest)
            resting = pose;
    }
}
