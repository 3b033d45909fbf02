/*
 * Builds a worker as an unmoved root object that holds the body, the boost effect and two anchor
 * points. The public methods choose the name, body, animations and spot, and all end in Post,
 * which assembles them.
 */
using Content.Models.Effects;
using Content.Models.People;
using Game.Buildings.Workers;
using Game.Customers;

namespace Content.Models.Rooms;

/// <summary>Puts workers at their places. The customer is served at the worker object's origin.</summary>
static class Staffing
{
    const float BarHeight = 2;

    public static Worker Stylist(Trade trade, int seat, StationPose pose) =>
        Post($"Worker {seat + 1}", Cast.Worker(trade, seat), WorkSets.For(trade), pose.Worker, pose.WorkerLift);

    public static Worker Cashier(int desk, Spot spot) =>
        Post($"Cashier {desk}", Cast.Cashier(desk), WorkSets.Cashier, spot, lift: 0);

    /// <summary>A worker who stands alone at the origin, to be looked at.</summary>
    public static Worker Poser(Trade trade) =>
        Post("Worker", Cast.Worker(trade, seat: 0, standing: true), WorkSets.For(trade), default, lift: 0);

    /// <summary>
    /// Spot and lift go to the parts, not to the root, because the customer's point must stay at
    /// the root's origin. For Hair the lift of 0.12 puts the bar at 2.12.
    /// </summary>
    static Worker Post(string name, HumanoidVisualObject body, WorkerAnimationsSet work, Spot spot, float lift)
    {
        var post = new SceneObject(name).With(body.SceneObject.On(spot, lift));
        return post.Add(
            new Worker
            {
                workerAnimationsSet = work,
                boosterEffect = post.Add(WorldEffects.Boost().On(spot, lift)),
                interactPoint = post.AddPoint("Customer", default).Transform,
                barPoint = post.AddPoint("Bar", spot, BarHeight + lift).Transform,
            }
        );
    }
}
