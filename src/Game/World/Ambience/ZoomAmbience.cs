using Korvane.Sound;

namespace Game;

/// <summary>A looping sound, played by the audio source on this object, whose loudness follows a camera's zoom.</summary>
public abstract class ZoomAmbience : Component
{
    /// <summary>The zoom at which a sound that grows as the camera draws back is still silent.</summary>
    [Authored]
    internal float minZoom;

    /// <summary>Volume per unit of zoom.</summary>
    [Authored]
    internal float zoomSoundCoef;

    /// <summary>The main camera unless set.</summary>
    [Authored]
    internal Camera? camera;

    AudioSource? audioSource;

    protected virtual void Init() => audioSource = Find<AudioSource>();

    protected abstract void Follow(float zoom);

    /// <param name="zoomPastSilence">How far the zoom is from the point where the sound dies away; negative beyond it.</param>
    protected void SetLoudness(float zoomPastSilence) =>
        audioSource?.Volume = SoundManager.Instance.SoundVolume * MathF.Max(zoomPastSilence, 0) * zoomSoundCoef;

    protected sealed override void WhenStarted() => Init();

    protected sealed override void StepFrame()
    {
        // The rig may be placed after the scenery that carries the ambience.
        if ((camera ?? Camera.Main) is { } view)
            Follow(view.Zoom);
    }
}
