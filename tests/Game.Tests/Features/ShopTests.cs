/*
 * Checks purchases from payment to reward, and which entries the shop displays. ForCrystals
 * describes an entry with a crystal price, Stock makes entries the whole purchase list, and
 * ShopWith opens a shop with the given cards in one section. Some tests call ShopEngine directly,
 * others press the cards and then let game time pass. A price of zero makes an entry free to take.
 */
using Data;
using Data.Purchases;
using Data.Users;
using Default;
using Game.Popups.RewardGainPopup;
using Game.PurchasesShop;
using Game.Tests.Simulation;
using Game.Tests.State;
using static Data.Users.WalletInfo;
using static Game.PurchasesShop.PurchaseSelectorButton;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Features;

public sealed class ShopTests
{
    static UserInfo User => UsersController.CurrentUser;

    [Fact]
    public void A_bundle_is_paid_for_granted_and_listed_and_an_unaffordable_one_changes_nothing() =>
        SmallSalon.Play(salon =>
        {
            var note = NewNotePopup();
            var popup = Bare.Window(new RewardGainPopup(), template =>
            {
                // The new field is created before the right side is evaluated, so the last child
                // is that very field and the label lands inside it.
                foreach (var type in Enum.GetValues<ItemField.FieldType>())
                    Bare.Element(new ItemField { type = type }, template.slots.Transform).mainText = Part<Label>(
                        template.slots.Transform.Children[^1]
                    );
            });
            var bundle = ForCrystals(
                "bundle",
                10,
                new()
                {
                    Currency = [new(MoneyType.Soft, 500), new(MoneyType.Ticket, 2)],
                    Buffs = [SalonDefinitions.Buff(SalonDefinitions.Rush)],
                    HardUpgrades = [new(SalonDefinitions.Talent(SalonDefinitions.Retired), 2)],
                    Collection = [new(0)],
                }
            );
            var updates = 0;
            ShopEngine.OnUpdate.AddListener(() => updates++);

            User.Wallet.Set(MoneyType.Hard, 9);
            ShopEngine.Buy(bundle, popup.Transform);
            // Nine crystals do not cover ten: the player gets a note, the wallet keeps its nine
            // and no update is raised.
            Assert.Equal(("no_money_hard", 9, 0), (note.message.Text, User.Wallet[MoneyType.Hard], updates));

            User.Wallet.Set(MoneyType.Hard, 20);
            ShopEngine.Buy(bundle, popup.Transform);
            Assert.Equal((10, 500, 1), (User.Wallet[MoneyType.Hard], SmallSalon.Coins, updates));
            Assert.Equal(2, User.Bonuses.GetTalent(SalonDefinitions.Retired));
            // Slots follow a fixed order of kinds, not that of the bundle: here the talent
            // precedes the buff, although Buffs is written first above.
            Assert.Equal(
                ["500", "2", "RETIRED", "SERVICESPEED", "REWARD_COLLECTION_PLAIN"],
                popup.FindAllInChildren<ItemField>().Select(slot => slot.mainText!.Text)
            );

            ShopEngine.Buy(bundle, popup.Transform);
            // The second purchase uses up the last ten crystals, but the collection is not granted
            // twice: still one "curls" key and four prestige.
            Assert.Equal((1, 4), (User.Keys.KeyCount("curls"), User.Wallet[MoneyType.Prestige]));
        });

    [Fact]
    public void Freedom_from_adverts_outlasts_a_restart_and_then_grants_advert_entries_at_once()
    {
        using var saves = new SaveFolder();
        SmallGame.Play(saves.Path, game =>
        {
            var noAdverts = Stock(ForCrystals("no_ads", 0, new() { NoAds = true }))[0];
            // Restoring before anything was bought must not switch the adverts off.
            ShopEngine.RestorePurchases();
            Assert.False(AdManager.Instance.NoRewardedAds);
            ShopEngine.Buy(noAdverts, LiveCanvas());
            // Time runs on before the first game ends, because the second one knows only what has
            // reached the save folder.
            game.Runtime.StepFor(6);
        });

        SmallGame.Play(saves.Path, _ =>
        {
            // The list is built anew in each game, so the entry needs the same id as before for
            // the saved purchase to be matched to it.
            Stock(ForCrystals("no_ads", 0, new() { NoAds = true }));
            ShopEngine.RestorePurchases();
            Assert.True(AdManager.Instance.NoInterstitialAds);

            // This entry names no price and leaves PriceType at its default. It is granted at once
            // and counted as a watched video, which is how an advert entry behaves here once
            // adverts are off.
            ShopEngine.Buy(
                new()
                {
                    PurchaseId = "gift",
                    Reward = new() { Currency = [new(MoneyType.Hard, 7)] },
                },
                LiveCanvas()
            );
            Assert.Equal(
                (7, 1),
                (User.Wallet[MoneyType.Hard], User.Statistics.Get(StatisticsInfo.ParamType.RewardVideoWatched))
            );
        });
    }

    [Fact]
    public void Entries_that_are_bought_out_or_blocked_leave_the_shop_with_their_section() =>
        Run(game =>
        {
            var (big, small) = (ForCrystals("big", 0, new()), ForCrystals("small", 0, new()));
            (big.HasLimit, small.BlockedBy, small.NeedNotify) = (true, [big], true);
            Stock(big, small);
            var shop = ShopWith(new PurchaseButton { purchaseId = "big" }, new PurchaseButton { purchaseId = "small" });
            Assert.True(shop.NeedNotify);

            shop.FindInChildren<PurchaseButton>()!.Buy();
            game.Runtime.Step();

            // The section goes with its last card, and the notification of the blocked entry must
            // not linger.
            Assert.Null(shop.FindInChildren<PurchaseButtonsPack>());
            Assert.False(shop.NeedNotify);
        });

    [Fact]
    public void A_timed_entry_counts_down_after_it_is_taken_and_then_opens_by_itself() =>
        Run(game =>
        {
            // "dear" fails its MoneyEnough condition for lack of 99 crystals, so the card moves on
            // to "gift", which has not been taken yet and is therefore open.
            Stock(ForCrystals("dear", 99, new()), ForCrystals("gift", 0, new()));
            var template = new PurchaseSelectorButton
            {
                Purchases = [new("dear", RequirementType.MoneyEnough), new("gift", RequirementType.KeyOldGreater, 10)],
            };
            // The template needs its scene object before the timer and the button can be placed
            // under its Transform.
            Bare.Element(template);
            (template.Timer, template.BuyButton) = (
                Bare.Element(new KeyTimer { localizableTextFormat = "{0}" }, template.Transform),
                Part<Button>(template.Transform)
            );
            var shop = ShopWith(template);
            var card = shop.FindInChildren<PurchaseSelectorButton>()!;
            Assert.Equal(
                ("gift", true, false),
                (card.purchaseId, card.BuyButton!.Interactable, card.Timer!.SceneObject.IsActive)
            );

            card.Buy();
            // The shop is reopened so that the card is set up again with the purchase already
            // made.
            shop.Hide();
            shop.Show();
            game.Runtime.StepFor(3.5);
            // After 3.5 of the 10 seconds 6.5 remain, and the text drops the half. Eight seconds
            // more bring the total to 11.5, and the button opens with no further call.
            Assert.Equal(("00:00:06", false), (card.Timer.timerText.Text, card.BuyButton.Interactable));

            game.Runtime.StepFor(8);
            Assert.True(card.BuyButton.Interactable);
        });

    static Purchase ForCrystals(string id, double crystals, PurchasesList.Reward reward) =>
        new()
        {
            PurchaseId = id,
            PriceType = Purchase.PriceTypesEnum.Wallet,
            Price = new(MoneyType.Hard, crystals),
            Reward = reward,
        };

    /// <summary>
    /// Replaces the whole purchase list and adds the resources to the current runtime, so it must
    /// be called inside a running game and before the shop is opened.
    /// </summary>
    static Purchase[] Stock(params Purchase[] items)
    {
        DataController.Get<PurchasesList>().Items = items;
        Runtime.Current.Host.Resources.Add(() => new AdManager()).Add(() => new Icons());
        return items;
    }

    static Shop ShopWith(params PurchaseButton[] cards)
    {
        var shop = Bare.Window(new Shop(), template =>
        {
            var pack = Part<PurchaseButtonsPack>(template.Transform).Transform;
            // A card that already has a scene object keeps it along with its children, and a plain
            // one gets its object here.
            foreach (var card in cards)
                (card.SceneObject is null ? Bare.Element(card) : card).Transform.SetParent(pack);
        });
        shop.Show();
        return shop;
    }
}
