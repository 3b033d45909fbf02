/*
 * Answers from the machine's clock and local time zone, ignoring the runtime's real time.
 */
namespace Engine.Platform;

/// <summary>The machine's own clock.</summary>
public sealed class SystemCalendar : ICalendar
{
    public TimeZoneInfo Zone => TimeZoneInfo.Local;

    public DateTime UtcAt(double realTime) => DateTime.UtcNow;
}
