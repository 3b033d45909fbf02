namespace Engine.Scenes;

/// <summary>An object's place in space and in the hierarchy. Left-handed: x right, y up, z forward.</summary>
public class Transform : Component
{
    readonly List<Transform> children = [];

    [Authored]
    Vector3 localPosition;

    [Authored]
    Quaternion localRotation = Quaternion.Identity;

    [Authored]
    Vector3 localScale = Vector3.One;

    Matrix4x4 localToWorld;
    bool stale = true;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The place among the parent's children; values past the end mean last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.WhenChildrenChanged();
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down, leaving any skew aside.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
                Recompute();
            return ref localToWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Under a scale of zero every point is the origin.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>The descendant at a path of names such as "Body/Arm"; the empty path is this transform.</summary>
    public Transform? FindChild(string path)
    {
        var found = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = found?.children.Find(child => child.SceneObject.Name == name);
        return found;
    }

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Becomes the last child of <paramref name="parent"/>, or with null a root where its old root lived.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new ArgumentException($"{parent.SceneObject} cannot hold {SceneObject}.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Relink(parent);
        if (keepWorldPlacement)
        {
            (Position, Rotation) = (position, rotation);
            var inherited = parent?.WorldScale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = scale / inherited;
        }
        SceneObject.RefreshActivity();
    }

    /// <summary>After a change of parent, and once a clone has its authored values (parents first).</summary>
    protected internal virtual void WhenPlaced() => Invalidate();

    /// <summary>After a child came, went, was switched on or off or changed its place among its siblings.</summary>
    protected internal virtual void WhenChildrenChanged() { }

    void Relink(Transform? parent)
    {
        var residence = parent is null ? Root.SceneObject.Residence : Residence.None;
        if (residence != SceneObject.Residence)
            Runtime.Current.Get<SceneGraph>().House(SceneObject, residence);

        var former = Parent;
        former?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        WhenPlaced();
        former?.WhenChildrenChanged();
        parent?.WhenChildrenChanged();
    }

    // A stale transform has only stale descendants, so the walk can stop at the first one.
    void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        stale = false;
    }
}
