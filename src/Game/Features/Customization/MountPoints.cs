using Default;

namespace Game.Buildings.Customization;

/// <summary>Putting models on the part points of buildings and people.</summary>
static class MountPoints
{
    /// <summary>Replaces whatever the point holds with a copy of the template, or with nothing.</summary>
    public static void Mount(this Transform point, SceneObject? template)
    {
        foreach (var child in point.Children)
        {
            // Destruction waits for the end of the frame, which would draw the old part through the new one.
            child.SceneObject.SetActive(false);
            child.SceneObject.Destroy();
        }
        if (template is null)
            return;

        var part = template.Clone(point);
        part.Transform.AttachTo(point);
        part.Transform.LocalScale = Vector3.One;
        part.Transform.SiblingIndex = 0;
        part.SetLayer(point.SceneObject.Layer);
    }

    /// <summary>Makes the object a child of the point, exactly on it and turned as it is.</summary>
    public static void AttachTo(this Transform self, Transform point)
    {
        self.SetParent(point);
        self.LocalPosition = Vector3.Zero;
        self.LocalRotation = Quaternion.Identity;
    }
}
