using Korvane.Windows.Tools;

namespace Content.Interface.Games;

/// <summary>A hand whose nails take the chosen design one after another, as far as a bar is filled.</summary>
sealed class Manicure : Component
{
    const float GlintsFrom = 0.8f;

    // In degrees. The brush straightens up on its way, to stay inside the picture.
    const float FirstLean = -70;
    const float LastLean = -8;

    /// <summary>The polish on each nail, in the order of painting.</summary>
    [Authored]
    internal Image[] coats = [];

    /// <summary>One for each nail, shown when that is finished.</summary>
    [Authored]
    internal Image[] glints = [];

    /// <summary>Without one, every nail is painted.</summary>
    [Authored]
    internal SlicedProgressBar? progress;

    /// <summary>The tip of the brush, which carries the rest of it.</summary>
    [Authored]
    internal Image? bristles;

    [Authored]
    internal bool wearsNewest;

    public void Refresh()
    {
        var design = PolishBox.Chosen;
        foreach (var coat in coats)
            coat.Sprite = design.Picture;
        bristles?.Colour = design.Polish;
    }

    protected override void WhenEnabled()
    {
        if (wearsNewest)
            PolishBox.ChooseNewest();
        Refresh();
    }

    protected override void StepLate()
    {
        var nailsDone = (progress?.fillAmount ?? 1) * coats.Length;
        for (var i = 0; i < coats.Length; i++)
        {
            coats[i].FillAmount = Math.Clamp(nailsDone - i, 0, 1);
            glints[i].SetActive(coats[i].FillAmount > GlintsFrom);
        }
        bristles?.Transform.Position = BrushAt(nailsDone);
        bristles?.Rotated(float.Lerp(FirstLean, LastLean, nailsDone / coats.Length));
    }

    // The brush glides from nail to nail and strokes each towards its tip, so it draws a wave over the fingers.
    Vector3 BrushAt(float nailsDone)
    {
        var along = Math.Clamp(nailsDone - 0.5f, 0, coats.Length - 1);
        var from = Math.Min((int)along, coats.Length - 2);
        var over = Vector3.Lerp(
            coats[from].Transform.Position,
            coats[from + 1].Transform.Position,
            Ease.InOutSine.At(along - from)
        );
        var stroke = -MathF.Sin(MathF.Tau * nailsDone) * coats[from].UiRect.ScreenRect.Height / 5;
        return over with { Y = over.Y + stroke };
    }
}
