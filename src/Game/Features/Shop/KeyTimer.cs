using System.Globalization;
using Data.Users;
using Game.UI;
using Korvane.Helpers;

namespace Game.PurchasesShop;

/// <summary>Counts down until a key of the player's has reached an age, and then hides.</summary>
public sealed class KeyTimer : Component
{
    [Authored]
    internal Label timerText = null!;

    /// <summary>The key of a text whose {0} is the time left.</summary>
    [Authored]
    internal string localizableTextFormat = "timeExpire";

    /// <summary>Whole days, when there are any, are put in front of this.</summary>
    [Authored]
    internal string timeFormat = "{0:hh}:{0:mm}:{0:ss}";

    string key = "";
    float time;

    public void Show(string key, float time)
    {
        this.key = key;
        this.time = time;
        SceneObject.SetActive(true);
        Restart();
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Refresh()
    {
        var secondsLeft = time - UsersController.CurrentUser?.Keys.KeyOld(key);
        if (secondsLeft is not > 0)
        {
            Hide();
            return;
        }

        var left = TimeSpan.FromSeconds(secondsLeft.Value);
        var days = left.Days > 0 ? $"{left.Days}:" : "";
        timerText.Text = Captions.Format(
            localizableTextFormat,
            days + string.Format(CultureInfo.InvariantCulture, timeFormat, left)
        );
    }

    // The shop refreshes its buttons before it opens, when no routine can start.
    protected override void WhenEnabled() => Restart();

    void Restart()
    {
        Refresh();
        StopAllRoutines();
        if (IsRunning)
            StartRoutine(Tick());
    }

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return WaitFor.Second;
            Refresh();
        }
    }
}
