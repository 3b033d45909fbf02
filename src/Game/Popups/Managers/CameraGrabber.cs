using Game.Buildings;

namespace Game.Popups.Managers;

/// <summary>
/// Takes queued pictures of the scene one after another, and is inactive while there are none to take. Each picture
/// is readied over two frames, its sun's shadows and then its floor's, and taken in the next, so that no frame pays for
/// the whole of one.
/// </summary>
public sealed class CameraGrabber : Component
{
    /// <summary>An orthographic camera that looks at this object's origin; the first one below it unless set.</summary>
    [Authored]
    internal Camera? camera;

    readonly Queue<GrabInfo> queue = new();
    Routine? grabbing;

    public void Grab(GrabInfo info)
    {
        queue.Enqueue(info);
        SceneObject.SetActive(true);
        if (grabbing is not { IsRunning: true })
            grabbing = StartRoutine(GrabAll(camera ??= FindInChildren<Camera>()!));
    }

    protected override void WhenCreated() => SceneObject.SetActive(queue.Count > 0);

    IEnumerator<Wait> GrabAll(Camera lens)
    {
        // A picture is drawn once, not again in each frame of the pause that spreads the work. The first waits two
        // frames too, so that it adds neither to the frame in which whatever asked for it is set up, nor to the next,
        // in which a popup that pops up from nothing is first drawn.
        lens.Enabled = false;
        yield return Wait.Frame;
        yield return Wait.Frame;
        while (queue.TryDequeue(out var info))
        {
            var forward = lens.Transform.Forward;
            Transform.Position = info.Position + (forward with { Y = 0 }) / -forward.Y * info.YOffset;
            lens.OrthographicSize = info.Zoom;
            lens.TargetTexture = info.Texture;
            yield return Wait.For(lens.PrepareOverTwoFrames());
            lens.Render();
            yield return Wait.Frame;
            info.OnComplete?.Invoke(info.Texture);
        }
        lens.TargetTexture = null;
        SceneObject.SetActive(false);
    }

    /// <param name="Zoom">The camera's orthographic size.</param>
    /// <param name="YOffset">How far above <paramref name="Position"/> the middle of the picture lies.</param>
    public sealed record GrabInfo(
        RenderTexture Texture,
        Vector3 Position,
        float Zoom,
        float YOffset,
        Action<RenderTexture>? OnComplete
    )
    {
        public GrabInfo(
            RenderTexture texture,
            BuildingObject building,
            float yOffset,
            Action<RenderTexture>? onComplete
        )
            : this(texture, building.CameraFocusPosition, building.CameraFocusSize, yOffset, onComplete) { }
    }
}
