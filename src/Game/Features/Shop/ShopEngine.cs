/*
 * Sells catalogue entries to the current user and records each purchase as a key in the profile.
 * Buy takes the advert or the wallet route; both end in Deliver, which grants the reward and adds
 * the key, then Conclude, which saves and raises OnUpdate. PurchaseBought, PurchaseBlocked and
 * RestorePurchases read those keys back. Buy consults none of them, so a caller has to ask
 * beforehand.
 */
using Data;
using Data.Purchases;
using Data.Users;
using Data.World;
using Default;
using Game.Buildings.Customization;
using Game.Popups.RewardGainPopup;
using Game.UI;
using Korvane.Localization;
using Korvane.Windows;
using Korvane.Windows.Default;
using static Game.Popups.RewardGainPopup.RewardGainPopup;

namespace Game.PurchasesShop;

/// <summary>Sells the catalogue's entries for an advert or for currency, and grants what they hold.</summary>
public static class ShopEngine
{
    /// <summary>Raised after every completed purchase.</summary>
    public static Signal OnUpdate { get; } = new();

    /// <summary>
    /// Looked up at each use, so an advert that ends after a change of profile rewards the profile
    /// current by then.
    /// </summary>
    static UserInfo User => UsersController.CurrentUser;

    /// <summary>
    /// With MaxPurchases 3, a count of 2 leaves the entry for sale and a count of 3 closes it.
    /// </summary>
    public static bool PurchaseBought(Purchase purchase) =>
        User.Keys.KeyCount(purchase.PurchaseId) >= purchase.MaxPurchases;

    /// <summary>
    /// One bought entry in BlockedBy is enough; an empty array blocks nothing.
    /// </summary>
    public static bool PurchaseBlocked(Purchase purchase) => Array.Exists(purchase.BlockedBy, WasEverBought);

    /// <param name="button">Where the note appears that says why the entry cannot be bought.</param>
    public static void Buy(Purchase purchase, Transform button)
    {
        if (purchase.PriceType == Purchase.PriceTypesEnum.Ad)
            BuyForAdvert(purchase, button);
        else
            BuyFromWallet(purchase, button);
    }

    /// <summary>Grants a bundle and, in a running salon, shows what was in it.</summary>
    public static void GetReward(PurchasesList.Reward? reward)
    {
        if (reward is null)
            return;

        foreach (var price in reward.Currency)
            User.Wallet.Add(price);
        foreach (var buff in reward.Buffs)
            User.Bonuses.AddBuff(buff, buff.TimeSeconds);
        foreach (var (talent, levels) in reward.HardUpgrades)
        {
            // AddTalent is called once per level: 3 levels make three calls, 0 makes none.
            for (var level = 0; level < levels; level++)
                User.Bonuses.AddTalent(talent);
        }
        if (reward.NoAds)
            SwitchAdvertsOff();
        if (reward.Collection.Length > 0)
            GrantCollections(reward.Collection);
        UsersController.Save();

        // Without a world and its buildings controller the reward is still granted and saved, only
        // without the popup.
        if (Stage.Find<WorldController>()?.BuildingsController is not null)
            Announce(reward);
    }

    /// <summary>Brings back what the loaded profile has bought and no record keeps: the freedom from adverts.</summary>
    public static void RestorePurchases()
    {
        if (
            Resources.Load<PurchasesList>()?.Items.Any(purchase => purchase.Reward.NoAds && WasEverBought(purchase))
            == true
        )
            SwitchAdvertsOff();
    }

    public static void ShowNote(Transform button, string message) =>
        NotePopup.ShowAt(button, NotePopup.Allow.RightTop, message);

    /// <summary>
    /// One key is enough here, whatever MaxPurchases says.
    /// </summary>
    static bool WasEverBought(Purchase purchase) => User.Keys.HasKey(purchase.PurchaseId);

    static void BuyForAdvert(Purchase purchase, Transform button)
    {
        if (AdManager.RewardedAdIsReady)
            AdManager.ShowRewardedAd(OnWatched);
        else
            ShowNote(button, Localizator.Get("ad_not_ready"));

        // Nothing is granted until AdManager calls this. The statistic is added ahead of Conclude
        // so that the save there includes it.
        void OnWatched()
        {
            Deliver(purchase);
            User.Statistics.Add(StatisticsInfo.ParamType.RewardVideoWatched, 1);
            AnalyticsManager.VideoAdsWatched++;
            Conclude();
        }
    }

    static void BuyFromWallet(Purchase purchase, Transform button)
    {
        if (!User.Wallet.Check(purchase.Price))
        {
            ShowNote(button, Localizator.Get("no_money_" + purchase.Price.Type.ToString().ToLowerInvariant()));
            return;
        }

        User.Wallet.Add(-purchase.Price);
        Deliver(purchase);
        Conclude();
    }

    static void Deliver(Purchase purchase)
    {
        // GetReward saves before the key is added, so the key is stored only by the later save in
        // Conclude.
        GetReward(purchase.Reward);
        User.Keys.AddKey(purchase.PurchaseId);
    }

    static void Conclude()
    {
        UsersController.Save();
        // Raised last, so that listeners redrawing the shop already find the new key.
        OnUpdate.Invoke();
    }

    static void SwitchAdvertsOff() => AdManager.Instance.NoInterstitialAds = AdManager.Instance.NoRewardedAds = true;

    static void GrantCollections(Collection[] collections)
    {
        var rows = DataController
            .Get<BuildingsList>()
            .AllBuildings.SelectMany(building => building.Customization?.Data ?? [])
            .SelectMany(data => data.Rows);
        // A row whose requirement is already met gets no key and pays no currency. Paid rows must
        // have a Requirement.
        foreach (var row in rows.Where(row => row.IsPaid && collections.Contains(row.Collection)))
        {
            // Asked row by row, as rows of several buildings may share a key.
            if (row.Requirement!.Check(User))
                continue;
            User.Keys.AddKey(row.Requirement.Data);
            if (row.HasReward)
                User.Wallet.Add(row.BuyingReward.Currency);
        }
    }

    static void Announce(PurchasesList.Reward reward)
    {
        // Level 3 falls under talents[true] and is listed with its number; level 1 falls under
        // talents[false] and is listed with its icon. A lookup gives an empty sequence for an
        // absent group.
        var talents = reward.HardUpgrades.ToLookup(upgrade => upgrade.Level > 1);
        CountableReward[] countable =
        [
            .. talents[true].Select(upgrade => new CountableReward(Captions.Upper(upgrade.Talent.Name), upgrade.Level)),
        ];
        SimpleReward[] noAdverts = reward.NoAds ? [new(Captions.Upper("purchase_no_ads"))] : [];
        SimpleReward[] simple =
        [
            .. talents[false]
                .Select(upgrade => new SimpleReward(Captions.Upper(upgrade.Talent.Name), upgrade.Talent.Icon)),
            .. noAdverts,
            .. reward.Buffs.Select(buff => new SimpleReward(Captions.Upper(buff.Name), buff.Icon)),
            .. reward.Collection.Select(collection => new SimpleReward(
                Captions.Upper($"reward_collection_{collection}"),
                Icons.Instance.GetCustomizationCollectionIcon(collection)
            )),
        ];
        WindowsController
            .Get<RewardGainPopup>()
            .Show(
                reward.Currency,
                countable,
                simple,
                Captions.Upper("purchase_is_successful"),
                description: null,
                Localizator.Get("your_purchase")
            );
    }
}
