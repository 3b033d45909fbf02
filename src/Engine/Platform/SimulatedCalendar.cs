namespace Engine.Platform;

/// <summary>A clock that moves only with the runtime's real time, so that a run can be repeated.</summary>
public sealed class SimulatedCalendar : ICalendar
{
    /// <summary>The moment the runtime started. Change it to set the device's clock.</summary>
    public DateTime Start { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone => TimeZoneInfo.Utc;

    public DateTime UtcAt(double realTime) => Start.AddSeconds(realTime);
}
