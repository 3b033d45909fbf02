namespace Korvane.Cheats;

/// <summary>Holds what a shake of the device should do. No device reports one.</summary>
public sealed class ShakeDetector : Component
{
    public Action? OnShaked { get; set; }
}
