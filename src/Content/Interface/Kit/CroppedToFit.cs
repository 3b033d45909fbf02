namespace Content.Interface;

/// <summary>Has a camera's picture fill its rectangle undistorted, by cutting off equally what does not fit.</summary>
public sealed class CroppedToFit : Component
{
    [Authored]
    internal float magnification = 1;

    RawImage View => field ??= Find<RawImage>()!;

    protected override void StepLate()
    {
        if (View.Texture is not { } picture || View.UiRect.Size is not { X: > 0, Y: > 0 } frame)
            return;
        var scale = frame / new Vector2(picture.Width, picture.Height);
        var shown = scale / MathF.Max(scale.X, scale.Y) / magnification;
        View.Uv = new((1 - shown.X) / 2, (1 - shown.Y) / 2, shown.X, shown.Y);
    }
}
