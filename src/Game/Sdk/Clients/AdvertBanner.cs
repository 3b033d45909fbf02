namespace Korvane.Clients;

/// <summary>The face of a banner, for a client that draws in the game's own window.</summary>
public sealed class AdvertBanner : Component
{
    /// <summary>Holds one template for each product.</summary>
    public const string TemplateFolder = "Adverts/Banners/";

    static readonly List<AdvertBanner> shown = [];

    /// <summary>As wide as the canvas.</summary>
    [Authored]
    internal UiRect strip = null!;

    /// <summary>The banners on the screen now, for pieces of the interface that must keep clear of them.</summary>
    public static IReadOnlyList<AdvertBanner> Shown => shown;

    public float HeightInPixels => strip.ScreenRect.Size.Y;

    /// <summary>The strip's outline in screen pixels.</summary>
    public Rect ScreenRect => strip.ScreenRect;

    public void Dock(bool atBottom)
    {
        var edge = atBottom ? 0 : 1;
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
    }

    protected override void WhenEnabled() => shown.Add(this);

    protected override void WhenDisabled() => shown.Remove(this);
}
