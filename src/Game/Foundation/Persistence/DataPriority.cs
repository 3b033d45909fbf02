namespace Korvane.Persistence;

/// <summary>How deep a reset goes.</summary>
public enum DataPriority
{
    App = -4096,
    User = 0,
    Company = 4096,
}
