using Default;

namespace Content.Models.Rooms;

/// <summary>Fills its object's waypoints, which are world positions, from where its children have come to stand.</summary>
sealed class ChildWaypoints : Component
{
    protected override void WhenCreated() =>
        Find<Waypoints>()!.Points = [.. Transform.Children.Select(child => child.Position)];
}
