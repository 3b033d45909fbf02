namespace Content.Interface;

/// <summary>The sorting orders of the interface's canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int Gestures = -10;
    public const int Blur = -5;
    public const int Hud = 0;
    public const int Sheet = 10;
    public const int FullScreen = 15;
    public const int Dialog = 20;
    public const int Effects = 30;
    public const int Tutorial = 40;
    public const int Note = 50;
    public const int Loading = 60;
    public const int Consent = 70;
    public const int Advert = 80;
    public const int Console = 90;
}
