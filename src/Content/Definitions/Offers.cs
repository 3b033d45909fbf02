/*
 * Builds the shop's offers once, as a fixed array that both Get and List read. The free crystals
 * are paid for by watching an ad; the rest go through ForCrystals, which sets a price in hard
 * currency. Tickets, Talent and Collection each work out the id, icon, reward and limit for their
 * kind before calling it.
 */
using Data.Purchases;
using Data.Talents;
using Game.Buildings.Customization;
using static Data.Purchases.PurchasesList;
using static Data.Users.WalletInfo;

namespace Content.Definitions;

/// <summary>The shop's catalogue. An entry's id is also the text key of its name.</summary>
static class Offers
{
    public const string FreeCrystals = "free_crystals";
    /// <summary>
    /// Must equal the name of Talents.GeneralManager, because Talent uses that name as the offer's
    /// id.
    /// </summary>
    public const string GeneralManager = "general_manager";
    public const string NoAds = "no_ads";

    /// <summary>How long the shop waits before it offers the free crystals again.</summary>
    public const float FreeCrystalsSeconds = 20 * 60;

    /// <summary>
    /// Feeds both the reward and the text that shows the count, so the two agree.
    /// </summary>
    const int FreeCrystalsCount = 10;

    static readonly Purchase[] All =
    [
        new()
        {
            Name = FreeCrystals,
            PurchaseId = FreeCrystals,
            Icon = IconSet.Get("shop_crystals"),
            PriceType = Purchase.PriceTypesEnum.Ad,
            Reward = new() { Currency = [new(MoneyType.Hard, FreeCrystalsCount)] },
            CountText = $"{FreeCrystalsCount}",
            NeedNotify = true,
        },
        Tickets("tickets_small", count: 3, crystals: 15),
        Tickets("tickets_large", count: 10, crystals: 40),
        ForCrystals("boost_rush", "shop_rush", 10, new() { Buffs = [Buffs.ServiceSpeed, Buffs.CashierSpeed] }),
        ForCrystals("boost_double", "boost_x2", 30, new() { Buffs = [Buffs.DoubleIncome] }),
        Talent(Talents.MoneyBox, "money_box", crystals: 50),
        Talent(Talents.BoostReserve, "x2_reserve", crystals: 40),
        Collection(RoomStyle.Garden, crystals: 120),
        Collection(RoomStyle.Retro, crystals: 160),
        Collection(RoomStyle.Neon, crystals: 200),
        Collection(RoomStyle.Royal, crystals: 350),
        Talent(Talents.GeneralManager, "manager_general", crystals: 250),
        ForCrystals(NoAds, "no_ads", 500, new() { NoAds = true }, limit: 1),
    ];

    /// <summary>
    /// Throws if no offer has the id, or if two share it.
    /// </summary>
    public static Purchase Get(string id) => All.Single(offer => offer.PurchaseId == id);

    public static PurchasesList List() => new() { Items = All };

    static Purchase Tickets(string id, int count, int crystals)
    {
        // The icon comes from the id: tickets_small uses shop_tickets_small.
        var offer = ForCrystals(id, $"shop_{id}", crystals, new() { Currency = [new(MoneyType.Ticket, count)] });
        // ForCrystals sets no count text, so it is filled in here.
        offer.CountText = $"{count}";
        return offer;
    }

    /// <summary>
    /// Each purchase grants one level, so the talent's highest level is also the limit on
    /// purchases.
    /// </summary>
    static Purchase Talent(BaseTalent talent, string icon, int crystals) =>
        ForCrystals(talent.Name, icon, crystals, new() { HardUpgrades = [new(talent, Level: 1)] }, talent.MaxLevel);

    static Purchase Collection(RoomStyle style, int crystals)
    {
        // Serves as both id and icon, and Tools.Symbols asks for the same icon name.
        var id = $"collection_{style.Word()}";
        return ForCrystals(id, icon: id, crystals, new() { Collection = [new Collection((int)style)] }, limit: 1);
    }

    /// <summary>
    /// Without a limit, maxPurchases is still 1, so it means something only when HasLimit is true.
    /// </summary>
    static Purchase ForCrystals(string id, string icon, int crystals, Reward reward, int? limit = null) =>
        new()
        {
            Name = id,
            PurchaseId = id,
            Icon = IconSet.Get(icon),
            PriceType = Purchase.PriceTypesEnum.Wallet,
            Price = new(MoneyType.Hard, crystals),
            Reward = reward,
            HasLimit = limit is not null,
            maxPurchases = limit ?? 1,
        };
}
