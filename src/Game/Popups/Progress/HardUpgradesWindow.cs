/*
 * Lists the talents the current user may buy and sells the next level of the one a row hands back.
 * Refresh fills pooled rows from the user's data and gives each row BuyTalent as its callback;
 * BuyTalent ends in Refresh, so the list is drawn anew after each purchase.
 */
using Data;
using Data.Talents;
using Data.Users;
using Game.PurchasesShop;
using Korvane.Sound;
using Korvane.Windows;
using Korvane.Windows.Tools;

namespace Game.Popups;

/// <summary>The talents shop. It holds at least one <see cref="HardUpgradeRow"/>.</summary>
public sealed class HardUpgradesWindow : BaseWindowWithAnimation
{
    const string BuySoundName = "ShopBuy";

    RowPool<HardUpgradeRow> Rows => field ??= new(this);

    public new void Show()
    {
        base.Show();
        Refresh();
    }

    public void Refresh()
    {
        var user = UsersController.CurrentUser;
        var used = 0;
        foreach (var talent in DataController.Get<TalentsList>().Talents)
        {
            // A talent without a Requirement yields null, which is not false, so it is listed;
            // only a failed check leaves it out.
            if (!talent.PurchaseOnly && talent.Requirement?.Check(user) != false)
                Rows[used++].Show(talent, user.Bonuses.GetTalent(talent.Name), BuyTalent);
        }
        // Rows are reused from the front, so those past the last one filled would otherwise keep
        // showing talents of an earlier, longer list.
        Rows.HideFrom(used);
    }

    public void BuyTalent(BaseTalent talent)
    {
        var user = UsersController.CurrentUser;
        // The price is that of the level being bought: a user at level 2 pays for level 3. It is
        // therefore read before AddTalent.
        var price = talent.GetPrice(user.Bonuses.GetTalent(talent.Name) + 1);
        user.Wallet.Add(-price);
        user.Bonuses.AddTalent(talent);
        user.Statistics.Add(StatisticsInfo.ParamType.HardUpgradesBought, 1);
        user.Statistics.Add(StatisticsInfo.ParamType.HardMoneySpend, (int)price.Value);
        SoundManager.Instance.Play(BuySoundName);
        Refresh();
    }

    protected override void WhenCreated() => ShopEngine.OnUpdate.AddListener(Refresh);

    protected override void WhenDestroyed()
    {
        ShopEngine.OnUpdate.RemoveListener(Refresh);
        base.WhenDestroyed();
    }
}
