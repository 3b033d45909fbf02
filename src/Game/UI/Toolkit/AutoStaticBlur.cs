namespace Korvane.Windows.Tools.StaticBlur;

/// <summary>Captures the game view whenever it is enabled, and fades a blurred copy in as far as its group's alpha.</summary>
public sealed class AutoStaticBlur : Component
{
    const float FadePerSecond = 2;

    /// <summary>How many times the capture is halved before it is blurred.</summary>
    [Authored]
    internal int downsample = 1;

    [Authored]
    internal float blurSize = 4.5f;

    [Authored]
    internal int blurIterations = 2;

    /// <summary>The raw image on this object unless set.</summary>
    [Authored]
    internal RawImage? rawImage;

    /// <summary>Shows the sharp capture until the blurred one is opaque.</summary>
    [Authored]
    internal RawImage? backGround;

    RenderTexture? renderTexture;
    GroupAlpha? canvasGroup;

    RawImage Picture => rawImage ??= SceneObject.FindOrAdd<RawImage>();

    public void UseBlur()
    {
        canvasGroup ??= Find<GroupAlpha>() ?? Picture.Find<GroupAlpha>();
        if (!Camera.Main.IsAlive())
            return;
        CameraTextureGraber.Instance.MakeTexture(ShowBlurred);
        if (backGround is null)
            return;
        backGround.SetActive(true);
        backGround.Enabled = true;
        backGround.Texture = CameraTextureGraber.Instance.Texture;
    }

    public void RenderImage(RenderTexture source, RenderTexture destination) =>
        Blur.Apply(source, destination, downsample, blurSize, blurIterations);

    protected override void WhenEnabled() => UseBlur();

    protected override void StepFrame()
    {
        if (canvasGroup is null || Picture.Texture is null)
            return;
        var alpha = Scalar.MoveTowards(Picture.Colour.A, canvasGroup.Alpha, FadePerSecond * Clock.UnscaledDeltaTime);
        Picture.Colour = Picture.Colour.WithAlpha(alpha);
        if (alpha >= 1)
            backGround?.SetActive(false);
    }

    protected override void WhenDestroyed() => renderTexture?.Release();

    void ShowBlurred(RenderTexture capture)
    {
        // A new window is enabled for a moment before it is first hidden.
        if (!IsRunning)
            return;
        // Kept at the size it is blurred at, and stretched over the screen as it is drawn.
        renderTexture = CameraTextureGraber.FitTo(
            Screen.Width >> downsample,
            Screen.Height >> downsample,
            renderTexture
        );
        RenderImage(capture, renderTexture);
        Picture.Texture = renderTexture;
        Picture.Enabled = true;
        Picture.Colour = Picture.Colour.WithAlpha(0);
    }
}
