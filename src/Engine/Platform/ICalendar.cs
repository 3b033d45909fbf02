namespace Engine.Platform;

/// <summary>The device's date and time.</summary>
public interface ICalendar
{
    TimeZoneInfo Zone { get; }

    DateTime UtcAt(double realTime);
}
