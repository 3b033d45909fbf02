/*
 * Turns a city's plan into scene objects and registers one scene per city. AddTo hands the
 * catalogue a builder that draws up the plan when it runs, and Build assembles scenery, buildings,
 * traffic, camera and interface from that one plan. A building goes through two steps in a fixed
 * order: it is put under the shared Buildings object, then Offer reads its position and parent to
 * set its camera focus and add its plot.
 */
using Content.Models.Rooms;
using Content.Sounds;
using Game;
using Game.Buildings;

namespace Content.Cities;

/// <summary>Builds the scene of a city from its plan.</summary>
public static class CityScene
{
    /// <summary>
    /// CameraRig.RoomCamera raises its camera by 0.35 of this, about 4 units, so a change here
    /// moves that view too.
    /// </summary>
    internal const float RoomZoom = 11.5f;
    const float DeskZoom = 8.5f;
    const float CarParkZoom = 14;
    const float BillboardZoom = 10;

    public static void AddTo(ResourceCatalogue resources)
    {
        foreach (var (name, plan) in CityPlans.All)
            resources.AddScene(name, () => Build(plan()));
    }

    public static SceneObject[] Build(CityPlan plan)
    {
        // Built once, ahead of the array, because the scene and CityInterface.Roots must get the
        // same object.
        var buildings = Buildings(plan);
        return
        [
            Scenery(plan),
            buildings,
            Traffic.Build(plan),
            CameraRig.Build(plan.OpeningView),
            new SceneObject("World").With(new Initializer()),
            .. CityInterface.Roots(buildings),
        ];
    }

    /// <summary>The templates that every world adds to its scene once the buildings exist: the two ambiences.</summary>
    public static SceneObject[] Environment() =>
        [
            Ambient(
                "Salon murmur",
                Ambience.Salon,
                new BackgroundTierSound
                {
                    increaseApproach = true,
                    maxZoom = 21,
                    zoomSoundCoef = 0.07f,
                }
            ),
            Ambient("Street noise", Ambience.Street, new BackgroundCitySound { minZoom = 7, zoomSoundCoef = 0.06f }),
        ];

    /// <summary>
    /// The loop plays as soon as it is enabled but at volume 0, so it is silent until something
    /// raises the volume.
    /// </summary>
    static SceneObject Ambient(string name, AudioClip clip, ZoomAmbience loudness) =>
        new SceneObject(name)
            .With(
                new AudioSource
                {
                    Clip = clip,
                    Loop = true,
                    PlayWhenEnabled = true,
                    Volume = 0,
                }
            )
            .With(loudness);

    static SceneObject Scenery(CityPlan plan)
    {
        // One Neighbourhood serves both the grounds and its own build, and takes its blocks from
        // the same Streets that is built last.
        var (streets, neighbourhood) = (new Streets(plan), new Neighbourhood(plan));
        var scenery = new SceneObject("Scenery")
            .With(plan.Look.Light())
            .With(new SalonShell(plan.Salon, plan.Look).Build(), new Grounds(plan, neighbourhood).Build())
            .With(neighbourhood.Build(streets.Blocks))
            .With(streets.Build());
        return plan.Waterfront is { } waterfront ? scenery.With(waterfront()) : scenery;
    }

    static SceneObject Buildings(CityPlan plan)
    {
        var buildings = new SceneObject("Buildings");
        // Pairs by position and stops at the shorter list, so reordering a plan's departments
        // changes which trade stands where, and a trade without a spot is left out.
        foreach (var (trade, spot) in Trades.All.Zip(plan.Salon.Departments))
            Offer(Stand(DepartmentRoom.Build(trade, spot.Yaw), spot), SalonPlan.DepartmentSize, RoomZoom);
        foreach (var (index, spot) in plan.Salon.Desks.Index())
            Offer(Stand(CashDesk.Build(index + 1), spot), SalonPlan.DeskSize, DeskZoom);

        // The billboard stands on grass, out of the general manager's reach, so its stop is the salon door.
        var billboard = Stand(Advertising.Build(), plan.Billboard);
        billboard.managerPoint = buildings.Point("Greeter", plan.Salon.Door);
        Offer(billboard, Advertising.PlotSize, BillboardZoom, height: 2.8f);

        var carPark = new CarPark(plan.CarPark, plan.Look);
        Offer(carPark.AddTo(buildings), CarPark.PlotSize, CarParkZoom, height: -1);
        return buildings
            .With(new DeliveryBoy { deliveryBoyButton = carPark.AddCarpetTo(buildings) })
            .With(new DriveThru());

        BuildingObject Stand(BuildingObject building, Spot spot)
        {
            buildings.Place(building.SceneObject, spot);
            return building;
        }
    }

    /// <summary>Gives a building its plot and tells the camera how to frame it, about a point at some height.</summary>
    static void Offer(BuildingObject building, Vector2 plotSize, float zoom, float height = 0.9f)
    {
        building.cameraFocusSize = zoom;
        // For a department at height 0.9 and zoom 11.5, FocusOn gives (0.9 * cos 38° - 0.35 *
        // 11.5) / sin 38°, so the pivot goes about 5.4 units back from the building along the
        // view.
        building.cameraFocusPoint = building.SceneObject.Point(
            "Camera focus",
            CameraRig.FocusOn(building.Transform.Position with { Y = height }, zoom)
        );
        // The plot becomes a sibling of the building, not its child, so the building must already
        // have a parent.
        building.Transform.Parent!.SceneObject.Add(Plot.For(building, plotSize).SceneObject);
    }
}
