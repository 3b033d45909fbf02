namespace Game.Tutorial;

/// <summary>The tutorials' pointing hand: an interface element that follows a widget or an object of the world.</summary>
/// <remarks>It is turned about its pivot, so the pivot belongs at the fingertip. Its template starts inactive.</remarks>
public sealed class WaveHand : Marker
{
    /// <summary>The turn, in degrees, that most steps ask for.</summary>
    public const float UsualAngle = 90;

    public void Show(Transform? target, Vector3 offset = default, float angle = UsualAngle)
    {
        Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        Appear(target, offset);
    }

    /// <summary>Shows or hides the hand as the target comes and goes. Meant to be called every frame.</summary>
    public void Track(
        Component? target,
        Vector3 offset = default,
        float angle = UsualAngle,
        bool onlyWhileActive = true
    )
    {
        if (!target.IsAlive() || (onlyWhileActive && !target.SceneObject.IsActiveInHierarchy))
            Hide();
        else if (!IsShown)
            Show(target.Transform, offset, angle);
    }

    /// <summary>Puts the hand's own canvas, if it has one, just above the canvas of another element.</summary>
    public void DrawAbove(Component? element)
    {
        if (element?.FindInParents<Canvas>() is { } other)
            Find<Canvas>()?.SortingOrder = other.SortingOrder + 1;
    }

    protected override void PlaceAt(Transform target)
    {
        if (target is UiRect)
        {
            Transform.Position = target.Position;
            Transform.LocalPosition += Offset;
        }
        else if (Camera.Main is { } camera)
        {
            Transform.Position = camera.WorldToScreenPoint(PointBeside(target, camera)) with { Z = 0 };
        }
    }
}
