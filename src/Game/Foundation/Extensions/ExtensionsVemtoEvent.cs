namespace Korvane.Helpers.Extensions;

/// <summary>Listening to an event whatever its arguments.</summary>
public static class ExtensionsVemtoEvent
{
    public static void AddBaseListener(this SignalBase self, Action action) => self.AddListener(action);

    public static void RemoveBaseListener(this SignalBase self, Action action) => self.RemoveListener(action);
}
