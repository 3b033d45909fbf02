/*
 * Fills a route with walkers at the start and decides what each does at its end. WhenStarted
 * spreads them over the points, and NextStep, called by each walker when its way is done, either
 * sends it round again or retires it to a queue. StepFrame refills free places from that queue,
 * cloning a prefab when the queue is empty. A walker sent out is in the active list until it is
 * retired.
 */
using Default;
using Korvane.Helpers.Extensions;

namespace Game.Pedestrians;

/// <summary>Keeps passers-by walking along the <see cref="Waypoints"/> on the same object.</summary>
public sealed class PedestrianRoute : Component
{
    const float Accuracy = 0.5f;

    [Authored]
    internal int maxPedestrians = 1;

    /// <summary>The least and the greatest wait for a new walker, in seconds.</summary>
    [Authored]
    internal Vector2 interval = new(10, 30);

    [Authored]
    internal RouteType routeType;

    [Authored]
    internal Pedestrian[] pedestriansPrefabs = [];

    readonly Queue<Pedestrian> inactive = [];
    readonly List<Pedestrian> active = [];
    Vector3[] points = [];
    float timer;

    public enum RouteType
    {
        OneWay,
        Circle,
        PingPong,
    }

    protected override void WhenStarted()
    {
        points = [.. Find<Waypoints>()?.Points ?? []];
        // Send reads the first two points of a way to face the walker, so a shorter route switches
        // the component off.
        if (points.Length < 2)
        {
            Enabled = false;
            return;
        }

        // Each walker starts at a point of its own while there are enough, and walks on to the last.
        List<int> freeStarts = [.. Enumerable.Range(0, points.Length - 1)];
        for (var i = 0; i < maxPedestrians; i++)
        {
            var pedestrian = TakeWalker();
            var start = freeStarts.GetRandom();
            freeStarts.Remove(start);
            // Starts stop one short of the last point, so the slice holds at least two: of four
            // points, start 2 leaves points 2 and 3.
            Send(pedestrian, points[start..]);
        }
        timer = interval.Draw();
    }

    protected override void StepFrame()
    {
        // The wait only runs down while a place is free.
        if (active.Count >= maxPedestrians)
            return;
        timer -= Clock.DeltaTime;
        if (timer >= 0)
            return;
        timer = interval.Draw();
        Send(TakeWalker(), points);
    }

    Pedestrian TakeWalker()
    {
        var pedestrian = inactive.TryDequeue(out var rested) ? rested : pedestriansPrefabs.GetRandom()!.Clone();
        active.Add(pedestrian);
        return pedestrian;
    }

    void Send(Pedestrian pedestrian, Vector3[] way)
    {
        pedestrian.Show(way[0], way[1] - way[0]);
        pedestrian.MoveTo(way, NextStep, Accuracy);
    }

    void NextStep(Pedestrian pedestrian)
    {
        if (routeType == RouteType.OneWay)
        {
            pedestrian.Hide();
            active.Remove(pedestrian);
            inactive.Enqueue(pedestrian);
            // A departure draws a new wait, even if one was already running for another free
            // place.
            timer = interval.Draw();
            return;
        }

        var position = pedestrian.Transform.Position;
        // The nearer end tells the direction, so no flag is kept per walker: one that stands by
        // the last point gets the points reversed. A Circle walker gets them in order and heads
        // straight from the last to the first.
        var turnsBack =
            routeType == RouteType.PingPong
            && Vector3.DistanceSquared(position, points[^1]) < Vector3.DistanceSquared(position, points[0]);
        pedestrian.MoveTo(turnsBack ? [.. Enumerable.Reverse(points)] : points, NextStep, Accuracy);
    }
}
