namespace Game.UI;

/// <summary>Lends the timers below it to running buffs, and copies the first when all are out.</summary>
public sealed class TimersPanel : UIItem
{
    readonly List<Timer> inActiveTimers = [];
    Timer? baseTimer;

    public override void Init(WorldController worldController)
    {
        base.Init(worldController);
        var timers = FindAllInChildren<Timer>(includeInactive: true);
        baseTimer = timers.FirstOrDefault();
        if (baseTimer is null)
            Log.Error("Can't find timers");
        foreach (var timer in timers)
            timer.Init(ReturnTimer);
    }

    /// <summary>A hidden timer that comes back by itself when it is hidden again; none from a panel without timers.</summary>
    public Timer? GetTimer()
    {
        if (inActiveTimers.Count == 0)
            baseTimer?.Clone(baseTimer.Transform.Parent).Init(ReturnTimer);
        if (inActiveTimers is not [var timer, ..])
            return null;
        inActiveTimers.RemoveAt(0);
        return timer;
    }

    public void ReturnTimer(Timer timer)
    {
        if (!inActiveTimers.Contains(timer))
            inActiveTimers.Add(timer);
    }
}
