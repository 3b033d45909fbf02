using Game.Buildings.Customization;

namespace Game.Buildings.Workers;

/// <summary>Something a worker puts on a customer for the length of a service: a cape, a mask, a dryer.</summary>
public sealed class WeaponObject : Component
{
    /// <summary>Hidden until the customer's animation starts it.</summary>
    [Authored]
    internal Effect? effect;

    public Effect? Effect => effect;

    public void Show(Transform point)
    {
        Transform.AttachTo(point);
        Transform.LocalScale = Vector3.One;
        effect?.Hide();
        SceneObject.SetActive(true);
    }

    internal void Stow(Transform owner)
    {
        SceneObject.SetActive(false);
        Transform.SetParent(owner);
    }
}
