/*
 * Checks that a walker that is switched off is handed out again for a VIP, wearing the new look at
 * the city's size.
 */
using static Game.Tests.Simulation.SmallSalon;

namespace Game.Tests.Simulation;

public sealed class WardrobeTests
{
    [Fact]
    public void A_walker_from_the_pool_wears_one_look_at_the_size_of_its_city() =>
        Play(_ =>
        {
            var customers = World.World.Customers;
            var walker = Walker(Vector3.Zero);
            walker.SceneObject.SetActive(false);
            customers.CustomersSize = 2;
            var gown = new SceneObject("Gown").Add<ActiveGameObject>();

            Assert.Same(walker, customers.GetVipCustomer(gown));
            // Inactive children are searched too, so an earlier look that was merely hidden would
            // fail here.
            var look = Assert.Single(walker.FindAllInChildren<ActiveGameObject>(includeInactive: true));
            Assert.Equal(new Vector3(2), look.Transform.LocalScale);
        });
}
