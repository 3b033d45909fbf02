/*
 * Shows the soft-currency income and follows the income manager's recalculations. Show sets the
 * first value without a pulse and subscribes; later changes go through Refresh. Values are held
 * per second and turned into a per-minute caption when written.
 */
using Data;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>The salon's coins per minute. An animator on its object plays "Pulse" whenever they change.</summary>
public sealed class IncomeIndicator : Component
{
    /// <summary>
    /// About 0.00024 coins per second: a move from 2 to 2.0001 is ignored, one to 2.001 is shown.
    /// </summary>
    const double SmallestChange = 1.0 / 4096;

    [Authored]
    internal Image icon = null!;

    [Authored]
    internal Label text = null!;

    double lastValue;

    public void Show(WorldController worldController)
    {
        icon.Sprite = Icons.Instance.Get(MoneyType.Soft);
        SetValue(worldController.IncomeManager.IncomeCoinsPerSecond);
        worldController.IncomeManager.OnReCalc.AddListener(Refresh);
    }

    public void SetValue(double value)
    {
        text.Text = "+" + Captions.PerMinute(value);
        // Moves only together with the label, so small steps add up until they pass the threshold.
        lastValue = value;
    }

    public void Refresh(IncomeManager incomeManager)
    {
        if (Math.Abs(incomeManager.IncomeCoinsPerSecond - lastValue) <= SmallestChange)
            return;
        SetValue(incomeManager.IncomeCoinsPerSecond);
        Find<Animator>()?.Play("Pulse");
    }
}
