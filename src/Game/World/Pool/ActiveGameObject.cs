namespace Game;

/// <summary>A pooled model that is shown inside another object, such as a car's body or a customer's looks.</summary>
public class ActiveGameObject : Component, IActiveObject
{
    public virtual bool IsActive
    {
        get => SceneObject.IsActive;
        set => SceneObject.SetActive(value);
    }

    public virtual void Show(Transform parent)
    {
        Transform.SetParent(parent);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        Transform.SetParent(null);
    }
}
