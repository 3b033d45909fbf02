namespace Korvane.Clients;

/// <summary>The face of a banner, for a client that draws in the game's own window.</summary>
public sealed class AdvertBanner : Component
{
    /// <summary>Holds one template for each product.</summary>
    public const string TemplateFolder = "Adverts/Banners/";

    /// <summary>As wide as the canvas.</summary>
    [Authored]
    internal UiRect strip = null!;

    public float HeightInPixels => strip.ScreenRect.Size.Y;

    public void Dock(bool atBottom)
    {
        var edge = atBottom ? 0 : 1;
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
    }
}
