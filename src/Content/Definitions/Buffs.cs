using Data.Buffs;
using static Game.BonusManager;

namespace Content.Definitions;

/// <summary>The bonuses that last for a while.</summary>
static class Buffs
{
    const float Minute = 60;

    // Nothing else adds to this parameter, so the boost is exactly a doubling. It has a timer of its own on the HUD.
    public static ParamBuff DoubleIncome { get; } =
        Buff("x2_income", "boost_x2", 60 * Minute, new(ParamTypes.IncomeMultiplier, 1), timed: false);

    public static ParamBuff ServiceSpeed { get; } =
        Buff("ServiceSpeed", "boost_service", 5 * Minute, new(ParamTypes.CraftingSpeed, -0.5f));

    public static ParamBuff CashierSpeed { get; } =
        Buff("CashierSpeed", "boost_cashier", 5 * Minute, new(ParamTypes.CashSpeed, -0.5f));

    public static BuffsList List() => new() { Items = [DoubleIncome, ServiceSpeed, CashierSpeed] };

    static ParamBuff Buff(string name, string icon, float seconds, ParamValue effect, bool timed = true) =>
        new()
        {
            Name = name,
            Icon = IconSet.Get(icon),
            TimeSeconds = seconds,
            Values = [effect],
            ShowDefaultTimer = timed,
        };
}
