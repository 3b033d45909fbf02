namespace IDCheckerInternalKorvane;

/// <summary>The store that a set of ids is for.</summary>
public enum PlatformType
{
    Unknown = 0,
    GooglePlay = 1,
    AppStore = 2,
    Amazon = 3,
}
