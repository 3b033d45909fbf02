using Content.Interface.Hud;
using Content.Interface.Tutorials;
using Default;
using Game;
using Game.Popups.RateUs;

namespace Content.Interface;

/// <summary>The parts of the interface that belong to a city's scene, because they refer to its buildings.</summary>
static class CityInterface
{
    const float SecondsBeforeRating = 900;

    public static IEnumerable<SceneObject> Roots(SceneObject buildings) =>
        [
            .. Lessons.For(buildings).Select(tutorial => tutorial.SceneObject),
            VipCall(buildings.Find<DeliveryBoy>()!),
            new SceneObject("Rate us").With(new RateUsController { firstShowDelay = SecondsBeforeRating }),
        ];

    static SceneObject VipCall(DeliveryBoy visits)
    {
        var call = BoostOffers.VipCall(visits).SceneObject;
        visits.deliveryBoyButton.Add(new EnableDuplicator { inverseState = false, targets = [call] });
        return call;
    }
}
