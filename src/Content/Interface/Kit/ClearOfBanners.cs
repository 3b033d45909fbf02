using Korvane.Clients;

namespace Content.Interface;

/// <summary>
/// Keeps a piece that lies along an edge of the window out from under an advert banner on that edge, and lets it
/// back to its own place when the banner goes.
/// </summary>
public sealed class ClearOfBanners : Component
{
    const float MarginPixels = 6;

    // The shift this component last gave, in the units of the anchored position, and where that left the piece.
    Vector2 lift;
    Vector2 placed;

    protected override void StepLate()
    {
        var rect = this.AsRect();
        // Someone else may have moved the piece since: their place is then its own.
        var own = rect.AnchoredPosition == placed ? placed - lift : rect.AnchoredPosition;
        rect.AnchoredPosition = own;

        var area = rect.ScreenRect;
        var push = 0f;
        foreach (var banner in AdvertBanner.Shown)
        {
            var strip = banner.ScreenRect;
            if (
                strip.Min.Y >= area.Max.Y + MarginPixels
                || strip.Max.Y <= area.Min.Y - MarginPixels
                || strip.Min.X >= area.Max.X
                || strip.Max.X <= area.Min.X
            )
                continue;
            push =
                strip.Centre.Y > Screen.Size.Y / 2
                    ? MathF.Min(push, strip.Min.Y - MarginPixels - area.Max.Y)
                    : MathF.Max(push, strip.Max.Y + MarginPixels - area.Min.Y);
        }

        var pixelsPerUnit = rect.Rect.Height > 0 ? area.Height / rect.Rect.Height : 1;
        lift = new(0, push / pixelsPerUnit);
        rect.AnchoredPosition = placed = own + lift;
    }
}
