using Data;
using Data.World;
using Game.Buildings;
using Game.Popups;
using Game.Popups.BuildingsPopups;
using Korvane.Windows;
using Korvane.Windows.Default;
using Playtest.Robot;

namespace Playtest.Bot;

/// <summary>
/// A steady player who watches no adverts. Every little while it follows any tutorial, claims its rewards, picks up
/// tips and goes shopping: through each room's window, buying the cheapest thing it can afford, unless it is saving
/// for a new room, worker or city that a few minutes' income would pay for. Desks, places and posters earn nothing
/// while they stand idle, so it buys them only when the salon shows it lacks them: someone waiting at every desk, a
/// car park whose sign keeps reading 0 while no room has a line (or often does, where a place costs a few seconds'
/// income), or one whose sign seldom does. What is lacking comes first, a level at a time, and so does whatever the
/// quest in hand asks to build or upgrade.
/// </summary>
public sealed class Bot(Player player)
{
    const double SavingMinutes = 6;
    const double GoalMemorySeconds = 120;
    const int MostBuysPerPage = 40;
    const double PauseSeconds = 4;
    const int MostGuidedTaps = 6;

    /// <summary>How many of the last rounds' looks at the car park's sign are remembered.</summary>
    const int Glances = 5;

    /// <summary>
    /// A car park whose sign has read "0" at every glance of late is turning cars away; one that fills now and then, as
    /// cars come in bunches, is no reason yet to pay for places.
    /// </summary>
    const int FullGlances = Glances;

    /// <summary>
    /// A car park whose sign has read "0" this often of late is likely turning cars away, and a place is worth buying
    /// on that if it is cheap.
    /// </summary>
    const int OftenFullGlances = 4;

    /// <summary>
    /// A place is cheap when it costs no more than these minutes of income, a few seconds' worth: rarely so in the
    /// first city, where a place is a real outlay, and often in the later ones, whose income outgrows the places.
    /// </summary>
    const double CheapPlaceMinutes = 0.05;

    /// <summary>A car park whose sign has read "0" no more often than this of late has room for more customers.</summary>
    const int SeldomFullGlances = 1;

    /// <summary>Desks that have had someone waiting at each this often of late are too few or too slow.</summary>
    const int QueuedGlances = 3;

    readonly QuestErrands errands = new(player);
    double? goal;
    double goalSeenAt;
    double? urgentSaving;
    double urgentSeenAt;
    readonly Queue<double> freeShares = [];
    readonly Queue<bool> desksQueued = [];

    Session Game => player.Game;

    /// <summary>Every purchase the bot made, in order: when, in which city, of what kind and for how much.</summary>
    public List<Purchase> Purchases { get; } = [];

    static double Coins => Data.Users.UsersController.CurrentUser.Wallet.Get(Data.Users.WalletInfo.MoneyType.Soft);

    /// <summary>What the HUD says the salon earns per minute.</summary>
    static double ShownIncomePerMinute =>
        Stage.Find<Game.UI.IncomeIndicator>()?.text.Text is { } text
            ? ShownAmount.Read(text.TrimStart('+').Split('/')[0]) ?? 0
            : 0;

    /// <summary>Plays one round of everything a player does now and then.</summary>
    public void Round()
    {
        // Some guides wait for something to happen, so a few taps where the hand points are enough for now.
        for (var taps = 0; taps < MostGuidedTaps && HudMoves.Hand is not null; taps++)
            player.FollowHand();
        CloseAll();
        ClaimRewards();
        foreach (var tips in Stage.FindAll<DepartmentAdditionalReward>().Where(tips => tips.IsRunning).Take(3))
            player.TapInCity(tips);
        CloseAll();

        errands.Run();
        CloseAll();
        BuyPlots();
        var asked = QuestAsks();
        var desksShort = DesksShort() || asked == Purchase.Desks;
        var (outdoors, dearest) = Outdoors();
        if (outdoors is null && asked is Purchase.Parking or Purchase.Advertising)
            (outdoors, dearest) = (asked, double.PositiveInfinity);
        // Customers standing in a room's line keep their cars parked: that room wants workers, not more places, and
        // the rooms are shopped below.
        if (outdoors == Purchase.Parking && asked != Purchase.Parking && RoomQueued())
            outdoors = null;
        if (!desksShort && outdoors is null)
            urgentSaving = null;
        if (desksShort)
            ShopDesks();
        if (outdoors is not null)
            ShopForecourt(outdoors, dearest);
        ShopDepartments();
        Shop<BuildingsBuyWindow>(() => player.OpenFromHud<BuildingsBuyWindow>("build"), kind: null);
        RaisePrestige();
        MoveOn();
        Game.Wait(PauseSeconds);
    }

    /// <summary>Claims the waiting quest rewards; a gift button that opens nothing is left alone until later.</summary>
    void ClaimRewards()
    {
        while (HudMoves.HudButton("gift") is { Interactable: true } gift)
        {
            player.Tap(gift);
            Game.Wait(1);
            if (Player.Open<QuestRewardPopup>() is not { } popup)
                return;
            player.Tap(popup.FindAllInChildren<Button>().Last(button => button.FindInChildren<Label>() is not null));
            Game.WaitUntil(() => !popup.SceneObject.IsActive);
        }
    }

    /// <summary>Presses the back key until no window is open.</summary>
    public void CloseAll()
    {
        for (var presses = 0; presses < 6 && Stage.FindAll<BaseWindow>().Any(IsOpenWindow); presses++)
        {
            player.Back();
            Game.Wait(0.4);
        }
    }

    static bool IsOpenWindow(BaseWindow window) => window.IsActive;

    /// <summary>Buys the free buildings of a new city from their plots.</summary>
    void BuyPlots()
    {
        var buildings = Game.World.BuildingsController;
        foreach (var name in (string[])["department_1", "cashier_1", "parking", "advertisement"])
        {
            var definition = DataController.Get<BuildingsList>()[name]!;
            if (buildings[definition] is not null || !buildings.TryGetBuildingObject(definition, out _))
                continue;
            var question = player.OpenBuilding<BuildingBuyPopup>(name);
            player.Tap(question.BuyButton);
            Game.Wait(1.5);
            CloseAll();
        }
    }

    void ShopDepartments()
    {
        var sheet = player.OpenBuilding<DepartmentsUpgradesPopup>("department_1");
        var owned = Game.World.BuildingsController.Departments.Count;
        for (var room = 0; room <= owned && room < DepartmentsUpgradesPopup.AllDepartments().Count(); room++)
        {
            if (room > 0)
            {
                player.Tap(sheet.nextBuildingButton);
                Game.Wait(0.6);
            }
            ShopPage(sheet, Purchase.Departments);
            if (sheet.tabsController.Tabs[1].IsRunning)
            {
                player.Tap(sheet.tabsController.Tabs[1]);
                Game.Wait(0.6);
                ShopPage(sheet, Purchase.Departments);
                player.Tap(sheet.tabsController.Tabs[DepartmentsUpgradesPopup.ServiceTab]);
                Game.Wait(0.6);
            }
        }
        CloseAll();
    }

    /// <summary>
    /// Reads the car park's sign and tells what it has shown of late: a car park that keeps filling up wants more
    /// places, and one that has seldom been full wants more customers, so a bigger billboard; null when neither. The
    /// price is the most that the next level is worth on what the sign has shown.
    /// </summary>
    (string? Kind, double Dearest) Outdoors()
    {
        if (Game.World.BuildingsController.Parking is not { ParkingObject.placeCounter: { } sign } parking)
            return (null, 0);
        if (!int.TryParse(sign.Text, out var places) || parking.Capacity <= 0)
            return (null, 0);
        freeShares.Enqueue((double)places / parking.Capacity);
        if (freeShares.Count > Glances)
            freeShares.Dequeue();
        if (freeShares.Count < Glances)
            return (null, 0);
        var full = freeShares.Count(share => share <= 0);
        return full >= FullGlances ? (Purchase.Parking, double.PositiveInfinity)
            : full >= OftenFullGlances ? (Purchase.Parking, ShownIncomePerMinute * CheapPlaceMinutes)
            : full <= SeldomFullGlances ? (Purchase.Advertising, double.PositiveInfinity)
            : (null, 0);
    }

    /// <summary>The kind of thing that the quest in hand asks to build or upgrade, if any.</summary>
    static string? QuestAsks() =>
        Data.Users.UsersController.CurrentUser.Quests.CurrentQuest
            is { Type: Data.Quests.QuestInfo.QuestType.Upgrade or Data.Quests.QuestInfo.QuestType.Build } quest
            ? Purchase.KindOf(quest.BuildingName)
            : null;

    /// <summary>
    /// Looks at the desks and tells whether, of late, someone has often stood waiting at every one of them while
    /// each cashier was busy.
    /// </summary>
    bool DesksShort()
    {
        var desks = Game.World.BuildingsController.Cashes;
        desksQueued.Enqueue(desks.Count > 0 && desks.All(Bottlenecks.Overrun));
        if (desksQueued.Count > Glances)
            desksQueued.Dequeue();
        return desksQueued.Count(queued => queued) >= QueuedGlances;
    }

    /// <summary>Whether some room has every worker busy and someone standing waiting, as the salon shows it.</summary>
    bool RoomQueued() =>
        Game.World.BuildingsController.Departments.Any(room =>
            !room.CarryingCapacityIsMaxUpgraded && Bottlenecks.Overrun(room)
        );

    /// <summary>Hires another desk or speeds the desks up, when they are short.</summary>
    void ShopDesks()
    {
        ShopPage(player.OpenBuilding<CashesUpgradesPopup>("cashier_1"), Purchase.Desks, urgent: true);
        CloseAll();
    }

    /// <summary>Buys a level of the car park or of the billboard, whichever holds the salon back.</summary>
    void ShopForecourt(string kind, double dearest)
    {
        var forecourt = player.OpenBuilding<ParkingUpgradesPopup>("parking");
        var tab = kind == Purchase.Parking ? 0 : 1;
        if (forecourt.tabsController.CurrentTab != tab)
        {
            player.Tap(forecourt.tabsController.Tabs[tab]);
            Game.Wait(0.8);
        }
        ShopPage(forecourt, kind, urgent: true, dearest);
        CloseAll();
    }

    void Shop<T>(Func<T> open, string? kind)
        where T : BaseWindow
    {
        ShopPage(open(), kind);
        CloseAll();
    }

    /// <summary>Buys on one page of a window for as long as something there is worth it.</summary>
    /// <param name="kind">What the page sells, or null where that is told by the building it adds.</param>
    /// <param name="urgent">
    /// Whether this page holds the salon back: its next level is bought first, from all the coins, or else saved for.
    /// </param>
    /// <param name="dearest">The most that a level here is worth buying for.</param>
    void ShopPage(BaseWindow window, string? kind, bool urgent = false, double dearest = double.PositiveInfinity)
    {
        Game.Wait(0.5);
        if (urgent)
            urgentSaving = null;
        for (var buys = 0; buys < MostBuysPerPage; buys++)
        {
            var offers = Offer.On(window);
            NoteGoal(offers);
            offers.RemoveAll(offer => offer.Price > dearest);
            var budget = urgent ? Coins : Coins - GoalSaving - UrgentSaving;
            var pick = offers
                .Where(offer => offer.IsAffordable && (offer.IsNewThing || offer.Price <= budget))
                .MinBy(offer => offer.Price);
            if (urgent && pick is null)
                SaveFor(offers);
            if (pick is null)
                return;
            var (owned, coins) = (OwnedBuildings(), Coins);
            player.Tap(pick.Button);
            Game.Wait(0.3);
            Note(kind, owned, coins, pick.Price);
            if (pick.IsNewThing)
                goal = null;
            // A purchase may ask to be confirmed.
            if (Player.Open<BuildingBuyPopup>() is { } question)
            {
                player.Tap(question.BuyButton);
                Game.Wait(1);
                Note(kind, owned, coins, pick.Price);
                return;
            }
            // What holds the salon back gets one level at a time, and a fresh look before the next.
            if (urgent)
                return;
        }
    }

    HashSet<string> OwnedBuildings() =>
        [.. Game.World.BuildingsController.AllBuildings.Select(row => row.State.BuildingInfo!.Name)];

    /// <summary>Writes down a purchase once the wallet shows it paid; a new building tells its own kind.</summary>
    void Note(string? kind, HashSet<string> ownedBefore, double coinsBefore, double price)
    {
        var added = OwnedBuildings().Except(ownedBefore).FirstOrDefault();
        kind = added is null ? kind : Purchase.KindOf(added);
        if (kind is null || (added is null && Coins >= coinsBefore))
            return;
        Purchases.Add(new(Clock.RealTime / 60, Game.World.World!.Name, kind, price));
    }

    /// <summary>Chooses the new thing to save for: the cheapest that a few minutes of income would pay for.</summary>
    void NoteGoal(List<Offer> offers)
    {
        var cheapest = WorthSavingFor(offers)
            .Where(offer => offer.IsNewThing)
            .Select(offer => (double?)offer.Price)
            .Min();
        if (cheapest is not { } price)
            return;
        if (goal is null || price <= goal || Clock.RealTime - goalSeenAt >= GoalMemorySeconds)
            (goal, goalSeenAt) = (price, Clock.RealTime);
    }

    /// <summary>The coins being put by for a new thing.</summary>
    double GoalSaving => Clock.RealTime - goalSeenAt < GoalMemorySeconds ? goal ?? 0 : 0;

    /// <summary>The coins being put by for the next level of whatever holds the salon back.</summary>
    double UrgentSaving => Clock.RealTime - urgentSeenAt < GoalMemorySeconds ? urgentSaving ?? 0 : 0;

    /// <summary>Puts the coins by for the cheapest next level on a page that holds the salon back, if it is in reach.</summary>
    void SaveFor(List<Offer> offers)
    {
        if (WorthSavingFor(offers).MinBy(offer => offer.Price) is { } next)
            (urgentSaving, urgentSeenAt) = (next.Price, Clock.RealTime);
    }

    /// <summary>
    /// What the coins in hand do not pay for but a few minutes of income would. Crystals are not earned by the minute,
    /// so what costs crystals is never among them.
    /// </summary>
    static IEnumerable<Offer> WorthSavingFor(List<Offer> offers)
    {
        var (coins, reach) = (Coins, ShownIncomePerMinute * SavingMinutes + Coins);
        return offers.Where(offer => offer.InCoins && offer.Price > coins && offer.Price <= reach);
    }

    void RaisePrestige()
    {
        if (HudMoves.HudButton("prestige") is not { Interactable: true })
            return;
        var popup = player.OpenFromHud<PrestigeLevelPopup>("prestige");
        if (popup.LevelUpButton.IsActive)
            player.Tap(popup.LevelUpButton.Transform);
        CloseAll();
    }

    /// <summary>Moves to the next city once the map offers it for what the bot has.</summary>
    void MoveOn()
    {
        if (HudMoves.HudButton("map") is not { Interactable: true })
            return;
        var map = player.OpenFromHud<NewWorldWindow>("map");
        if (!map.buyButton.IsRunning && map.nextWorld.Interactable)
        {
            player.Tap(map.nextWorld);
            Game.Wait(0.5);
        }
        var offers = Offer.On(map);
        NoteGoal(offers);
        if (offers.FirstOrDefault() is { IsAffordable: true } offer)
        {
            player.Tap(offer.Button);
            Game.Wait(0.5);
            if (Player.Open<YesNoPopup>() is { } question)
                player.Tap(question.yesButtonText.FindInParents<Button>()!);
            Game.WaitForCity();
            goal = null;
            return;
        }
        CloseAll();
    }
}
