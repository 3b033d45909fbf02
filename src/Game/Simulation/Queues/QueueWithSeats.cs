/*
 * Adds seats to the standing places of the base queue, and tries them first. Someone seated stays
 * in Line like those who stand, so the base class still calls customers to service points in order
 * of arrival. Each waiting customer holds a seat or a standing place, and atSeats runs parallel to
 * seats. Init must come before any customer, since it sizes that array.
 */
using Game.Customers;

namespace Game;

/// <summary>A queue whose customers sit while they wait, and stand only when every seat is taken.</summary>
public sealed class QueueWithSeats : Queue
{
    [Authored]
    internal SeatInfo[] seats = [];

    WalkingObject?[] atSeats = [];

    /// <summary>
    /// Three standing places and two seats allow a line of five.
    /// </summary>
    protected override int MaxLength => base.MaxLength + atSeats.Length;

    public override void Init(Action<WalkingObject, Transform> onInteract)
    {
        base.Init(onInteract);
        atSeats = new WalkingObject?[seats.Length];
    }

    public override void AddToQueue(WalkingObject agent)
    {
        if (!TrySeat(agent))
            base.AddToQueue(agent);
    }

    public override bool RemoveFromQueue(WalkingObject agent)
    {
        if (base.RemoveFromQueue(agent))
            return true;
        if (!Vacate(atSeats, agent))
            return false;

        // Brings back the shadow that TrySeat hid.
        ShowShadow(agent, true);
        return true;
    }

    public override void SortQueue()
    {
        if (!queuePlacesAutoMoving)
            return;

        // Going through Line in order gives a freed seat to whoever has stood longest. Their
        // standing place is vacated before the base method runs, which then closes the gap.
        foreach (var agent in Line)
        {
            if (!atSeats.Contains(agent) && TrySeat(agent))
                base.RemoveFromQueue(agent);
        }
        base.SortQueue();
    }

    static void ShowShadow(WalkingObject agent, bool shown) =>
        agent.FindInChildren<HumanoidVisualObject>()?.ShadowIsActive = shown;

    bool TrySeat(WalkingObject agent)
    {
        var index = Array.IndexOf(atSeats, null);
        if (index < 0)
            return false;

        var seat = seats[index];
        atSeats[index] = agent;
        ShowShadow(agent, false);
        agent.SetActivity(
            new()
            {
                TargetPosition = seat.Point.Position,
                NeedRotate = true,
                RotatePoint = seat.Point.Position + seat.Point.Forward,
                AnimationName = seat.AnimationName,
                ActionTimer = WaitingSeconds,
            }
        );
        return true;
    }

    /// <summary>A point on the floor under a seat, facing out, and the customer's animation on it.</summary>
    public sealed class SeatInfo
    {
        [Authored]
        public Transform Point = null!;

        [Authored]
        public string AnimationName = "";
    }
}
