using System.Runtime.CompilerServices;

namespace Services.Analytics;

/// <summary>A client with no server behind it, whose calls become lines of the analytics log.</summary>
abstract class LoggedClient(AnalyticsLog log, string name)
{
    internal void Record(object? arguments = null, [CallerMemberName] string call = "") =>
        log.Write(name, call, arguments);
}
