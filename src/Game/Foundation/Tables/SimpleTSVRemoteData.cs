namespace Korvane.Helpers.Utils;

/// <summary>A remote table kept as a tab-separated sheet.</summary>
public abstract class SimpleTSVRemoteData : RemoteData;
