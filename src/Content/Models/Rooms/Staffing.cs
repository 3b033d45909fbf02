using Game.Buildings.Workers;
using Game.Customers;

namespace Content.Models.Rooms;

/// <summary>Puts workers at their places. The customer is served at the worker object's origin.</summary>
static class Staffing
{
    const float BarHeight = 2;

    public static Worker Stylist(Trade trade, int seat, StationPose pose) =>
        Post($"Worker {seat + 1}", pose.Worker, pose.WorkerLift);

    public static Worker Cashier(int desk, Spot spot) => Post($"Cashier {desk}", spot, lift: 0);

    /// <summary>A worker who stands alone at the origin, to be looked at.</summary>
    public static Worker Poser(Trade trade) => Post("Worker", default, lift: 0);

    static Worker Post(string name, Spot spot, float lift)
    {
        var post = new SceneObject(name).With(new SceneObject("Body").With(new HumanoidVisualObject()).On(spot, lift));
        return post.Add(
            new Worker
            {
                interactPoint = post.AddPoint("Customer", default).Transform,
                barPoint = post.AddPoint("Bar", spot, BarHeight + lift).Transform,
            }
        );
    }
}
