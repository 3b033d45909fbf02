/*
 * Animates the mask size of the image's material between hideSize and showSize. Show and Hide both
 * go through ShowField, which replaces any running animation, so the latest call wins.
 */
using Korvane.Helpers.Extensions;
using Korvane.Helpers.Singletons;

namespace Korvane.Windows.Tools.ShowFromMask;

/// <summary>Opens and closes an image through a mask picked at random.</summary>
public sealed class ShowFromMask : SingletonBehaviour<ShowFromMask>
{
    /// <summary>An image with a mask-reveal material.</summary>
    [Authored]
    internal Image cutImage = null!;

    [Authored]
    internal Texture[] cutMasks = [];

    [Authored]
    internal float showSize = 1;

    [Authored]
    internal float hideSize;

    [Authored]
    internal float showTime = 0.5f;

    /// <summary>From hidden at 0 to shown at 1.</summary>
    [Authored]
    internal Curve showCurve = null!;

    Routine? animationCoroutine;

    Material Material => cutImage.Material!;

    public void Show(Action? onEnd) => ShowField(true, onEnd);

    public void Hide(Action? onEnd) => ShowField(false, onEnd);

    public void ShowField(bool show, Action? onEnd)
    {
        animationCoroutine?.Stop();
        // Picked only when showing, so that hiding closes through the same mask.
        if (show)
            Material.SetTexture(ShaderParameter.Mask, cutMasks.GetRandom());
        SceneObject.SetActive(true);
        animationCoroutine = StartRoutine(Animate(show, onEnd));
    }

    IEnumerator<Wait> Animate(bool show, Action? onEnd)
    {
        // Starts from the material's present size, so a reversal midway does not begin at the far
        // end. With sizes 0 and 1 and a linear curve, hiding from 0.4 takes 0.4 of showTime, or
        // 0.2 seconds at the default. The two sizes must differ.
        var progress = (Material.GetFloat(ShaderParameter.MaskSize) - hideSize) / (showSize - hideSize);
        while (true)
        {
            progress += (show ? 1 : -1) * Clock.UnscaledDeltaTime / showTime;
            Material.SetFloat(ShaderParameter.MaskSize, float.Lerp(hideSize, showSize, showCurve.At(progress)));
            if (show ? progress >= 1 : progress <= 0)
                break;
            yield return Wait.Frame;
        }
        // Reached only by an animation that runs to its end; one stopped by a later call does not
        // invoke its onEnd.
        onEnd?.Invoke();
        if (!show)
            SceneObject.SetActive(false);
    }
}
