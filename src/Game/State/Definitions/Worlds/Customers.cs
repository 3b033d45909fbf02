/*
 * Hands out walkers, cars, a bus and a VIP car from the shared ObjectsController pool, built from
 * the templates authored here. A walker or customer car is taken bare and then dressed: Dress
 * hides the look it finds on the wearer and shows a pooled copy of another. The getters are not
 * plain reads, since each access to GetCustomer, GetCustomerCar, GetBus or GetVipCar asks the pool
 * for another object, so keep the result instead of reading the property twice.
 */
using Game;
using Game.Cars;
using Game.Customers;
using Korvane.Helpers.Extensions;

namespace Data.World;

/// <summary>A world's visitors and vehicles, handed out from the object pool in a random look.</summary>
public sealed class Customers : Asset
{
    const int MaxDraws = 10;

    [Authored]
    internal WalkingObject customerBase = null!;

    [Authored]
    internal HumanoidVisualObject[] defaultCustomerVisuals = [];

    [Authored]
    internal CustomerCar customerCarBase = null!;

    [Authored]
    internal ActiveGameObject[] carVisuals = [];

    [Authored]
    internal Bus bus = null!;

    [Authored]
    internal VipCar vipCar = null!;

    [Authored]
    internal VIPCustomers vipCustomers = null!;

    /// <summary>The scale of every customer's look.</summary>
    [Authored]
    public float CustomersSize = 1;

    public HumanoidVisualObject[] CustomersVisuals => defaultCustomerVisuals;

    public VIPCustomers VipCustomers => vipCustomers;

    public WalkingObject GetCustomer => GetWalker(Draw(defaultCustomerVisuals));

    public VIPCustomers.VIPCustomerInfo GetRandomVIP => vipCustomers.Infos.GetRandom();

    public CustomerCar GetCustomerCar
    {
        get
        {
            var car = Pool.Get(customerCarBase);
            Dress(car, Draw(carVisuals));
            return car;
        }
    }

    public Bus GetBus => Pool.Get(bus);

    public VipCar GetVipCar => Pool.Get(vipCar);

    static ObjectsController Pool => ObjectsController.Instance;

    /// <summary>
    /// The caller picks the look here, usually from a VIPCustomerInfo, whose Visual may be null;
    /// the walker is then returned without one.
    /// </summary>
    public WalkingObject GetVipCustomer(ActiveGameObject? visual) => GetWalker(visual);

    WalkingObject GetWalker(ActiveGameObject? visual)
    {
        var walker = Pool.Get(customerBase);
        // The scale goes on the look and not on the walker. When Dress returns null the assignment
        // is skipped.
        Dress(walker, visual)?.Transform.LocalScale = new Vector3(CustomersSize);
        return walker;
    }

    static ActiveGameObject? Dress(Component wearer, ActiveGameObject? visual)
    {
        // A pooled wearer can still carry the look of its last use. This has to run before the new
        // look is attached, or the search could find and hide that one instead.
        wearer.FindInChildren<ActiveGameObject>()?.Hide();
        if (visual is null)
            return null;

        var look = Pool.Get(visual);
        look.Show(wearer.Transform);
        return look;
    }

    /// <summary>
    /// Authored lists may hold empty entries, so a null is drawn again, up to MaxDraws times. With
    /// half the entries empty, an even draw misses all ten times about once in 1,024, and the
    /// caller then gets null and an undressed object.
    /// </summary>
    static ActiveGameObject? Draw(IReadOnlyList<ActiveGameObject?> visuals)
    {
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            if (visuals.GetRandom() is { } visual)
                return visual;
        }
        return null;
    }
}
