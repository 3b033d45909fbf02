/*
 * Builds the list of three worlds, which differ in name, price and multiplier and have all else in
 * common. List makes the visitors, HUD, controls and environment once, and its local function City
 * passes those same four values to each world, so a change to any of them reaches all three
 * cities.
 */
using Content.Cities;
using Content.Interface.Hud;
using Content.Models.People;
using Content.Models.Vehicles;
using Data.World;
using Game;
using static Data.Users.WalletInfo;

namespace Content.Definitions;

/// <summary>The three cities, with the visitors and the HUD that they share.</summary>
static class Worlds
{
    public static WorldsList List()
    {
        var (visitors, hud, controls) = (Visitors(), HudItems.Settings(), CameraRig.Settings());
        var environment = CityScene.Environment();
        return new()
        {
            worlds =
            [
                City("city_1", cost: 0, multiplier: 1),
                City("city_2", cost: 2e8, multiplier: 5),
                City("city_3", cost: 5e11, multiplier: 25),
            ],
        };

        // The name also serves as the scene and as the key of the icon, so renaming "city_2" means
        // renaming its scene and its picture too.
        World City(string name, double cost, double multiplier) =>
            new()
            {
                Name = name,
                Scene = name,
                Icon = IconSet.Get(name),
                Cost = new(MoneyType.Soft, cost),
                Multiplier = multiplier,
                Customers = visitors,
                UISettings = hud,
                ControlSettings = controls,
                Environment = environment,
            };
    }

    /// <summary>
    /// Select counts from 0, so the first look becomes vip_1. Reordering Cast.Vips() would
    /// therefore give the looks other names and icons.
    /// </summary>
    static VIPCustomers.VIPCustomerInfo Vip(ActiveGameObject look, int index) =>
        new($"vip_{index + 1}", IconSet.Get($"vip_{index + 1}"), look);

    static Customers Visitors() =>
        new()
        {
            customerBase = Cast.Walker(),
            defaultCustomerVisuals = Cast.Customers(),
            vipCustomers = new() { Infos = [.. Cast.Vips().Select(Vip)] },
            customerCarBase = Vehicles.Car(),
            carVisuals = Vehicles.Bodies(),
            bus = Vehicles.Bus(),
            vipCar = Vehicles.Limousine(),
        };
}
