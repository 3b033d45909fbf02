/*
 * Holds what manager rows share: the portrait, the bought mark and the character last given to
 * Show. MoveToManager flies to that character, and does nothing without one or without a main
 * camera.
 */
namespace Game.Popups.Managers;

/// <summary>The row of one manager, which can fly the camera to them: a control is bound to <see cref="MoveToManager"/>.</summary>
public abstract class ManagerRow : Component
{
    const float FlightSeconds = 1;

    [Authored]
    internal Image icon = null!;

    [Authored]
    internal SceneObject boughtField = null!;

    SceneObject? managerObject;

    public void Hide() => SceneObject.SetActive(false);

    public void MoveToManager()
    {
        if (!managerObject.IsAlive() || Camera.Main is not { } camera)
            return;
        var position = managerObject.Transform.Position;
        var sight = (position - camera.Transform.Position).Normalised();
        // Carries the line of sight on to the floor at height 0. From a camera at (0, 10, 0), a
        // manager at (8, 2, 0) gives (10, 0, 0).
        var groundBehind = position - sight * (position.Y / sight.Y);
        GameCamera.Instance.MoveTo(FlightSeconds, groundBehind, angle: null, fieldOfView: null);
    }

    protected void Show(Sprite? portrait, SceneObject? character)
    {
        icon.Sprite = portrait;
        managerObject = character;
        SceneObject.SetActive(true);
    }
}
