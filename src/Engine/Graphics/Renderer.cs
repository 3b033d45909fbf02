namespace Engine.Graphics;

/// <summary>Something in the world that cameras draw while it is enabled.</summary>
public abstract class Renderer(Material initial) : Component
{
    Material? own;

    /// <summary>The material as it was given, which others may be using too.</summary>
    [Authored]
    public Material SharedMaterial { get; set; } = initial;

    /// <summary>A material that only this renderer uses, copied from the shared one on first use.</summary>
    public Material Material
    {
        get => own == SharedMaterial ? own : Material = SharedMaterial.Copy();
        set => SharedMaterial = own = value;
    }

    /// <summary>Among see-through things, a higher order is drawn later; within an order, the nearer is.</summary>
    [Authored]
    public int SortingOrder { get; set; }

    /// <summary>Whether it is drawn square to the camera, however its object is turned. Not for solid meshes.</summary>
    [Authored]
    public bool FacesCamera { get; set; }

    /// <summary>Whether it shows even through walls, as a bubble should. Not for solid meshes.</summary>
    [Authored]
    public bool OnTop { get; set; }

    /// <summary>A box in the object's own space that holds all that is drawn.</summary>
    public abstract Bounds LocalBounds { get; }

    public Bounds WorldBounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>Its place in the list of running renderers.</summary>
    internal int Slot { get; set; }

    protected override void WhenEnabled() => RenderScene.Current.Add(this);

    protected override void WhenDisabled() => RenderScene.Current.Remove(this);
}
