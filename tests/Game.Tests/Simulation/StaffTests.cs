/*
 * Runs stylists, their wishes and their managers in a live salon world. The world tests pass a
 * body to Play, which enters a fresh city; the body buys buildings through the static members of
 * SmallSalon, then lets frames run on the salon until the world reaches the expected state. The
 * animation lookup needs no world and asks its set directly.
 */
using Game.Buildings.Customization;
using Game.Buildings.Workers;
using Game.Customers;
using static Game.Tests.Simulation.SalonDefinitions;
using static Game.Tests.Simulation.SmallSalon;

namespace Game.Tests.Simulation;

public sealed class StaffTests
{
    [Fact]
    public void A_boost_ends_the_running_service_when_it_starts_and_not_when_it_is_renewed() =>
        Play(salon =>
        {
            // Two customers give the stylist a second service to be in the middle of when the same
            // buff is added again, well within its 60 seconds.
            Buy(Hair);
            WalkIn(2);
            foreach (var _ in new[] { "starts", "is renewed" })
            {
                salon.WaitUntil(() => Plot(Hair).Workers[0].IsWorking);
                World.BonusManager.AddBuff(Buff(Rush), 60);
                salon.Step();
                // The same 1 holds in both rounds: the first buff completes the running service at
                // once, the renewal leaves the second one unfinished.
                Assert.Equal(1, User.Statistics.GetServiced(Hair));
            }
        });

    /// <summary>
    /// The entry with the highest ProductIndex not above the product wins, so 4 still uses entry 2
    /// and 5 moves on. Product 0 lies below both and falls back on the first.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 5)]
    [InlineData(9, 5)]
    public void A_product_uses_the_last_animations_it_has_reached(int product, int from) =>
        Assert.Equal(
            from,
            new WorkerAnimationsSet { animationsSets = [new() { ProductIndex = 2 }, new() { ProductIndex = 5 }] }[
                product
            ]!.ProductIndex
        );

    [Fact]
    public void A_stylist_wishes_for_new_hair_until_they_have_it() =>
        Play(salon =>
        {
            Buy(Hair, Nails);
            var stylist = Plot(Hair).Workers[0];
            var wishes = Stage.Find<WorkersWishesManager>()!;
            // The two waits bracket the first wish: none after 209 seconds, one at most 62 seconds
            // later.
            salon.Wait(209);
            Assert.Null(stylist.Wish);
            salon.WaitUntil(() => stylist.Wish is not null, mostSeconds: 62);

            // Asking again and refreshing while a wish is open must not put up a second bubble.
            wishes.NextWish();
            Model(Hair).RefreshCustomization();
            salon.Wait(1);
            Assert.Single(Stage.FindAll<Bubble>());

            var hair = Info(Hair).Customization!.Find<WorkerHairModelData>()!;
            // Choosing an option in the hair department's own state fulfils the wish, so the next
            // round finds nothing to ask for.
            hair.Choose(Owned[Info(Hair)]!.State, hair.GetDataKey(0), 1, User.Statistics);
            Model(Hair).RefreshCustomization();
            wishes.NextWish();
            salon.Wait(1);
            Assert.Null(stylist.Wish);
            Assert.Empty(Stage.FindAll<Bubble>());
        });

    [Fact]
    public void Managers_appear_once_and_make_their_rounds() =>
        Play(salon =>
        {
            Buy(Hair, Desk);
            World.BonusManager.AddTalent(Talent(HairManager));
            World.BonusManager.AddTalent(Talent(SalonManager));
            // No frame has run since the talents were added, so the managers must exist at once.
            var manager = Assert.Single(Stage.FindAll<DepartmentManager>());
            var general = Assert.Single(Stage.FindAll<GeneralManager>());
            var stylist = Plot(Hair).Workers[0];

            // The waits run one after another, so the manager has to reach the stylist first and
            // come back to the manager point afterwards.
            salon.WaitUntil(() => IsNear(manager, stylist, 1.6f));
            salon.WaitUntil(() => IsNear(manager, Plot(Hair).ManagerPoint, 0.06f));
            salon.WaitUntil(() => IsNear(general, stylist, 2.1f));
            salon.WaitUntil(() => IsNear(general, Plot(Desk).Workers[0], 2.1f));
        });

    static bool IsNear(Component a, Component b, float distance) =>
        Vector3.Distance(a.Transform.Position, b.Transform.Position) < distance;
}
