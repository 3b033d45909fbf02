namespace Korvane.Helpers;

/// <summary>The waits that routines most often yield.</summary>
public static class WaitFor
{
    public static Wait EndOfFrame => Wait.EndOfFrame;

    /// <summary>One second of game time.</summary>
    public static Wait Second => Wait.Seconds(1);
}
