using Default;
using Game;
using Game.UI;
using Timer = Game.UI.Timer;

namespace Data.Buffs;

/// <summary>Counts a buff down on the HUD and has the record drop it when its time is up.</summary>
public sealed class ParamBuffBehaviour : BuffBehaviour
{
    Timer? timer;
    TimeSpan? spelt;
    double expires;
    BonusManager bonusManager = null!;
    BaseBuff buff = null!;

    /// <summary>The share of the buff's length that is left; above 1 for a buff that was extended.</summary>
    public float Progress => (float)ExpiresSeconds / buff.TimeSeconds;

    public double ExpiresSeconds => expires - SyncTime.SyncedTime;

    /// <summary>Read by the timer in every frame, so it is spelt anew only when the second changes.</summary>
    public string ExpiresTimeString
    {
        get
        {
            var left = TimeSpan.FromSeconds((long)ExpiresSeconds);
            if (left == spelt)
                return field;

            spelt = left;
            return field =
                left.TotalHours < 1
                    ? $"{left.Minutes}:{left.Seconds:00}"
                    : $"{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}";
        }
    } = "";

    public override void Init(
        BonusManager bonusManager,
        TimersPanel? timersPanel,
        BaseBuff buff,
        double expires,
        bool showDefaultTimer
    )
    {
        this.bonusManager = bonusManager;
        this.buff = buff;
        this.expires = expires;
        if (!showDefaultTimer)
        {
            HideTimer();
        }
        else if (timer is null && timersPanel is not null)
        {
            timer = timersPanel.GetTimer();
            timer?.Show(buff.Icon, null, null, () => ExpiresTimeString);
        }
    }

    public override void Remove()
    {
        HideTimer();
        SceneObject.Destroy();
    }

    public override void Kill() => Remove();

    protected override void StepFrame()
    {
        // A behaviour that the manager discarded uninitialised lasts until the end of the frame.
        if (bonusManager is null || ExpiresSeconds >= 0 || bonusManager.TryGetBuffExpires(buff.Name, out _))
            return;

        bonusManager.BonusesInfo.CheckFields();
        Kill();
    }

    void HideTimer()
    {
        timer?.Hide();
        timer = null;
    }
}
