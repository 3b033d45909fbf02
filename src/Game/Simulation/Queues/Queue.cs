using System.Diagnostics.CodeAnalysis;
using Default;
using Game.Customers;

namespace Game;

/// <summary>Decides where a building's customers go: to a free service point, or else to a place in the line.</summary>
public class Queue : Component
{
    /// <summary>Two days, which in practice is until the queue moves the customer on.</summary>
    protected const float WaitingSeconds = 172_800;

    /// <summary>A building replaces these with its workers' points. An inactive point serves nobody.</summary>
    [Authored]
    internal Transform[] interactPoints = [];

    /// <summary>The standing places, front first.</summary>
    [Authored]
    internal Waypoints? queuePlaces;

    /// <summary>Whether the line closes up when a place frees.</summary>
    [Authored]
    internal bool queuePlacesAutoMoving = true;

    [Authored]
    internal string queueStayAnimationName = "";

    [Authored]
    internal float interactPointAccuracy = 0.07f;

    [Authored]
    internal float queueAccuracy = 0.11f;

    readonly List<WalkingObject> line = [];
    WalkingObject?[] atPoints = [];
    WalkingObject?[] atPlaces = [];
    Action<WalkingObject, Transform>? onInteract;

    public int Booked => CountActivePoints(onlyHeld: true) + line.Count;
    public int Capacity => CountActivePoints(onlyHeld: false) + MaxLength;
    public int FreePlaces => Capacity - Booked;
    public bool HasPlace => FreePlaces > 0;
    public WalkingObject? FirstInQueue => atPoints.Concat(line).FirstOrDefault(agent => agent is not null);

    /// <summary>Everyone who holds no service point, in the order they came.</summary>
    protected IReadOnlyList<WalkingObject> Line => line;
    protected virtual int MaxLength => atPlaces.Length;

    /// <param name="onInteract">Called when a customer has reached a service point and faces along it.</param>
    public virtual void Init(Action<WalkingObject, Transform> onInteract)
    {
        this.onInteract = onInteract;
        atPoints = new WalkingObject?[interactPoints.Length];
        atPlaces = new WalkingObject?[queuePlaces?.Points.Count ?? 0];
        line.Clear();
    }

    public void SetInteractPoints(Transform[] points) => interactPoints = points;

    public bool Add(WalkingObject agent)
    {
        if (FindFreePoint() is { } point)
        {
            SendToPoint(agent, point);
            return true;
        }
        if (line.Count >= MaxLength)
            return false;

        line.Add(agent);
        AddToQueue(agent);
        return true;
    }

    /// <summary>Gives someone in the line a place to wait.</summary>
    public virtual void AddToQueue(WalkingObject agent)
    {
        var place = Array.IndexOf(atPlaces, null);
        if (place >= 0)
            SendToPlace(agent, place, queueStayAnimationName);
    }

    /// <summary>Frees the place where someone waits, and tells whether there was one.</summary>
    public virtual bool RemoveFromQueue(WalkingObject agent) => Vacate(atPlaces, agent);

    /// <summary>Lets a customer go, served or not, and moves the others up.</summary>
    public void Leave(WalkingObject? agent)
    {
        if (agent is null)
            return;
        if (!Vacate(atPoints, agent))
            LeaveQueue(agent);
        CheckQueue();
    }

    public void LeaveQueue(WalkingObject agent)
    {
        line.Remove(agent);
        RemoveFromQueue(agent);
    }

    public void CheckQueue()
    {
        while (line is [var first, ..] && FindFreePoint() is { } point)
        {
            LeaveQueue(first);
            SendToPoint(first, point);
        }
        SortQueue();
    }

    public virtual void SortQueue()
    {
        if (!queuePlacesAutoMoving)
            return;

        var front = 0;
        for (var place = 0; place < atPlaces.Length; place++)
        {
            if (atPlaces[place] is not { } agent)
                continue;
            if (place != front)
            {
                atPlaces[place] = null;
                SendToPlace(agent, front, animationName: null);
            }
            front++;
        }
    }

    public bool TryGetCustomersPlace(WalkingObject agent, [NotNullWhen(true)] out Transform? point)
    {
        var index = Array.IndexOf(atPoints, agent);
        point = index >= 0 && IsInService(index) ? interactPoints[index] : null;
        return point is not null;
    }

    protected static bool Vacate(WalkingObject?[] occupants, WalkingObject agent)
    {
        var index = Array.IndexOf(occupants, agent);
        if (index >= 0)
            occupants[index] = null;
        return index >= 0;
    }

    bool IsInService(int point) =>
        point < interactPoints.Length && interactPoints[point].SceneObject.IsActiveInHierarchy;

    int CountActivePoints(bool onlyHeld)
    {
        var count = 0;
        for (var i = 0; i < atPoints.Length; i++)
        {
            if (IsInService(i) && (!onlyHeld || atPoints[i] is not null))
                count++;
        }
        return count;
    }

    int? FindFreePoint()
    {
        for (var i = 0; i < atPoints.Length; i++)
        {
            if (atPoints[i] is null && IsInService(i))
                return i;
        }
        return null;
    }

    void SendToPoint(WalkingObject agent, int index)
    {
        var point = interactPoints[index];
        atPoints[index] = agent;
        agent.SetMoveActivity(
            point.Position,
            point.Position + point.Forward,
            arrived => onInteract?.Invoke(arrived, point),
            interactPointAccuracy
        );
    }

    void SendToPlace(WalkingObject agent, int place, string? animationName)
    {
        var position = queuePlaces!.Points[place];
        atPlaces[place] = agent;
        if (string.IsNullOrWhiteSpace(animationName))
            agent.SetMoveActivity(position, onArrive: null, queueAccuracy);
        else
            agent.SetActivity(
                new()
                {
                    TargetPosition = position,
                    DistanceError = queueAccuracy,
                    AnimationName = animationName,
                    ActionTimer = WaitingSeconds,
                }
            );
    }
}
