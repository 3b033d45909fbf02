using Game.Buildings;

namespace Game.Tutorial.TutorialData.TutorialStepExtensions;

/// <summary>Flies the camera to a point, and can keep the player from moving it away.</summary>
public sealed class CameraFocus(Vector3 position, float size, float delay, bool locked) : DelayedProperty(delay)
{
    const float FlightSeconds = 1;
    const float ArrivedDistanceSquared = 0.2f;

    public CameraFocus(BuildingObject building, float delay, bool locked)
        : this(building.CameraFocusPosition, building.CameraFocusSize, delay, locked) { }

    public CameraFocus(FocusInfo focusInfo, float delay, bool locked)
        : this(focusInfo.Point.Position, focusInfo.Size, delay, locked) { }

    public bool CameraOnPosition =>
        Vector3.DistanceSquared(GameCamera.Instance.Position, position) < ArrivedDistanceSquared;

    public override void Stop()
    {
        if (locked)
            GameCamera.Instance.Locked = false;
    }

    protected override void Act()
    {
        GameCamera.Instance.MoveTo(FlightSeconds, position, null, size);
        GameCamera.Instance.Locked = locked;
    }

    /// <summary>A point of the scene and the camera size to look at it with.</summary>
    public readonly record struct FocusInfo([property: Authored] Transform Point, [property: Authored] float Size);
}
