/*
 * Runs whole visits through a simulated salon and checks who is served, what they pay and whether
 * workers, queue places, capes and looks are handed back. Except for the plain calculation of
 * InitialFill, each test body runs inside Play, sets up with Buy and Upgrade, and lets people in
 * through WalkIn or StartFill. Time moves on through salon.Wait and WaitUntil, so assertions made
 * before a wait see the state of that same moment. The expected numbers come from the prices in
 * SalonDefinitions and the places laid out in SalonScene, and change with them.
 */
using Game.Buildings.Workers;
using Game.Customers;
using static Data.Users.StatisticsInfo;
using static Game.Customers.WorldBubbleWithEmotion;
using static Game.Tests.Simulation.SmallSalon;

namespace Game.Tests.Simulation;

public sealed class CustomerFlowTests
{
    static bool EveryoneHasGone() => Flow.Customers.Count == 0;

    /// <summary>
    /// One visitor to both departments pays 10 + 7 = 17. Of six at Hair, one is with the single
    /// starting worker, one sits and two stand, so 4 pay 10 each and 2 are turned away. Without a
    /// desk the visitor leaves unpaid but not angry.
    /// </summary>
    [Theory]
    [InlineData(new[] { Hair, Nails, Desk }, 1, 17, 0)]
    [InlineData(new[] { Hair, Desk }, 6, 4 * 10, 2)]
    [InlineData(new[] { Hair }, 1, 0, 0)]
    [InlineData(new[] { Desk }, 1, 0, 1)]
    public void Customers_pay_for_the_services_they_had(
        string[] owned,
        int customers,
        double takings,
        int turnedAway
    ) =>
        Play(salon =>
        {
            Buy(owned);
            // Zeroed after buying, so that the wallet ends up holding the takings alone.
            Coins = 0;
            var angry = 0;
            // The listener must be in place before WalkIn, or a visitor refused at once would go
            // uncounted.
            Flow.OnCustomerAngry.AddListener(() => angry++);

            WalkIn(customers);
            salon.WaitUntil(EveryoneHasGone);

            Assert.Equal((takings, turnedAway), (Coins, angry));
        });

    [Fact]
    public void Free_workers_are_found_before_anyone_is_sent_to_wait() =>
        Play(_ =>
        {
            Buy(Hair, Nails);
            // Two staff levels take Hair from one worker to three; with the one at Nails that
            // makes four for four visitors.
            Upgrade(Hair, line: 2, times: 2);

            var customers = WalkIn(4);
            foreach (var customer in customers)
                Flow.FillCustomersQueue(customer, baseDepartment: null);

            // Sorting leaves open which visitor got which building.
            Assert.Equal([Hair, Hair, Hair, Nails], customers.Select(customer => customer.NextBuilding!.Name).Order());
        });

    [Fact]
    public void Customers_share_the_desks_evenly_and_leave_when_all_are_full() =>
        Play(_ =>
        {
            Buy(Desk, SecondDesk);
            var customers = WalkIn(9);
            foreach (var customer in customers)
            {
                // A desk holds four: one being served, one seated and two standing. Two desks take
                // 8, so the ninth has to leave.
                Flow.CustomerArrivedCash(customer);
                // Checked after each arrival, because a lopsided order could still end in an even
                // 4 to 4.
                Assert.InRange(Owned.Cashes[0].Queue - Owned.Cashes[1].Queue, -1, 1);
            }
            Assert.Same(
                customers[^1],
                Assert.Single(customers, customer => customer.State == Customer.CustomerState.Exit)
            );
        });

    [Fact]
    public void A_stuck_customer_frees_the_worker_gives_the_cape_back_and_pays_nothing() =>
        Play(salon =>
        {
            Buy(Hair, Desk);
            var customer = WalkIn(1)[0];
            var worker = Plot(Hair).Workers[0];
            // The customer gets stuck in the middle of a service, when there is both a worker to
            // free and a cape to return.
            salon.WaitUntil(() => worker.IsWorking);
            Assert.NotNull(customer.WalkingObject!.FindInChildren<WeaponObject>());

            customer.WalkingObject.OnStuck();

            // No time passes after OnStuck, so the release has to happen within that call and not
            // when the customer has left.
            Assert.Equal((false, 0), (worker.IsWorking, Owned.Departments[0].Queue));
            Assert.Null(customer.WalkingObject.FindInChildren<WeaponObject>());
            salon.WaitUntil(EveryoneHasGone);
            Assert.Equal(0, Coins);
        });

    [Fact]
    public void A_sad_face_is_replaced_by_the_next_and_goes_with_its_customer() =>
        Play(salon =>
        {
            var customer = WalkIn(1)[0];
            customer.ShowEmotion(EmotionTypes.Sad);
            customer.ShowEmotion(EmotionTypes.Sad);
            salon.Wait(0.3);
            Assert.Single(Stage.FindAll<Bubble>());

            salon.WaitUntil(EveryoneHasGone);
            salon.Wait(0.3);
            Assert.Empty(Stage.FindAll<Bubble>());
        });

    [Fact]
    public void Looks_go_back_to_the_pool_with_the_customer_who_wore_them() =>
        Play(salon =>
        {
            var worn = WalkIn(1)[0].HumanoidVisualObject;
            salon.WaitUntil(EveryoneHasGone);

            // Kept on the idle walker, they would be made again for the next who is drawn the same looks.
            Assert.Same(worn, ObjectsController.Instance.Get(World.World.Customers.CustomersVisuals[0]));
        });

    /// <summary>
    /// In the last case 900 / 1 goes far beyond the 10 places, so the limit applies before the
    /// share: 0.8 of 10 is 8.
    /// </summary>
    [Theory]
    [InlineData(20, 4, 0.6f, 3)]
    [InlineData(30, 5, 0.5f, 2)]
    [InlineData(900, 1, 0.8f, 8)]
    public void The_fill_is_a_share_of_those_who_would_be_inside(float visit, float interval, float share, int count) =>
        Assert.Equal(count, InitialFill.Count(visit, interval, places: 10, share));

    [Fact]
    public void A_busy_salon_takes_what_it_is_owed_and_gives_every_place_back() =>
        Play(salon =>
        {
            Buy(Hair, Nails, Desk, SecondDesk, CarPark, Billboard);
            Upgrade(CarPark, line: 0, times: 2);
            Upgrade(Nails, line: 2);
            Coins = 0;

            Flow.StartFill();
            Assert.Equal(Flow.Customers.Count, Owned.Parking!.Occupied);
            Assert.InRange(Flow.Customers.Count, 1, 5);
            // Customers placed by StartFill still pay for services that GetServiced does not
            // count. Their sum must be read before time moves on and they start to leave.
            var owedFromBefore = Flow
                .Customers.SelectMany(customer => customer.VisitedBuildings)
                .Sum(visited => visited.Income.Value);

            salon.Wait(600);
            // New arrivals have to end first, or the car park might not empty; Refresh makes the
            // billboard take up the changed interval.
            Info(Billboard).BaseIncomeInterval = 0;
            Owned.Advertisement!.Refresh();
            salon.WaitUntil(() => Owned.Parking.Occupied == 0);

            Assert.Empty(Flow.Customers);
            Assert.InRange(User.Statistics.Get(ParamType.CustomersServiced), 50, 160);
            // The upgrades above buy places and staff, not income, so a service keeps its base
            // price of 10 or 7 throughout.
            Assert.Equal(
                owedFromBefore + 10 * User.Statistics.GetServiced(Hair) + 7 * User.Statistics.GetServiced(Nails),
                Coins
            );
            Assert.All(Stage.FindAll<Queue>(), queue => Assert.Equal(0, queue.Booked));
            Assert.DoesNotContain(salon.Notes, note => note.Contains("stuck"));
        });
}
