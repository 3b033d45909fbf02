namespace Korvane.Helpers.Utils;

/// <summary>A remote table kept as a tab-separated sheet.</summary>
public abstract class SimpleTSVRemoteData : RemoteData
{
    /// <summary>Where the designers keep a trial copy of the sheet. The game never downloads it.</summary>
    [Authored]
    public string debugDataUrl = "";
}
