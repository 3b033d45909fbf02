namespace Engine.Navigation;

/// <summary>A level rectangle that shapes the walkable floor while it is enabled and its object is active.</summary>
public abstract class FloorPatch : Component
{
    /// <summary>In the object's own space.</summary>
    [Authored]
    public Vector3 Centre { get; set; }

    /// <summary>Along the object's own x.</summary>
    [Authored]
    public float Width { get; set; } = 1;

    /// <summary>Along the object's own z.</summary>
    [Authored]
    public float Depth { get; set; } = 1;

    internal Footprint Footprint
    {
        get
        {
            ref readonly var toWorld = ref Transform.LocalToWorld;
            var centre = Vector3.Transform(Centre, toWorld);
            var halfWidth = new Vector2(toWorld.M11, toWorld.M13) * Width / 2;
            var halfDepth = new Vector2(toWorld.M31, toWorld.M33) * Depth / 2;
            return new(centre.XZ(), halfWidth, halfDepth, centre.Y);
        }
    }

    protected override void WhenEnabled() => Runtime.Current.Get<FloorKeeper>().Add(this);

    protected override void WhenDisabled() => Runtime.Current.Get<FloorKeeper>().Remove(this);
}
