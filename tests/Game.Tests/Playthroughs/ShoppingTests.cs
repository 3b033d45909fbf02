using Data;
using Data.Users;
using Data.World;
using Default;
using Game.Buildings.Customization;
using Game.Popups.RewardGainPopup;
using Game.PurchasesShop;
using Korvane.Clients;
using Korvane.Windows.Default;
using Playtest.Robot;
using static Data.Users.WalletInfo;
using static Playtest.Robot.ShopMoves;

namespace Game.Tests.Playthroughs;

public sealed class ShoppingTests : Playthrough
{
    static UserInfo User => UsersController.CurrentUser;

    static double Crystals => User.Wallet[MoneyType.Hard];

    static PurchaseSelectorButton FreeCrystals => (PurchaseSelectorButton)Card("free_crystals")!;

    [Fact]
    public void Every_entry_grants_its_bundle_and_those_that_are_bought_out_stay_away_after_a_restart()
    {
        Given(SalonSave.Growing with { Crystals = 2000 });
        Play(player =>
        {
            player.OpenShop();
            Buy(player, "tickets_small", "tickets_large", "boost_rush", "boost_double");
            Assert.Equal((13, 2000 - 95), (User.Wallet[MoneyType.Ticket], Crystals));
            Assert.Equal(
                ["CashierSpeed", "ServiceSpeed", "x2_income"],
                User.Bonuses.AllBuffs.Select(running => running.Buff.Name).Order()
            );

            Assert.Empty(OwnedStyles());
            Buy(player, "collection_garden", "collection_retro", "collection_neon", "collection_royal");
            Assert.Equal(4, OwnedStyles().Count());

            Buy(player, "general_manager", "x2_reserve", "money_box", "money_box");
            Assert.Equal(
                [1, 1, 2],
                ((string[])["general_manager", "x2_reserve", "money_box"]).Select(User.Bonuses.GetTalent)
            );
        });

        Play(player =>
        {
            OpenShop(player);
            Buy(player, "money_box");

            Assert.Equal(3, User.Bonuses.GetTalent("money_box"));
            Assert.Equal(
                [
                    "free_crystals",
                    "boost_rush",
                    "boost_double",
                    "tickets_small",
                    "tickets_large",
                    "x2_reserve",
                    "no_ads",
                ],
                Stage.FindAll<PurchaseButton>().Select(card => card.purchaseId)
            );
        });
    }

    [Fact]
    public void Free_crystals_take_a_whole_advert_and_wait_out_their_timer_across_restarts()
    {
        Given(SalonSave.Starter);
        Play(player =>
        {
            player.OpenShop();
            player.Game.WaitUntil(() => AdManager.RewardedAdIsReady);
            player.TapOffer("free_crystals");
            player.Game.Wait(1);
            player.Back();
            player.Game.Wait(2);
            Assert.Equal(0, Crystals);

            player.TapOffer("free_crystals");
            player.WatchAdvert();
            player.Dismiss<RewardGainPopup>();
            Assert.Equal(10, Crystals);
        });

        Play(player =>
        {
            OpenShop(player);
            player.TapOffer("free_crystals");
            player.Game.Wait(1);
            Assert.Null(Stage.Find<AdvertCard>());
            Assert.StartsWith("More in 18:", FreeCrystals.Timer!.timerText.Text);
        });

        LetPass(TimeSpan.FromMinutes(16));
        Play(player =>
        {
            OpenShop(player);
            Assert.False(FreeCrystals.BuyButton!.Interactable);
            player.Game.WaitUntil(() => FreeCrystals.BuyButton.Interactable);
            player.TapOffer("free_crystals");
            player.WatchAdvert();
            Assert.Equal(20, Crystals);
        });
    }

    [Fact]
    public void An_unaffordable_entry_changes_nothing_and_freedom_from_adverts_outlasts_a_restart()
    {
        Given(SalonSave.Starter with { Crystals = 514 });
        Play(player =>
        {
            player.OpenShop();
            Buy(player, "no_ads");
            player.TapOffer("tickets_small");

            var note = player.Expect<NotePopup>();
            player.Game.Wait(0.5);
            var tapped = Card("tickets_small")!.FindInChildren<Button>()!.UiRect.ScreenRect;
            var covered = note.field.ScreenRect.Intersect(tapped);
            Assert.Equal("Not enough crystals", note.message.Text);
            Assert.Equal(0, covered.Width * covered.Height);
            Assert.Equal((14, 0, false), (Crystals, User.Wallet[MoneyType.Ticket], User.Keys.HasKey("tickets_small")));
        });

        Play(player =>
        {
            OpenShop(player);
            player.TapOffer("free_crystals");

            Assert.Equal((24, null, null), (Crystals, Stage.Find<AdvertCard>(), Card("no_ads")));
            Assert.True(AdManager.Instance.NoInterstitialAds);
        });
    }

    static void OpenShop(Player player)
    {
        player.CloseWelcome();
        player.OpenShop();
    }

    static void Buy(Player player, params string[] ids)
    {
        foreach (var id in ids)
        {
            player.TapOffer(id);
            player.Dismiss<RewardGainPopup>();
        }
    }

    // The collections of which the player owns every row, in every room.
    static IEnumerable<Collection> OwnedStyles() =>
        from building in DataController.Get<BuildingsList>().AllBuildings
        from data in building.Customization?.Data ?? []
        where data is BuildingCustomizationData
        from row in data.Rows
        where row.IsPaid
        group row by row.Collection into style
        where style.All(row => row.Requirement!.Check(User))
        select style.Key;
}
